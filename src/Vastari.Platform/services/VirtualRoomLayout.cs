/*
 * Builds the virtual room out of plain primitives and derives from the same model the planes that
 * ray casts can hit. Model lays down the shell, window, rug, table and shelf, then passes its
 * part-adding helpers to Furnish, which appends decoration to the same list. Surfaces looks up
 * each name in TrackedParts and takes the top face of that box, so moving or resizing a tracked
 * box moves its plane with it. Each tracked name must match a part built in Model, because the
 * lookup result is used without a null check. Untracked parts do not block rays: a cast aimed at
 * the sofa can land on the floor beneath it.
 */
using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// The furnished room the desktop shows in place of a camera feed, in metres with the floor at y = 0: walls with
/// skirting and pictures, a planked floor, a rug, a table with a mug and a vase, chairs, a sofa with cushions, a
/// floor lamp, a potted plant, a shelf with books and a curtained window. The tops of the boxes named in
/// <see cref="TrackedParts"/> are the planes tracking finds.
/// </summary>
internal static class VirtualRoomLayout
{
    /// <summary>
    /// Distance from the room's centre to the inner face of each wall, so the floor is 5 m by 5 m.
    /// VirtualRoom also takes its walking bounds from it, 0.35 m short of the walls.
    /// </summary>
    public const float HalfWidth = 2.5f;
    public const float WallHeight = 2.6f;

    private static readonly Color Wood = new(0.55f, 0.4f, 0.28f);
    private static readonly Color DarkWood = new(0.42f, 0.29f, 0.2f);
    private static readonly Color Wall = new(0.9f, 0.86f, 0.78f);
    private static readonly Color AccentWall = new(0.62f, 0.72f, 0.64f);
    private static readonly Color Ceiling = new(0.95f, 0.94f, 0.92f);
    private static readonly Color Sky = new(0.8f, 0.92f, 1f);
    private static readonly Color Frame = new(0.97f, 0.97f, 0.95f);
    private static readonly Color Curtain = new(0.78f, 0.42f, 0.36f);
    private static readonly Color Sofa = new(0.36f, 0.46f, 0.62f);

    /// <summary>The parts whose top faces are tracked planes.</summary>
    public static readonly string[] TrackedParts = ["floor", "rug", "tabletop", "shelf-low", "shelf-mid", "shelf-top"];

    /// <summary>Where the light through the window travels: in from the back wall and down.</summary>
    public static readonly Vector3 WindowLightDirection = Vector3.Normalize(new Vector3(0.35f, -0.55f, -0.75f));

    /// <summary>
    /// VirtualRoom.Begin writes this to the global RenderSettings, so it tints the whole scene and
    /// not just the room.
    /// </summary>
    public static readonly Color Ambient = new(0.5f, 0.49f, 0.47f);

