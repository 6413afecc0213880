namespace Vastari.Platform;

/// <summary>Runs the AR service's tracking with <see cref="camera"/> while this component is enabled.</summary>
public sealed class ArSession : Component
{
    internal Camera camera = null!;

    protected internal override void OnEnable() => Services.ArSession.Begin(camera);

    protected internal override void OnDisable() => Services.ArSession.End();
}
