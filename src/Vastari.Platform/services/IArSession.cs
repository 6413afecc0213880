namespace Vastari.Platform;

/// <summary>
/// The AR service's tracking: while a session runs it moves the AR camera with the device and finds the
/// surfaces that <see cref="IArRaycaster"/> casts against.
/// </summary>
public interface IArSession
{
    /// <summary>Starts tracking with <paramref name="camera"/> as the device's view.</summary>
    void Begin(Camera camera);

    /// <summary>Stops tracking; the camera stays where it was.</summary>
    void End();
}
