namespace Vastari.Platform;

/// <summary>What opening the store produced: the writable database (null when the folder cannot be
/// written), the values read, the damage found and handled on the way, and whether the file passed its checks
/// so that it may become the last-good copy.</summary>
internal sealed record OpenedStore(SaveDatabase? Database, Dictionary<string, StoreValue> Values, StoreProblem? Damage, bool LastGoodDue = false);
