using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The level map's landscape: behind each level a tile of its region (meadow hills, snowy peaks, a cave's
/// spikes, a smoking volcano, a swamp's reeds, clouds in the sky), so the map reads as a country whose regions
/// follow the levels' themes. A boss stands in the region its theme names. Each tile is drawn once a run.
/// </summary>
internal static class MapRegionArt
{
    private static readonly Dictionary<string, Sprite> Tiles = new();

    /// <summary>Adds the tile to a level button (call it before the button's other children, so it lies under them), <paramref name="size"/> wide and high, filled in once its level is known.</summary>
    public static void AddTo(RectTransform root, LevelUIController level, Vector2 size)
    {
        var land = new ImageWidget { Name = "Land", TakesClicks = false, Size = size }.AddTo(root);
        var region = root.SceneObject.AddComponent<MapRegion>();
        (region.land, region.level, region.tileFor) = (land, level, For);
    }

    /// <summary>A won level's badge: a check in a green disc.</summary>
    public static Sprite WonCheck() => SpriteFactory.Icon("LevelCheck", [
        new CircleShape(UiTheme.Palette.Completed, new(0.5f, 0.5f), 0.48f),
        new CircleShape(UiTheme.Palette.Text, new(0.5f, 0.5f), 0.48f, 0.06f),
        new LineShape(UiTheme.Palette.Text, new(0.27f, 0.52f), new(0.43f, 0.68f), 0.1f),
        new LineShape(UiTheme.Palette.Text, new(0.43f, 0.68f), new(0.74f, 0.34f), 0.1f),
    ]);

    /// <summary>The tile of a level's theme; the meadow's for a theme of no region.</summary>
    public static Sprite For(string theme)
    {
        var region = theme.Contains("Neve") ? "Neve" : theme.Contains("Caverna") ? "Caverna" : theme.Contains("Vulcao") ? "Vulcao"
            : theme.Contains("Pantano") ? "Pantano" : theme.Contains("Ceu") || theme.Contains("Final") ? "Ceu" : "Campo";
        lock (Tiles)
        {
            if (!Tiles.TryGetValue(region, out var tile)) Tiles[region] = tile = Draw(region);
            return tile;
        }
    }

    private static Sprite Draw(string region)
    {
        var (sky, far, near, detail) = region switch
        {
            "Neve" => MapPalette.Snow, "Caverna" => MapPalette.Cave, "Vulcao" => MapPalette.Volcano,
            "Pantano" => MapPalette.Swamp, "Ceu" => MapPalette.Sky, _ => MapPalette.Meadow,
        };
        var shapes = new List<VectorShape> { Box(sky, 0f, 1f) };
        switch (region)
        {
            case "Neve":
                shapes.Add(Peak(far, 0.3f, 0.35f, 0.4f));
                shapes.Add(Peak(far, 0.8f, 0.3f, 0.45f));
                shapes.Add(Peak(near, 0.3f, 0.35f, 0.08f, top: 0.35f));
                shapes.Add(Box(near, 0.7f, 1f));
                shapes.Add(Peak(detail, 0.15f, 0.72f, 0.08f, top: 0.56f));
                break;
            case "Caverna":
                for (var i = 0; i < 4; i++) shapes.Add(Spike(far, 0.12f + i * 0.26f, 0f, 0.12f, 0.22f + i % 2 * 0.1f));
                shapes.Add(Box(near, 0.72f, 1f));
                for (var i = 0; i < 3; i++) shapes.Add(Peak(near, 0.2f + i * 0.3f, 0.72f, 0.1f, top: 0.55f - i % 2 * 0.08f));
                shapes.Add(Peak(detail, 0.82f, 0.72f, 0.05f, top: 0.6f));
                break;
            case "Vulcao":
                shapes.Add(Peak(far, 0.5f, 0.75f, 0.55f, top: 0.3f));
                shapes.Add(Box(detail, 0.29f, 0.33f, 0.42f, 0.58f));
                shapes.Add(new LineShape(detail, new(0.52f, 0.33f), new(0.6f, 0.7f), 0.03f));
                shapes.Add(Box(near, 0.72f, 1f));
                break;
            case "Pantano":
                shapes.Add(new CircleShape(far, new(0.3f, 0.85f), 0.4f));
                shapes.Add(Box(near, 0.74f, 1f));
                shapes.Add(Box(MapPalette.Swamp.Far, 0.8f, 0.86f, 0.2f, 0.75f));
                for (var i = 0; i < 5; i++) shapes.Add(new LineShape(detail, new(0.1f + i * 0.2f, 0.74f), new(0.12f + i * 0.2f, 0.58f - i % 2 * 0.06f), 0.02f));
                break;
            case "Ceu":
                shapes.Add(new CircleShape(far, new(0.25f, 0.45f), 0.14f));
                shapes.Add(new CircleShape(far, new(0.4f, 0.42f), 0.11f));
                shapes.Add(new CircleShape(near, new(0.3f, 0.85f), 0.3f));
                shapes.Add(new CircleShape(near, new(0.75f, 0.9f), 0.32f));
                shapes.Add(new CircleShape(detail, new(0.78f, 0.2f), 0.08f));
                break;
            default:
                shapes.Add(new CircleShape(far, new(0.2f, 0.95f), 0.45f));
                shapes.Add(new CircleShape(far, new(0.85f, 0.9f), 0.4f));
                shapes.Add(Box(near, 0.78f, 1f));
                shapes.Add(Peak(detail, 0.8f, 0.72f, 0.07f, top: 0.52f));
                shapes.Add(Peak(detail, 0.18f, 0.76f, 0.06f, top: 0.6f));
                break;
        }
        return SpriteFactory.Icon("MapRegion" + region, shapes, 128);
    }

    private static PolygonShape Box(Color color, float top, float bottom, float left = 0f, float right = 1f) =>
        new(color, [new(left, top), new(right, top), new(right, bottom), new(left, bottom)]);

    // A triangle standing on y = base, its tip at top (default: a fixed height above the base).
    private static PolygonShape Peak(Color color, float x, float ground, float halfWidth, float top = -1f) =>
        new(color, [new(x - halfWidth, ground), new(x, top < 0f ? ground - 0.3f : top), new(x + halfWidth, ground)]);

    // A triangle hanging from y = ceiling.
    private static PolygonShape Spike(Color color, float x, float ceiling, float halfWidth, float length) =>
        new(color, [new(x - halfWidth, ceiling), new(x + halfWidth, ceiling), new(x, ceiling + length)]);
}
