using Raylib_cs;
using Vastari.Platform;

namespace Vastari.Desktop.Render;

/// <summary>
/// Particles as camera-facing dots with a bright core and a dark rim, in one pass with premultiplied
/// blending (no depth writes): the core lays its colour over what is behind, the rim darkens it, so a pale
/// spark still reads on snow or sand. A particle's alpha fades both. Effects that ask for soft dots get no rim.
/// </summary>
internal sealed unsafe class ParticleRenderer : IDisposable
{
    private const int Size = 32;

    private readonly Texture2D _dot = Dot(rimmed: true);
    private readonly Texture2D _soft = Dot(rimmed: false);

    public void Draw(Camera3D view, IReadOnlyList<ParticleEffect> effects)
    {
        if (effects.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        for (var e = 0; e < effects.Count; e++)
        {
            var fx = effects[e];
            var dot = fx.Rimmed ? _dot : _soft;
            var particles = fx.Particles;
            for (var i = 0; i < particles.Count; i++)
            {
                var p = particles[i];
                var (size, color) = fx.Appearance(in p);
                if (size <= 0f || color.A <= 0f) continue;
                var a = Math.Clamp(color.A, 0f, 1f);
                var tint = new Vastari.Platform.Color(color.R * a, color.G * a, color.B * a, a);
                Raylib.DrawBillboard(view, dot, WorldSpace.ToRaylib(p.Position), size, PrimitiveLibrary.ToRaylib(tint));
            }
        }
        Raylib.EndBlendMode();
        Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(_dot);
        Raylib.UnloadTexture(_soft);
    }

    private static Texture2D Dot(bool rimmed)
    {
        var image = Raylib.GenImageColor(Size, Size, new Raylib_cs.Color(0, 0, 0, 0));
        var pixels = (Raylib_cs.Color*)image.Data;
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                pixels[y * Size + x] = Texel(MathF.Sqrt(Sq(x + 0.5f - Size / 2f) + Sq(y + 0.5f - Size / 2f)) / (Size / 2f), rimmed);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    // Premultiplied: the core is its colour over most of what is behind (a fifth shows through, added), the rim is black.
    private static Raylib_cs.Color Texel(float r, bool rimmed)
    {
        var core = rimmed ? 1f - Smooth(0.45f, 0.62f, r) : 1f - Smooth(0.2f, 0.9f, r);
        var rim = rimmed ? Smooth(0.5f, 0.62f, r) * (1f - Smooth(0.74f, 0.92f, r)) : 0f;
        var light = core;
        var cover = core * 0.8f + rim * 0.6f;
        return new Raylib_cs.Color((int)(light * 255f), (int)(light * 255f), (int)(light * 255f), (int)(cover * 255f));
    }

    private static float Smooth(float from, float to, float x)
    {
        var t = Math.Clamp((x - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    private static float Sq(float v) => v * v;
}
