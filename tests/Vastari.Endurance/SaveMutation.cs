namespace Vastari.Endurance;

/// <summary>How a fuzz case damages a saved file.</summary>
public enum SaveMutation
{
    /// <summary>A few bits of the file flipped anywhere.</summary>
    BitFlip,
    /// <summary>The file cut short at a random length.</summary>
    Truncation,
    /// <summary>A stored value replaced by random text or JSON, or a whole random record in place of the file.</summary>
    RandomRecord,
    /// <summary>A stored value of another kind than the game stores there.</summary>
    WrongKind,
    /// <summary>A number far outside what the game stores (negative, huge, not finite).</summary>
    OutOfRange,
}
