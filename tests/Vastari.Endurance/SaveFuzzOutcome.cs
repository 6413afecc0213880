namespace Vastari.Endurance;

/// <summary>How the game took one damaged case; those from <see cref="Crashed"/> on are failures.</summary>
public enum SaveFuzzOutcome
{
    /// <summary>Reported damaged and kept aside byte for byte; the store restored from its last good copy.</summary>
    KeptAsideRestored,
    /// <summary>Reported damaged and kept aside byte for byte; nothing to restore, so the game started afresh.</summary>
    KeptAsideFresh,
    /// <summary>The changed value reported unreadable and left stored as it was.</summary>
    KeptUnreadable,
    /// <summary>Read without a report, the damage having changed no stored value (unused bytes of the store, a key the game does not use).</summary>
    Untouched,
    /// <summary>Read without a report: a changed value the game could use as it is or bring into range.</summary>
    Read,
    /// <summary>A damaged last good copy, never read since the store was sound, replaced by a fresh copy of that store.</summary>
    Refreshed,
    /// <summary>The launch threw.</summary>
    Crashed,
    /// <summary>The launch did not reach the lobby.</summary>
    NoLobby,
    /// <summary>Reported damaged, but the file kept aside is missing or differs from the damaged one.</summary>
    NotKeptAside,
    /// <summary>What the game could not read was overwritten: an unreadable value, or settings rewritten without a report.</summary>
    Overwritten,
    /// <summary>A damaged last good copy left as it was beside a sound store, so a later restore would fail.</summary>
    LeftDamaged,
}
