using Raylib_cs;
using RenderTexture = Vastari.Platform.RenderTexture;

namespace Vastari.Desktop.Render;

/// <summary>The GPU render textures behind the engine's <see cref="RenderTexture"/>s, made on first use.</summary>
internal sealed class TargetTextures : IDisposable
{
    private readonly Dictionary<RenderTexture, RenderTexture2D> _targets = new(ReferenceEqualityComparer.Instance);
    private readonly List<RenderTexture> _released = new();

    public RenderTexture2D Get(RenderTexture texture)
    {
        if (_targets.TryGetValue(texture, out var target)) return target;
        target = Raylib.LoadRenderTexture(texture.Width, texture.Height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        _targets[texture] = target;
        return target;
    }

    /// <summary>Frees the targets of released textures; called every frame, so it allocates nothing.</summary>
    public void Collect()
    {
        foreach (var (texture, _) in _targets)
            if (texture.IsReleased) _released.Add(texture);
        foreach (var texture in _released)
        {
            Raylib.UnloadRenderTexture(_targets[texture]);
            _targets.Remove(texture);
        }
        _released.Clear();
    }

    public void Dispose()
    {
        foreach (var target in _targets.Values) Raylib.UnloadRenderTexture(target);
        _targets.Clear();
    }
}
