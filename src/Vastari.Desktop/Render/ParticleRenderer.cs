/*
 * Builds one dot texture up front, then draws each particle of visible size and alpha as a tinted
 * billboard of it, inside the 3D mode the caller has begun.
 */
using Raylib_cs;
using Vastari.Platform;

namespace Vastari.Desktop.Render;

/// <summary>Particles as camera-facing soft dots, added onto the picture (additive blending, no depth writes).</summary>
internal sealed class ParticleRenderer : IDisposable
{
    private readonly Texture2D _dot;

    public ParticleRenderer()
    {
        // Density 0.2 keeps the inner fifth of the 16-pixel radius full white, fading to nothing
        // at the rim.
        var image = Raylib.GenImageGradientRadial(32, 32, 0.2f, new Raylib_cs.Color(255, 255, 255, 255), new Raylib_cs.Color(0, 0, 0, 0));
        _dot = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(_dot, TextureFilter.Bilinear);
    }

    public void Draw(Camera3D view, IReadOnlyList<ParticleEffect> effects)
    {
        if (effects.Count == 0) return;
        // The depth mask changes at once but batched geometry waits, so draw what is queued while
        // it still writes depth.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Raylib.BeginBlendMode(BlendMode.Additive);
        for (var e = 0; e < effects.Count; e++)
        {
            var fx = effects[e];
            var particles = fx.Particles;
            for (var i = 0; i < particles.Count; i++)
            {
                var p = particles[i];
                var (size, color) = fx.Appearance(in p);
                if (size <= 0f || color.A <= 0f) continue;
                Raylib.DrawBillboard(view, _dot, WorldSpace.ToRaylib(p.Position), size, PrimitiveLibrary.ToRaylib(color));
            }
        }
        // Leaving additive mode flushes the billboards, so this must come before depth writes
        // return.
        Raylib.EndBlendMode();
        Rlgl.EnableDepthMask();
    }

    public void Dispose() => Raylib.UnloadTexture(_dot);
}
