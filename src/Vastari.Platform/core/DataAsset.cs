namespace Vastari.Platform;

/// <summary>
/// An authored record loaded once from the content folder and shared by every scene for the whole
/// run. <see cref="Name"/> is its asset name, the key other content uses to refer to it.
/// </summary>
public abstract class DataAsset
{
    /// <summary>The asset name.</summary>
    public string Name { get; set; } = "";

    /// <summary>Called once after the asset and every asset it refers to are loaded.</summary>
    public virtual void OnLoaded() { }

    /// <summary>Called when the run ends or the content is reloaded.</summary>
    public virtual void OnUnloaded() { }

    public override string ToString() => $"{GetType().Name} '{Name}'";
}
