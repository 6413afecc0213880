using System.Numerics;
using Raylib_cs;
using Vastari.Platform;
using Color = Vastari.Platform.Color;
using Image = Raylib_cs.Image;

namespace Vastari.Desktop.Render;

/// <summary>
/// Renders a model alone, framed from the front, into a texture at twice the asked size (render
/// textures get no multisampling) and halves it, so edges come out smooth.
/// </summary>
internal sealed unsafe class RaylibPortraitRenderer(SceneRenderer scene) : IPortraitRenderer
{
    private const float FieldOfView = 30f;
    private static readonly Color SilhouetteColor = new(0.12f, 0.12f, 0.15f);

    public byte[] Render(ModelDefinition model, int size, bool silhouette)
    {
        var holder = SceneObject.CreateTemplate($"Portrait {model.Name}");
        var renderer = holder.AddComponent<ModelRenderer>();
        renderer.SetModel(model);
        var view = Frame(renderer);
        var big = size * 2;
        var target = Raylib.LoadRenderTexture(big, big);
        try
        {
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
            Rlgl.SetClipPlanes(0.01, 100.0);
            scene.DrawModelOnly(renderer, view, silhouette ? SilhouetteColor : null, big);
            Raylib.EndTextureMode();
            var image = Raylib.LoadImageFromTexture(target.Texture);
            Raylib.ImageFlipVertical(ref image);
            var pixels = Halve(image, big);
            Raylib.UnloadImage(image);
            return pixels;
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    // A camera in front of the model (+z is its face) far enough for its bounding sphere to fit.
    private static Camera3D Frame(ModelRenderer renderer)
    {
        var (min, max) = renderer.WorldBounds() ?? (-Vector3.One, Vector3.One);
        var centre = (min + max) / 2f;
        var radius = Math.Max(0.05f, (max - min).Length() / 2f);
        var distance = radius / MathF.Sin(FieldOfView * MathF.PI / 360f) * 0.78f;
        var eye = centre + Vector3.Normalize(new Vector3(0.25f, 0.2f, 1f)) * distance;
        return new Camera3D
        {
            Position = WorldSpace.ToRaylib(eye),
            Target = WorldSpace.ToRaylib(centre),
            Up = Vector3.UnitY,
            FovY = FieldOfView,
            Projection = CameraProjection.Perspective,
        };
    }

    // Averages each 2×2 block, weighting colour by alpha so transparent edges do not darken.
    private static byte[] Halve(Image image, int big)
    {
        if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var src = new ReadOnlySpan<byte>(image.Data, big * big * 4);
        var size = big / 2;
        var dst = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                float r = 0, g = 0, b = 0, a = 0;
                for (var k = 0; k < 4; k++)
                {
                    var i = (((y * 2 + (k >> 1)) * big) + x * 2 + (k & 1)) * 4;
                    var w = src[i + 3];
                    r += src[i] * w; g += src[i + 1] * w; b += src[i + 2] * w; a += w;
                }
                var o = (y * size + x) * 4;
                if (a > 0) { dst[o] = (byte)(r / a); dst[o + 1] = (byte)(g / a); dst[o + 2] = (byte)(b / a); }
                dst[o + 3] = (byte)(a / 4f);
            }
        return dst;
    }
}
