/*
 * Builds the room as a list of coloured, unrotated boxes and derives the planes for tracking from
 * that same list. VirtualRoom calls Model once and passes the result to Surfaces, which finds each
 * name in TrackedParts among the boxes and takes its top face, so moving or resizing such a box
 * moves its plane too. The names therefore tie the two methods together: a tracked box renamed in
 * Model must be renamed in TrackedParts as well. The size, light direction and ambient colour are
 * read when a session begins.
 */
using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// The furnished room the desktop shows in place of a camera feed, in metres with the floor at y = 0: walls,
/// floor, a rug, a table, a shelf with books and a window. The tops of the boxes named in
/// <see cref="TrackedParts"/> are the planes tracking finds.
/// </summary>
internal static class VirtualRoomLayout
{
    /// <summary>
    /// Half the side of the square floor, so the room is 5 m wide and deep. VirtualRoom also
    /// derives the camera's limits from it: 2.5 - 0.35 keeps the player within 2.15 m of the centre
    /// on both axes.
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

    /// <summary>The parts whose top faces are tracked planes.</summary>
    public static readonly string[] TrackedParts = ["floor", "rug", "tabletop", "shelf-low", "shelf-mid", "shelf-top"];

    /// <summary>Where the light through the window travels: in from the back wall and down.</summary>
    public static readonly Vector3 WindowLightDirection = Vector3.Normalize(new Vector3(0.35f, -0.55f, -0.75f));

    public static readonly Color Ambient = new(0.5f, 0.49f, 0.47f);

    public static ModelDefinition Model()
    {
        var room = new ModelDefinition { Name = "VirtualRoom", ShadowRadius = 0f };
        // The position is the box's centre and the size its full extent, as RoomSurface.TopOf
        // expects when it adds half the height to find the top.
        void Box(string name, Vector3 at, Vector3 size, Color color) =>
            room.Parts.Add(new ModelPart { Name = name, Shape = PrimitiveShape.Box, Position = at, Size = size, Color = color });

        const float h = HalfWidth;
        // Centred half its thickness below zero, so the top face lies exactly at y = 0; the walls
        // are likewise pushed out by 0.05 to keep their inner faces at h.
        Box("floor", new Vector3(0f, -0.05f, 0f), new Vector3(2 * h, 0.1f, 2 * h), Wood);
        Box("ceiling", new Vector3(0f, WallHeight + 0.05f, 0f), new Vector3(2 * h, 0.1f, 2 * h), Ceiling);
        Box("wall-back", new Vector3(0f, WallHeight / 2f, h + 0.05f), new Vector3(2 * h, WallHeight, 0.1f), AccentWall);
        Box("wall-front", new Vector3(0f, WallHeight / 2f, -h - 0.05f), new Vector3(2 * h, WallHeight, 0.1f), Wall);
        Box("wall-left", new Vector3(-h - 0.05f, WallHeight / 2f, 0f), new Vector3(0.1f, WallHeight, 2 * h), Wall);
        Box("wall-right", new Vector3(h + 0.05f, WallHeight / 2f, 0f), new Vector3(0.1f, WallHeight, 2 * h), Wall);

        Box("window", new Vector3(-0.7f, 1.5f, h - 0.01f), new Vector3(1.4f, 1.1f, 0.02f), Sky);
        Box("window-sill", new Vector3(-0.7f, 0.93f, h - 0.06f), new Vector3(1.56f, 0.04f, 0.14f), Frame);
        // The bar and rail reach 1.5 cm further into the room than the pane, so they show in front
        // of it.
        Box("window-bar", new Vector3(-0.7f, 1.5f, h - 0.025f), new Vector3(0.04f, 1.1f, 0.02f), Frame);
        Box("window-rail", new Vector3(-0.7f, 1.5f, h - 0.025f), new Vector3(1.4f, 0.04f, 0.02f), Frame);

        Box("rug", new Vector3(0f, 0.01f, 0.3f), new Vector3(2.2f, 0.02f, 1.5f), new Color(0.6f, 0.28f, 0.25f));
        // Its top is at 0.0205 against the rug's 0.02; the half millimetre keeps the two faces
        // from coinciding and flickering.
        Box("rug-band", new Vector3(0f, 0.0105f, 0.3f), new Vector3(1.9f, 0.02f, 1.2f), new Color(0.76f, 0.58f, 0.44f));

        var table = new Vector3(1.35f, 0f, 1.4f);
        Box("tabletop", table + new Vector3(0f, 0.725f, 0f), new Vector3(1.2f, 0.05f, 0.7f), Wood);
        // The parity of the index picks the x side and its half picks the z side, giving four
        // corners. Legs end at 0.7, the tabletop's underside.
        for (var leg = 0; leg < 4; leg++)
            Box($"table-leg-{leg}", table + new Vector3(leg % 2 == 0 ? -0.53f : 0.53f, 0.35f, leg < 2 ? -0.28f : 0.28f), new Vector3(0.05f, 0.7f, 0.05f), DarkWood);

        var shelf = new Vector3(-h + 0.18f, 0f, 0.9f);
        Box("shelf-side-a", shelf + new Vector3(0f, 0.8f, -0.6f), new Vector3(0.35f, 1.6f, 0.03f), DarkWood);
        Box("shelf-side-b", shelf + new Vector3(0f, 0.8f, 0.6f), new Vector3(0.35f, 1.6f, 0.03f), DarkWood);
        // 1.17 is the clear width between the sides: 1.2 between their centres less one 0.03
        // thickness.
        Box("shelf-low", shelf + new Vector3(0f, 0.4f, 0f), new Vector3(0.35f, 0.03f, 1.17f), DarkWood);
        Box("shelf-mid", shelf + new Vector3(0f, 0.9f, 0f), new Vector3(0.35f, 0.03f, 1.17f), DarkWood);
        Box("shelf-top", shelf + new Vector3(0f, 1.6f, 0f), new Vector3(0.35f, 0.03f, 1.2f), DarkWood);
        Color[] books = [new(0.25f, 0.4f, 0.65f), new(0.75f, 0.55f, 0.2f), new(0.5f, 0.25f, 0.35f), new(0.3f, 0.55f, 0.4f)];
        // Starts from 0.415, the top of the low board. A 0.07 step with 0.06 thick books leaves 1
        // cm gaps, and the count must match the colours above.
        for (var i = 0; i < 4; i++)
            Box($"book-{i}", shelf + new Vector3(0f, 0.415f + 0.13f, -0.5f + i * 0.07f), new Vector3(0.24f, 0.26f - i % 2 * 0.04f, 0.06f), books[i]);
        return room;
    }

    /// <summary>The tracked planes of <paramref name="model"/>.</summary>
    public static RoomSurface[] Surfaces(ModelDefinition model) =>
        TrackedParts.Select(name => model.FindPart(name)!).Select(p => RoomSurface.TopOf(p.Name, p.Position, p.Size)).ToArray();
}
