/*
 * Walks the active text labels each frame it is called, turns each world position into a screen
 * point and a pixel height, and draws the text there through the font library.
 */
using System.Numerics;
using Raylib_cs;
using Vastari.Desktop.Text;
using Vastari.Platform;

namespace Vastari.Desktop.Render;

/// <summary>3D text labels drawn flat over the scene, centred on their projected position and sized by distance.</summary>
internal sealed class WorldTextRenderer(FontLibrary fonts)
{
    public void Draw(Camera3D view, float fieldOfView, int width, int height)
    {
        var tan = MathF.Tan(fieldOfView * MathF.PI / 360f);
        var labels = WorldText.Active;
        for (var i = 0; i < labels.Count; i++)
        {
            var label = labels[i];
            if (label.Text.Length == 0) continue;
            var world = WorldSpace.ToRaylib(label.Transform.Position);
            var toLabel = world - view.Position;
            var forward = Vector3.Normalize(view.Target - view.Position);
            var distance = Vector3.Dot(toLabel, forward);
            // Depth runs along the view axis, so labels behind or almost at the camera drop out
            // before the division below.
            if (distance <= 0.01f) continue;
            // With a 60 degree view, height 1080 and depth 10, one unit covers 1080 / (2 * 10 *
            // 0.577), about 94 pixels.
            var pixels = label.Size * label.Transform.LossyScale.Y * height / (2f * distance * tan);
            if (pixels < 4f) continue;
            var screen = Raylib.GetWorldToScreenEx(world, view, width, height);
            var size = fonts.Measure(label.Text, pixels);
            fonts.Draw(label.Text, screen - size / 2f, pixels, PrimitiveLibrary.ToRaylib(label.Color));
        }
    }
}
