namespace Vastari.Platform;

/// <summary>A save file failed the checks at open; the reason is for the log.</summary>
internal sealed class StoreDamagedException : Exception
{
    public StoreDamagedException(string reason, Exception? inner = null) : base(reason, inner) { }
}
