namespace Vastari.Tests.Platform.Store;

/// <summary>A fact that needs <see cref="ScratchMount"/>; skipped, with the reason, where mounts cannot be made.</summary>
internal sealed class MountFactAttribute : FactAttribute
{
    public MountFactAttribute()
    {
        if (ScratchMount.Unavailable is { } reason) Skip = reason;
    }
}