    public static ModelDefinition Model()
    {
        var room = new ModelDefinition { Name = "VirtualRoom", ShadowRadius = 0f };
        void Box(string name, Vector3 at, Vector3 size, Color color) => Part(name, PrimitiveShape.Box, at, size, color);
        // Position is the centre and Size the full extent. RoomSurface.TopOf halves Size on that
        // basis, so a tracked box must keep to it and stay unrotated.
        void Part(string name, PrimitiveShape shape, Vector3 at, Vector3 size, Color color) =>
            room.Parts.Add(new ModelPart { Name = name, Shape = shape, Position = at, Size = size, Color = color });

        const float h = HalfWidth;
        // The slab is 0.1 thick and centred at -0.05, which puts its top, the tracked floor plane,
        // at exactly y = 0.
        Box("floor", new Vector3(0f, -0.05f, 0f), new Vector3(2 * h, 0.1f, 2 * h), Wood);
        Box("ceiling", new Vector3(0f, WallHeight + 0.05f, 0f), new Vector3(2 * h, 0.1f, 2 * h), Ceiling);
        // Each wall is 0.1 thick and centred 0.05 beyond HalfWidth, so the thickness lies outside
        // and the inner face falls on HalfWidth.
        Box("wall-back", new Vector3(0f, WallHeight / 2f, h + 0.05f), new Vector3(2 * h, WallHeight, 0.1f), AccentWall);
        Box("wall-front", new Vector3(0f, WallHeight / 2f, -h - 0.05f), new Vector3(2 * h, WallHeight, 0.1f), Wall);
        Box("wall-left", new Vector3(-h - 0.05f, WallHeight / 2f, 0f), new Vector3(0.1f, WallHeight, 2 * h), Wall);
        Box("wall-right", new Vector3(h + 0.05f, WallHeight / 2f, 0f), new Vector3(0.1f, WallHeight, 2 * h), Wall);

        Box("window", new Vector3(-0.7f, 1.5f, h - 0.01f), new Vector3(1.4f, 1.1f, 0.02f), Sky);
        Box("window-sill", new Vector3(-0.7f, 0.93f, h - 0.06f), new Vector3(1.56f, 0.04f, 0.14f), Frame);
        // Bar and rail reach 1.5 cm further into the room than the pane (front faces at h - 0.035
        // against h - 0.02), otherwise the pane would cover them.
        Box("window-bar", new Vector3(-0.7f, 1.5f, h - 0.025f), new Vector3(0.04f, 1.1f, 0.02f), Frame);
        Box("window-rail", new Vector3(-0.7f, 1.5f, h - 0.025f), new Vector3(1.4f, 0.04f, 0.02f), Frame);

        Box("rug", new Vector3(0f, 0.01f, 0.3f), new Vector3(2.2f, 0.02f, 1.5f), new Color(0.6f, 0.28f, 0.25f));
        // The band's top is at 0.0205, half a millimetre above the rug's 0.02, so the two faces do
        // not coincide and flicker. The tracked plane stays at the rug's 0.02.
        Box("rug-band", new Vector3(0f, 0.0105f, 0.3f), new Vector3(1.9f, 0.02f, 1.2f), new Color(0.76f, 0.58f, 0.44f));

        // Floor point under the table's centre. Furnish repeats this value for the mug, vase and
        // chairs, so both must change together.
        var table = new Vector3(1.35f, 0f, 1.4f);
        Box("tabletop", table + new Vector3(0f, 0.725f, 0f), new Vector3(1.2f, 0.05f, 0.7f), Wood);
        // The remainder picks the x side and the half picks the z side: leg 0 is (-0.53, -0.28),
        // leg 1 (0.53, -0.28), leg 2 (-0.53, 0.28). Legs run from the floor to 0.7, the underside
        // of the tabletop.
        for (var leg = 0; leg < 4; leg++)
            Box($"table-leg-{leg}", table + new Vector3(leg % 2 == 0 ? -0.53f : 0.53f, 0.35f, leg < 2 ? -0.28f : 0.28f), new Vector3(0.05f, 0.7f, 0.05f), DarkWood);

        var shelf = new Vector3(-h + 0.18f, 0f, 0.9f);
        Box("shelf-side-a", shelf + new Vector3(0f, 0.8f, -0.6f), new Vector3(0.35f, 1.6f, 0.03f), DarkWood);
        Box("shelf-side-b", shelf + new Vector3(0f, 0.8f, 0.6f), new Vector3(0.35f, 1.6f, 0.03f), DarkWood);
        // The width of 1.17 exactly fills the gap between the side panels, whose inner faces are
        // at -0.585 and 0.585.
        Box("shelf-low", shelf + new Vector3(0f, 0.4f, 0f), new Vector3(0.35f, 0.03f, 1.17f), DarkWood);
        Box("shelf-mid", shelf + new Vector3(0f, 0.9f, 0f), new Vector3(0.35f, 0.03f, 1.17f), DarkWood);
        Box("shelf-top", shelf + new Vector3(0f, 1.6f, 0f), new Vector3(0.35f, 0.03f, 1.2f), DarkWood);
        // Indexed by book number in the loop below, so it needs at least as many entries as the
        // loop has turns.
        Color[] books = [new(0.25f, 0.4f, 0.65f), new(0.75f, 0.55f, 0.2f), new(0.5f, 0.25f, 0.35f), new(0.3f, 0.55f, 0.4f)];
        for (var i = 0; i < 4; i++)
            Box($"book-{i}", shelf + new Vector3(0f, 0.415f + 0.13f, -0.5f + i * 0.07f), new Vector3(0.24f, 0.26f - i % 2 * 0.04f, 0.06f), books[i]);
        Furnish(Box, Part);
        return room;
    }

