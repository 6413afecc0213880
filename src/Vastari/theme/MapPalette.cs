/*
 * Gives each map region four fixed colours in one tuple, so a caller picks a region and gets a
 * matching set. The elements go by position, sky, far, near, detail, and all share one type, so
 * swapped values still compile.
 */
using Vastari.Platform;

namespace Vastari;

/// <summary>The colours of the level map's landscape, one set per region of the campaign.</summary>
public static class MapPalette
{
    public static readonly (Color Sky, Color Far, Color Near, Color Detail) Meadow = (new(0.62f, 0.82f, 0.95f), new(0.5f, 0.72f, 0.45f), new(0.36f, 0.62f, 0.3f), new(0.2f, 0.45f, 0.25f));
    public static readonly (Color Sky, Color Far, Color Near, Color Detail) Snow = (new(0.78f, 0.86f, 0.96f), new(0.6f, 0.68f, 0.84f), new(0.92f, 0.95f, 0.99f), new(0.2f, 0.4f, 0.36f));
    /// <summary>
    /// Near and Detail equal ScenePalette's CaveRock and Crystal but are separate literals, so
    /// recolouring one leaves the other behind.
    /// </summary>
    public static readonly (Color Sky, Color Far, Color Near, Color Detail) Cave = (new(0.16f, 0.13f, 0.22f), new(0.28f, 0.25f, 0.32f), new(0.36f, 0.32f, 0.34f), new(0.45f, 0.85f, 0.95f));
    public static readonly (Color Sky, Color Far, Color Near, Color Detail) Volcano = (new(0.7f, 0.38f, 0.26f), new(0.3f, 0.2f, 0.2f), new(0.22f, 0.18f, 0.18f), new(1f, 0.5f, 0.1f));
    public static readonly (Color Sky, Color Far, Color Near, Color Detail) Swamp = (new(0.55f, 0.62f, 0.5f), new(0.3f, 0.4f, 0.28f), new(0.26f, 0.32f, 0.2f), new(0.5f, 0.65f, 0.25f));
    /// <summary>
    /// The sky colour here is read as MapPalette.Sky.Sky.
    /// </summary>
    public static readonly (Color Sky, Color Far, Color Near, Color Detail) Sky = (new(0.45f, 0.65f, 0.98f), new(0.85f, 0.88f, 0.98f), new(0.97f, 0.97f, 1f), new(1f, 0.82f, 0.35f));
}
