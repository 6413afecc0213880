using System.Runtime.CompilerServices;

namespace Vastari.Platform;

/// <summary>
/// Portrait sprites made from models (the photos on cards and in the battle HUD, and the silhouettes of
/// unknown monsters), drawn by the host's <see cref="EngineDevices.PortraitRenderer"/>. Each is rendered once
/// per model, size and kind and then shared for as long as its model is in use.
/// </summary>
public static class ModelPortraits
{
    // Held by the model, not for it: content loaded again (a relaunch in one process) brings new models,
    // and the portraits of the old ones must go with them rather than pile up.
    private static ConditionalWeakTable<ModelDefinition, Dictionary<(int Size, bool Silhouette), Sprite>> _cache = new();
    // The renderer that drew the cached portraits; a host with another one starts the cache afresh.
    private static IPortraitRenderer? _cachedBy;

    /// <summary>The portrait of <paramref name="model"/>, <paramref name="size"/> pixels square.</summary>
    public static Sprite Get(ModelDefinition model, int size = 256, bool silhouette = false)
    {
        size = Math.Clamp(size, 8, 1024);
        var renderer = EngineDevices.InUse.PortraitRenderer;
        if (renderer != _cachedBy)
        {
            _cache = new();
            _cachedBy = renderer;
        }
        var portraits = _cache.GetOrCreateValue(model);
        if (portraits.TryGetValue((size, silhouette), out var sprite)) return sprite;
        var pixels = renderer.Render(model, size, silhouette);
        sprite = Sprite.FromPixels($"{model.Name}{(silhouette ? ".silhouette" : ".portrait")}", pixels, size, size);
        portraits[(size, silhouette)] = sprite;
        return sprite;
    }
}
