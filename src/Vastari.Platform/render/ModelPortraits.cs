namespace Vastari.Platform;

/// <summary>
/// Portrait sprites made from models (the photos on cards and in the battle HUD, and the silhouettes of
/// unknown monsters), drawn by the host's <see cref="EngineDevices.PortraitRenderer"/>. Each is rendered once
/// per model, size and kind and then shared.
/// </summary>
public static class ModelPortraits
{
    private static readonly Dictionary<(ModelDefinition, int, bool), Sprite> _cache = new();
    // The renderer that drew the cached portraits; a host with another one starts the cache afresh.
    private static IPortraitRenderer? _cachedBy;

    /// <summary>The portrait of <paramref name="model"/>, <paramref name="size"/> pixels square.</summary>
    public static Sprite Get(ModelDefinition model, int size = 256, bool silhouette = false)
    {
        size = Math.Clamp(size, 8, 1024);
        var renderer = EngineDevices.InUse.PortraitRenderer;
        if (renderer != _cachedBy)
        {
            _cache.Clear();
            _cachedBy = renderer;
        }
        var key = (model, size, silhouette);
        if (_cache.TryGetValue(key, out var sprite)) return sprite;
        var pixels = renderer.Render(model, size, silhouette);
        sprite = Sprite.FromPixels($"{model.Name}{(silhouette ? ".silhouette" : ".portrait")}", pixels, size, size);
        _cache[key] = sprite;
        return sprite;
    }
}
