using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The egg screen's pictures, drawn from shapes at the size they are shown so they stay sharp: the egg to tap
/// (a shaded shell, narrower at the top, with a zigzag band, spots and a shine), the glowing nest it sits in and
/// the sparks of its hatching.
/// Both are square, in the same box, so the egg rests in the nest when they share a place. Each is drawn once a
/// run and shared by every lobby built after.
/// </summary>
internal static class EggArt
{
    private const int Pixels = 384;
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 Radii = new(0.3f, 0.4f);
    private static readonly Lazy<Sprite> EggSprite = new(DrawEgg);
    private static readonly Lazy<Sprite> NestSprite = new(DrawNest);
    private static readonly Lazy<Sprite> SparkSprite = new(() => SpriteFactory.Icon("HatchSpark", [
        new CircleShape(Palette.EggGlow, Centre, 0.5f),
        new CircleShape(Palette.EggSpark, Centre, 0.3f),
        new CircleShape(Palette.EggShine, Centre, 0.16f),
    ], 64));

    /// <summary>Paints both on a worker now (a launch does it beside the content load), so the first egg screen finds them ready.</summary>
    public static Task PaintInBackground() => Task.Run(() => (Egg(), Nest()));

    /// <summary>The zigzags of the first and the second crack, in the egg's normalised box.</summary>
    public static readonly IReadOnlyList<Vector2> FirstCrack = [new(0.5f, 0.28f), new(0.42f, 0.4f), new(0.55f, 0.5f), new(0.45f, 0.62f)];
    public static readonly IReadOnlyList<Vector2> SecondCrack = [new(0.3f, 0.45f), new(0.4f, 0.52f), new(0.35f, 0.62f), new(0.5f, 0.7f), new(0.62f, 0.6f), new(0.7f, 0.68f)];

    public static Sprite Egg() => EggSprite.Value;

    public static Sprite Nest() => NestSprite.Value;

    /// <summary>A spark of the hatching ceremony: a bright core in a soft glow.</summary>
    public static Sprite Spark() => SparkSprite.Value;

    private static Sprite DrawEgg() => SpriteFactory.Icon("HatchEgg", [
        new PolygonShape(Palette.EggShade, Shell(Centre, Radii)),
        new PolygonShape(Palette.EggShell, Shell(Centre - new Vector2(0.025f, 0.02f), Radii * 0.93f)),
        Band(),
        new CircleShape(Palette.EggSpotLeaf, new(0.37f, 0.455f), 0.05f),
        new CircleShape(Palette.EggSpotSky, new(0.63f, 0.68f), 0.07f),
        new CircleShape(Palette.EggSpotSun, new(0.58f, 0.3f), 0.04f),
        new CircleShape(Palette.EggSpotLeaf, new(0.42f, 0.74f), 0.035f),
        new PolygonShape(Palette.EggShine, Shell(new(0.38f, 0.3f), new(0.05f, 0.09f))),
    ], Pixels);

    private static Sprite DrawNest() => SpriteFactory.Icon("HatchNest", [
        new CircleShape(Palette.EggGlow, Centre, 0.5f),
        new CircleShape(Palette.EggGlow, Centre, 0.4f),
        new PolygonShape(Palette.EggShadow, Shell(new(0.5f, 0.9f), new(0.34f, 0.05f))),
        new PolygonShape(Palette.EggNest, Shell(new(0.5f, 0.86f), new(0.36f, 0.08f))),
        new LineShape(Palette.EggNestStraw, new(0.2f, 0.84f), new(0.45f, 0.89f), 0.012f),
        new LineShape(Palette.EggNestStraw, new(0.4f, 0.9f), new(0.72f, 0.83f), 0.012f),
        new LineShape(Palette.EggNestStraw, new(0.58f, 0.91f), new(0.8f, 0.86f), 0.012f),
    ], Pixels);

    // An egg outline around centre with half-width and half-height radii, the upper half slimmer than the lower.
    private static Vector2[] Shell(Vector2 centre, Vector2 radii)
    {
        const int Points = 64;
        var outline = new Vector2[Points];
        for (var i = 0; i < Points; i++)
        {
            var t = i * MathF.Tau / Points;
            var top = MathF.Cos(t);
            outline[i] = centre + new Vector2(radii.X * MathF.Sin(t) * (1f - 0.14f * top), -radii.Y * top);
        }
        return outline;
    }

    // A zigzag ribbon round the shell's widest part.
    private static PolygonShape Band()
    {
        const int Teeth = 7;
        var upper = new List<Vector2>();
        var lower = new List<Vector2>();
        for (var i = 0; i <= 2 * Teeth; i++)
        {
            var x = 0.23f + 0.5f * i / (2 * Teeth);
            var y = i % 2 == 0 ? 0.53f : 0.58f;
            upper.Add(new(x, y));
            lower.Add(new(x, y + 0.05f));
        }
        lower.Reverse();
        return new PolygonShape(Palette.EggBand, [.. upper, .. lower]);
    }
}
