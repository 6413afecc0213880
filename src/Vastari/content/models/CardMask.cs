using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>The card of one element: its frame and inner colours, and the card sprite drawn from them (a frame round an inner panel).</summary>
public sealed record CardMask(MonsterType Element, Color Frame, Color Inner)
{
    private const int Width = 96;
    private const int Height = 128;

    public Sprite Card { get; } = Sprite.FromPixels($"Carta{Element}", VectorRasterizer.Render(
        [new RoundedRectShape(Frame, Vector2.Zero, Vector2.One, 0.12f), new RoundedRectShape(Inner, new Vector2(0.07f, 0.05f), new Vector2(0.93f, 0.95f), 0.08f)],
        Width, Height), Width, Height);
}
