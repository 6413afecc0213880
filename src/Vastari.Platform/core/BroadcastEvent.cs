namespace Vastari.Platform;

/// <summary>A data asset that raises a parameterless event to every listener.</summary>
public sealed class BroadcastEvent : DataAsset
{
    public Action? Raised;

    /// <summary>Calls every listener in order of addition.</summary>
    public void Raise() => Raised?.Invoke();
}
