using System.Numerics;
using Vastari.Platform;

namespace Vastari.Desktop.Demo;

/// <summary>Key P: renders the demo's photo camera into its target texture and saves it as "Prints/demo.png" in the data folder.</summary>
internal sealed class DemoPhotographer : Component
{
    private Camera? _camera;

    /// <summary>Adds a photo camera with a 320×180 target at <paramref name="position"/>, looking at <paramref name="target"/>.</summary>
    public static void Create(Vector3 position, Vector3 target)
    {
        var o = new SceneObject("Photo Camera");
        o.Transform.Position = position;
        o.Transform.LookAt(target);
        var camera = o.AddComponent<Camera>();
        camera.Background = new Color(0.95f, 0.85f, 0.3f);
        camera.TargetTexture = new RenderTexture(320, 180);
        o.AddComponent<DemoPhotographer>()._camera = camera;
    }

    protected internal override void Update()
    {
        if (_camera == null || !Input.GetKeyDown(Key.P)) return;
        var folder = Path.Combine(AppPaths.DataFolder, "Prints");
        Directory.CreateDirectory(folder);
        _ = ImageEncoder.WriteFileAsync(FrameCapture.ReadCamera(_camera), Path.Combine(folder, "demo.png"));
    }
}
