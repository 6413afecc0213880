using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Each element's colours in the 3D effects: the projectile's core, the bright glow of its trail and bursts
/// and the deep shade they fade to. Every element has a hue of its own, and none is near white, so an
/// effect reads on snow and sand as well as on dark cave floors.
/// </summary>
public static class ElementPalette
{
    public static (Color Core, Color Glow, Color Deep) For(MonsterType type) => type switch
    {
        MonsterType.Fogo => (new(1f, 0.42f, 0.1f), new(1f, 0.76f, 0.03f), new(0.8f, 0.12f, 0.02f)),
        MonsterType.Planta => (new(0.36f, 0.78f, 0.2f), new(0.7f, 0.95f, 0.3f), new(0.12f, 0.4f, 0.1f)),
        MonsterType.Gelo => (new(0.3f, 0.62f, 1f), new(0.55f, 0.85f, 1f), new(0.1f, 0.3f, 0.8f)),
        MonsterType.Voador => (new(0.2f, 0.85f, 0.75f), new(0.55f, 1f, 0.88f), new(0.05f, 0.5f, 0.5f)),
        MonsterType.Venenoso => (new(0.68f, 0.25f, 0.85f), new(0.85f, 0.5f, 1f), new(0.3f, 0.05f, 0.45f)),
        _ => (new(0.95f, 0.66f, 0.32f), new(1f, 0.85f, 0.55f), new(0.55f, 0.33f, 0.18f)),
    };
}
