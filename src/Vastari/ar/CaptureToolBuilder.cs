using Vastari.Platform;

namespace Vastari;

/// <summary>Builds the capture tool that lives through every scene: F12 saves what the view shows into "Prints".</summary>
public static class CaptureToolBuilder
{
    public static void Build()
    {
        var root = new SceneObject("CameraCapture");
        SceneObject.DontDestroyOnLoad(root);
        var capture = root.AddComponent<CameraCapture>();
        // Rendered only when a capture asks for it, never with the frame.
        capture.Camera = new SceneObject("CaptureCamera", root.Transform).AddComponent<Camera>();
        capture.Camera.Enabled = false;
    }
}
