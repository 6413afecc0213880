namespace Vastari.Platform;

/// <summary>Runs the AR service's tracking with <see cref="camera"/> while this component is enabled.</summary>
public sealed class ArSession : Component
{
    internal Camera camera = null!;

    /// <summary>The camera the tracking follows.</summary>
    public Camera Camera { get => camera; set => camera = value; }

    protected internal override void OnEnable() => Services.ArSession.Begin(camera);

    protected internal override void OnDisable() => Services.ArSession.End();
}
