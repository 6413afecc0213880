namespace Vastari.Platform;

/// <summary>
/// Portrait sprites made from models (the photos on cards and in the battle HUD, and the silhouettes of
/// unknown monsters). Each is rendered once per model, size and kind and then shared.
/// </summary>
public static class ModelPortraits
{
    private static readonly Dictionary<(ModelDefinition, int, bool), Sprite> _cache = new();

    /// <summary>What draws the portraits; the desktop backend installs its renderer, <see cref="Reset"/> restores the stand-in.</summary>
    public static IPortraitRenderer Renderer { get; set; } = FlatPortraitRenderer.Instance;

    /// <summary>The portrait of <paramref name="model"/>, <paramref name="size"/> pixels square.</summary>
    public static Sprite Get(ModelDefinition model, int size = 256, bool silhouette = false)
    {
        size = Math.Clamp(size, 8, 1024);
        var key = (model, size, silhouette);
        if (_cache.TryGetValue(key, out var sprite)) return sprite;
        var pixels = Renderer.Render(model, size, silhouette);
        sprite = Sprite.FromPixels($"{model.Name}{(silhouette ? ".silhouette" : ".portrait")}", pixels, size, size);
        _cache[key] = sprite;
        return sprite;
    }

    /// <summary>Forgets every portrait and goes back to the stand-in renderer (the window closed).</summary>
    public static void Reset()
    {
        _cache.Clear();
        Renderer = FlatPortraitRenderer.Instance;
    }
}
