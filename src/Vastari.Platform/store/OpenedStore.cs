namespace Vastari.Platform;

/// <summary>What opening the store produced: the writable database (null when the folder cannot be
/// written), the values read, and the damage found and handled on the way.</summary>
internal sealed record OpenedStore(SaveDatabase? Database, Dictionary<string, StoreValue> Values, StoreProblem? Damage);