    // What makes it a lived-in room; none of it is tracked, so placing works as on the bare room.
    private static void Furnish(Action<string, Vector3, Vector3, Color> box, Action<string, PrimitiveShape, Vector3, Vector3, Color> part)
    {
        const float h = HalfWidth;
        // Thin dark strips serve as the seams between planks, 2 mm proud of the floor so they
        // show. Their centres run evenly from x = -2.22 to 2.22.
        for (var i = 0; i < 9; i++)
            box($"plank-{i}", new Vector3(-h + 0.28f + i * 0.555f, 0.001f, 0f), new Vector3(0.012f, 0.002f, 2 * h), DarkWood);
        box("skirting-back", new Vector3(0f, 0.05f, h - 0.01f), new Vector3(2 * h, 0.1f, 0.02f), Frame);
        box("skirting-left", new Vector3(-h + 0.01f, 0.05f, 0f), new Vector3(0.02f, 0.1f, 2 * h), Frame);
        box("skirting-right", new Vector3(h - 0.01f, 0.05f, 0f), new Vector3(0.02f, 0.1f, 2 * h), Frame);

        // The window spans x = -1.4 to 0, and each curtain starts 1 cm outside that, so neither
        // covers the pane.
        box("curtain-left", new Vector3(-1.55f, 1.45f, h - 0.08f), new Vector3(0.28f, 1.5f, 0.04f), Curtain);
        box("curtain-right", new Vector3(0.15f, 1.45f, h - 0.08f), new Vector3(0.28f, 1.5f, 0.04f), Curtain);
        box("curtain-rod", new Vector3(-0.7f, 2.22f, h - 0.08f), new Vector3(2.1f, 0.03f, 0.03f), DarkWood);
        // Frame, picture and hill are stacked towards the room, with front faces at h - 0.025, h -
        // 0.04 and h - 0.05; each must stay ahead of the one before to be seen.
        box("picture-frame", new Vector3(1.35f, 1.65f, h - 0.015f), new Vector3(0.8f, 0.56f, 0.02f), DarkWood);
        box("picture", new Vector3(1.35f, 1.65f, h - 0.03f), new Vector3(0.68f, 0.44f, 0.02f), new Color(0.45f, 0.62f, 0.78f));
        box("picture-hill", new Vector3(1.35f, 1.52f, h - 0.04f), new Vector3(0.68f, 0.16f, 0.02f), new Color(0.42f, 0.6f, 0.34f));
        box("poster", new Vector3(h - 0.015f, 1.55f, -0.6f), new Vector3(0.02f, 0.7f, 0.5f), new Color(0.95f, 0.75f, 0.35f));

        var sofa = new Vector3(h - 0.45f, 0f, -0.4f);
        box("sofa-seat", sofa + new Vector3(0f, 0.22f, 0f), new Vector3(0.8f, 0.24f, 1.8f), Sofa);
        box("sofa-back", sofa + new Vector3(0.3f, 0.55f, 0f), new Vector3(0.22f, 0.5f, 1.8f), Sofa);
        box("sofa-arm-a", sofa + new Vector3(0f, 0.38f, -0.95f), new Vector3(0.8f, 0.32f, 0.14f), Sofa);
        box("sofa-arm-b", sofa + new Vector3(0f, 0.38f, 0.95f), new Vector3(0.8f, 0.32f, 0.14f), Sofa);
        // The cushions sink 1 cm into both the seat and the back, so no gap shows.
        box("cushion-a", sofa + new Vector3(0.12f, 0.5f, -0.45f), new Vector3(0.16f, 0.34f, 0.4f), new Color(0.95f, 0.8f, 0.4f));
        box("cushion-b", sofa + new Vector3(0.12f, 0.5f, 0.45f), new Vector3(0.16f, 0.34f, 0.4f), new Color(0.45f, 0.65f, 0.8f));

        // Must equal the table point in Model. The tabletop's upper face is at 0.75, and the
        // heights below are chosen from it: the mug is 0.1 tall and centred at 0.8.
        var table = new Vector3(1.35f, 0f, 1.4f);
        part("mug", PrimitiveShape.Cylinder, table + new Vector3(-0.3f, 0.8f, 0.1f), new Vector3(0.08f, 0.1f, 0.08f), new Color(0.85f, 0.3f, 0.3f));
        part("vase", PrimitiveShape.Cylinder, table + new Vector3(0.35f, 0.85f, -0.1f), new Vector3(0.12f, 0.2f, 0.12f), new Color(0.3f, 0.5f, 0.75f));
        part("flowers", PrimitiveShape.Sphere, table + new Vector3(0.35f, 1.02f, -0.1f), new Vector3(0.2f, 0.14f, 0.2f), new Color(0.95f, 0.5f, 0.6f));
        for (var c = 0; c < 2; c++)
        {
            // Chair 0 stands on the table's left side and chair 1 on its front side.
            var chair = table + new Vector3(c == 0 ? -0.95f : 0.2f, 0f, c == 0 ? 0f : -0.65f);
            box($"chair-{c}-seat", chair + new Vector3(0f, 0.45f, 0f), new Vector3(0.42f, 0.04f, 0.42f), Wood);
            // The back goes on the edge away from the table, so its offset and its thin side
            // switch from x for chair 0 to z for chair 1.
            box($"chair-{c}-back", chair + new Vector3(c == 0 ? -0.19f : 0f, 0.72f, c == 0 ? 0f : -0.19f), c == 0 ? new Vector3(0.04f, 0.5f, 0.42f) : new Vector3(0.42f, 0.5f, 0.04f), Wood);
            for (var leg = 0; leg < 4; leg++)
                box($"chair-{c}-leg-{leg}", chair + new Vector3(leg % 2 == 0 ? -0.18f : 0.18f, 0.22f, leg < 2 ? -0.18f : 0.18f), new Vector3(0.035f, 0.45f, 0.035f), DarkWood);
        }

        var lamp = new Vector3(-h + 0.35f, 0f, -1.6f);
        part("lamp-foot", PrimitiveShape.Cylinder, lamp + new Vector3(0f, 0.02f, 0f), new Vector3(0.3f, 0.04f, 0.3f), DarkWood);
        part("lamp-pole", PrimitiveShape.Cylinder, lamp + new Vector3(0f, 0.75f, 0f), new Vector3(0.03f, 1.5f, 0.03f), DarkWood);
        // The shade's base is at 1.425, below the pole's top at 1.5, so the pole ends inside it.
        part("lamp-shade", PrimitiveShape.Cone, lamp + new Vector3(0f, 1.6f, 0f), new Vector3(0.45f, 0.35f, 0.45f), new Color(1f, 0.92f, 0.7f));

        var plant = new Vector3(0.7f, 0f, h - 0.35f);
        part("pot", PrimitiveShape.Cylinder, plant + new Vector3(0f, 0.18f, 0f), new Vector3(0.34f, 0.36f, 0.34f), new Color(0.75f, 0.42f, 0.28f));
        // Foliage starts at 0.32, inside the pot that ends at 0.36, and the cone above likewise
        // overlaps the sphere, so the plant looks like one piece.
        part("plant", PrimitiveShape.Sphere, plant + new Vector3(0f, 0.62f, 0f), new Vector3(0.55f, 0.6f, 0.55f), new Color(0.28f, 0.55f, 0.3f));
        part("plant-top", PrimitiveShape.Cone, plant + new Vector3(0.05f, 1f, 0f), new Vector3(0.3f, 0.45f, 0.3f), new Color(0.35f, 0.62f, 0.32f));
    }

    /// <summary>The tracked planes of <paramref name="model"/>.</summary>
    public static RoomSurface[] Surfaces(ModelDefinition model) =>
        TrackedParts.Select(name => model.FindPart(name)!).Select(p => RoomSurface.TopOf(p.Name, p.Position, p.Size)).ToArray();
}
