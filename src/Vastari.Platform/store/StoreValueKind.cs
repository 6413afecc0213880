namespace Vastari.Platform;

/// <summary>The type a value was stored with; kept beside the value so a read of another type is noticed.</summary>
internal enum StoreValueKind
{
    /// <summary>A kind this version does not know (written by hand or by a later version).</summary>
    Unknown,
    Int,
    Float,
    Bool,
    String,
    Json,
}
