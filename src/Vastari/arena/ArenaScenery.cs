/*
 * Builds the motionless surroundings of a battle from an arena look. Build works out how high the
 * ground lies, then hangs the ground, the fighting ring, two pads, the backdrop and the props
 * under one Scenery object. FloorParts makes the ring's shapes for the look's floor kind, using
 * OnEllipse to spread details round it, and Solid turns each list of parts into an object with its
 * own renderer. The ring and the pads stay at the fixed floor height, while the ground, backdrop
 * and props follow the ground height.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The still scenery of an arena in its look: the ground, the fighting ground's own shape, the backdrop and
/// the props. All of it is static, so the renderer merges it into a draw call or two; small pieces are cones
/// and boxes, not spheres, to keep the triangle count of a software-rendered frame low.
/// </summary>
internal static class ArenaScenery
{
    private const float Floor = BattleSceneArena.Floor;

    // How far grass blades and reeds sway for each unit of their height: their tips stir by a few centimetres.
    private const float BladeSway = 0.15f;
    private const float ReedSway = 0.07f;

    /// <summary>Where the fighting ground is centred (the two spots stand on it).</summary>
    public static readonly Vector3 Centre = new(0.1f, Floor, 1f);

    public static void Build(ArenaLook look)
    {
        // The parent is created first because Solid hangs each piece on its transform.
        var scenery = new SceneObject("Scenery");
        // A boss's dais rises half a unit over the ground; everything else stands on the ground.
        var ground = look.Floor switch { ArenaFloor.Dais => Floor - 0.5f, ArenaFloor.Clouds or ArenaFloor.Throne => Floor - 3f, _ => Floor };
        // The box is 0.2 thick and centred 0.1 down, so its top lies exactly at the ground height.
        // It is pushed 10 along z to reach further into the view: z −20 to 40.
        Solid(scenery, "Ground", new Vector3(0, ground, 0),
            [new ModelPart { Name = "ground", Shape = PrimitiveShape.Box, Size = new Vector3(60f, 0.2f, 60f), Position = new Vector3(0, -0.1f, 10f), Color = look.Ground }]);
        // This stays at Floor even where the ground is lowered, because the monsters stand at that
        // height.
        Solid(scenery, "ArenaRing", Centre with { Y = Floor }, FloorParts(look));
        Solid(scenery, "PlayerPad", BattleSceneArena.PlayerSpot, [Pad(ScenePalette.PlayerPad)]);
        Solid(scenery, "EnemyPad", BattleSceneArena.EnemySpot, [Pad(ScenePalette.EnemyPad)]);
        Solid(scenery, "Backdrop", new Vector3(0, ground, 0), ArenaBackdrop.Parts(look));
        // These are scene positions, not offsets from Centre. Their y of 0 is not used: the loop
        // puts the ground height in its place.
        Vector3[] spots = [new(-7.5f, 0, 6f), new(-6f, 0, 9.5f), new(7.5f, 0, 7f), new(6.2f, 0, 10.5f), new(-9f, 0, 2f), new(9.5f, 0, 3f), new(-3.5f, 0, 12f), new(3f, 0, 13f)];
        // The index names the prop and also sets its size, so reordering the spots changes which
        // prop is large.
        for (var i = 0; i < spots.Length; i++)
            Solid(scenery, "Prop" + i, new Vector3(spots[i].X, ground, spots[i].Z), ArenaPropParts.For(look, i));
    }

    /// <summary>
    /// The pad spans 0.01 to 0.07 above the floor, so it shows over the ring's discs, whose tops
    /// reach 0.05 at most.
    /// </summary>
    private static ModelPart Pad(Color color) =>
        new() { Name = "pad", Shape = PrimitiveShape.Cylinder, Size = new Vector3(2.4f, 0.06f, 2.4f), Position = new Vector3(0, 0.04f, 0), Color = color };

    // The fighting ground, relative to its centre on the floor.
    private static List<ModelPart> FloorParts(ArenaLook look)
    {
        var parts = new List<ModelPart>();
        // The name uses the count before the part is added, giving p0, p1 and so on without
        // repeats. Sizes are full widths, and yaw and tilt are in degrees.
        void Add(PrimitiveShape shape, Vector3 size, Vector3 at, Color color, float yaw = 0f, float tilt = 0f, float sway = 0f) =>
            parts.Add(new ModelPart { Name = "p" + parts.Count, Shape = shape, Size = size, Position = at, Rotation = new Vector3(tilt, yaw, 0f), Color = color, Sway = sway });
        switch (look.Floor)
        {
            case ArenaFloor.Ice:
                Add(PrimitiveShape.Cylinder, new Vector3(11f, 0.04f, 8.5f), new Vector3(0, 0.02f, 0), look.Ring);
                // Its top is at 0.05, just over the ice at 0.04. Two faces at the same height
                // would flicker.
                Add(PrimitiveShape.Cylinder, new Vector3(6f, 0.05f, 4f), new Vector3(-0.8f, 0.025f, 0.4f), ScenePalette.IceGlaze, yaw: 20f);
                for (var i = 0; i < 12; i++)
                {
                    // The ice ends 5.5 by 4.25 from the centre. Mounds at least 2.2 wide on a 6.2
                    // by 4.9 ellipse overlap that edge and break up its outline.
                    var (x, z) = OnEllipse(i, 12, 6.2f, 4.9f, 0.3f);
                    Add(PrimitiveShape.Cone, new Vector3(2.2f + i % 3 * 0.5f, 0.5f + i % 2 * 0.25f, 1.5f), new Vector3(x, 0.22f, z), look.Ground, yaw: i * 37f);
                }
                for (var i = 0; i < 5; i++)
                {
                    var (x, z) = OnEllipse(i, 5, 5.4f, 4.2f, 1.1f);
                    // Where hills and ground share a colour, the spikes take the ring's colour
                    // instead of the glaze.
                    Add(PrimitiveShape.Cone, new Vector3(0.35f, 1.1f, 0.35f), new Vector3(x, 0.45f, z), look.NearHills == look.Ground ? look.Ring : ScenePalette.IceGlaze, yaw: i * 50f, tilt: 12f);
                }
                break;
            case ArenaFloor.Slabs:
                // Flagstones in a loose grid, a little turned each, under the pads (their tops stay below them).
                for (var i = 0; i < 12; i++)
                {
                    var (col, row) = (i % 4, i / 4);
                    // Slabs 2.5 wide at steps of 2.7 leave narrow joints, and the middle row is
                    // shifted by 0.6. Slab 5 is column 1, row 1, so it lies at x −0.7, z 0.1; its
                    // yaw is (85 % 11 − 5) × 2 = 6 degrees. Yaw stays within 10 degrees either
                    // way.
                    Add(PrimitiveShape.Box, new Vector3(2.5f, 0.06f, 2.5f), new Vector3(-4f + col * 2.7f + row % 2 * 0.6f, 0.01f + i % 2 * 0.01f, -2.6f + row * 2.7f),
                        i % 3 == 0 ? look.NearHills : look.Ring, yaw: (i * 17 % 11 - 5) * 2f);
                }
                for (var i = 0; i < 14; i++)
                {
                    var (x, z) = OnEllipse(i, 14, 6.6f + i % 3 * 0.4f, 5f, 0.2f);
                    Add(PrimitiveShape.Box, new Vector3(0.35f + i % 2 * 0.25f, 0.24f, 0.3f), new Vector3(x, 0.1f, z), look.PropBase, yaw: i * 41f, tilt: 10f);
                }
                break;
            case ArenaFloor.Basalt:
                Add(PrimitiveShape.Cylinder, new Vector3(11f, 0.05f, 8.5f), new Vector3(0, 0.025f, 0), look.Ring);
                for (var i = 0; i < 9; i++)
                {
                    var (x, z) = OnEllipse(i, 9, 3.2f + i % 3 * 0.6f, 2.5f + i % 2 * 0.5f, 0.7f);
                    Add(PrimitiveShape.Box, new Vector3(0.1f, 0.03f, 1.4f + i % 3 * 0.5f), new Vector3(x, 0.055f, z), look.PropTop, yaw: i * 47f + 15f);
                }
                for (var i = 0; i < 10; i++)
                {
                    var (x, z) = OnEllipse(i, 10, 6f, 4.7f, 0f);
                    // The centre height is the same for all three sizes, so the tallest, 1.2 high,
                    // reaches 0.3 below the floor.
                    Add(PrimitiveShape.Cone, new Vector3(0.9f, 0.6f + i % 3 * 0.3f, 0.8f), new Vector3(x, 0.3f, z), look.NearHills, yaw: i * 31f);
                }
                break;
            case ArenaFloor.Bog:
                Add(PrimitiveShape.Cylinder, new Vector3(11f, 0.04f, 8.5f), new Vector3(0, 0.02f, 0), look.Ground);
                Add(PrimitiveShape.Cylinder, new Vector3(4.5f, 0.05f, 3f), new Vector3(0.6f, 0.025f, 0.2f), look.Ring, yaw: 30f);
                for (var i = 0; i < 7; i++)
                {
                    var (x, z) = OnEllipse(i, 7, 2f, 1.2f, 0.5f);
                    // OnEllipse circles the origin, so the pool's own offset of 0.6 and 0.2 is
                    // added to centre the pads on it.
                    Add(PrimitiveShape.Cylinder, new Vector3(0.5f, 0.02f, 0.45f), new Vector3(0.6f + x, 0.055f, 0.2f + z), ScenePalette.LilyPad);
                }
                for (var i = 0; i < 16; i++)
                {
                    var (x, z) = OnEllipse(i, 16, 5.9f + i % 3 * 0.3f, 4.6f, 0.1f);
                    Add(PrimitiveShape.Cylinder, new Vector3(0.05f, 0.9f + i % 3 * 0.3f, 0.05f), new Vector3(x, 0.45f, z), look.PropTop, tilt: i % 3 * 6f - 6f, sway: ReedSway);
                    // Every second reed gets a head, centred 0.05 above the stalk's top: a stalk
                    // 1.2 high ends at 1.05, its head sits at 1.1. Change both height formulas
                    // together.
                    if (i % 2 == 0) Add(PrimitiveShape.Cylinder, new Vector3(0.1f, 0.22f, 0.1f), new Vector3(x, 0.95f + i % 3 * 0.15f, z), look.PropBase, sway: ReedSway);
                }
                break;
            case ArenaFloor.Clouds:
                Add(PrimitiveShape.Cylinder, new Vector3(11f, 0.3f, 8.5f), new Vector3(0, -0.13f, 0), look.Ring);
                // Turned point down, its wide end meets the slab's underside at −0.28.
                Add(PrimitiveShape.Cone, new Vector3(10.6f, 1.6f, 8.2f), new Vector3(0, -1.08f, 0), look.NearHills, tilt: 180f);
                Add(PrimitiveShape.Cylinder, new Vector3(7.5f, 0.02f, 5.6f), new Vector3(0, 0.025f, 0), look.PropTop);
                // Covers all but the rim of the disc below it, leaving a coloured band 0.2 wide.
                Add(PrimitiveShape.Cylinder, new Vector3(7.1f, 0.025f, 5.2f), new Vector3(0, 0.03f, 0), look.Ring);
                break;
            case ArenaFloor.Dais or ArenaFloor.Throne:
                // The two steps fill −0.5 to 0, exactly the drop to a dais's ground. A throne's
                // ground lies 3 down, so there the steps end well above it.
                Add(PrimitiveShape.Cylinder, new Vector3(13f, 0.25f, 10.5f), new Vector3(0, -0.375f, 0), look.NearHills);
                Add(PrimitiveShape.Cylinder, new Vector3(11f, 0.25f, 8.7f), new Vector3(0, -0.125f, 0), look.Ring);
                Add(PrimitiveShape.Cylinder, new Vector3(4.6f, 0.02f, 3.6f), new Vector3(0, 0.01f, 0), look.PropBase);
                for (var i = 0; i < 16; i++)
                {
                    var (x, z) = OnEllipse(i, 16, 5.2f, 4.1f, 0f);
                    // Yaw runs against the ellipse's angle to keep each bar pointing outwards: bar
                    // 4 lies at x 0, z 4.1 with yaw −90. This holds only with a phase of 0.
                    Add(PrimitiveShape.Box, new Vector3(0.5f, 0.04f, 0.18f), new Vector3(x, 0.02f, z), look.PropTop, yaw: -i * 360f / 16f);
                }
                break;
            default:
                Add(PrimitiveShape.Cylinder, new Vector3(11f, 0.04f, 8.5f), new Vector3(0, 0.02f, 0), look.Ring);
                Add(PrimitiveShape.Cylinder, new Vector3(8f, 0.045f, 6f), new Vector3(0, 0.022f, 0), ScenePalette.TrodSand);
                // Tufts of three blades in clumps round the ring's edge, some with a flower.
                for (var i = 0; i < 12; i++)
                {
                    var (x, z) = OnEllipse(i, 12, 5.9f + i % 3 * 0.3f, 4.7f + i % 2 * 0.25f, 0.15f);
                    for (var k = 0; k < 3; k++)
                        Add(PrimitiveShape.Cone, new Vector3(0.12f, 0.34f - k * 0.06f, 0.12f), new Vector3(x + (k - 1) * 0.1f, 0.16f, z + k % 2 * 0.08f), i % 2 == 0 ? look.Ground : look.NearHills, yaw: k * 40f, tilt: (k - 1) * 18f, sway: BladeSway);
                    // Clumps 1, 4, 7 and 10 bloom, the odd ones in Flower and the even ones in
                    // FlowerAlt.
                    if (i % 3 == 1) Add(PrimitiveShape.Cylinder, new Vector3(0.2f, 0.05f, 0.2f), new Vector3(x + 0.2f, 0.3f, z - 0.1f), i % 2 == 1 ? ScenePalette.Flower : ScenePalette.FlowerAlt);
                }
                break;
        }
        return parts;
    }

    /// <summary>Point <paramref name="i"/> of <paramref name="count"/> round an ellipse, turned by <paramref name="phase"/> radians.</summary>
    internal static (float X, float Z) OnEllipse(int i, int count, float rx, float rz, float phase)
    {
        // With 12 points and no phase, point 3 is a quarter turn, so x is about 0 and z is rz. The
        // division is in floats, so a count of 0 gives NaN positions, not an exception.
        var a = 2f * MathF.PI * i / count + phase;
        return (MathF.Cos(a) * rx, MathF.Sin(a) * rz);
    }

    /// <summary>
    /// Parts are positioned relative to the object, which itself sits at the given place under the
    /// parent.
    /// </summary>
    private static void Solid(SceneObject parent, string name, Vector3 at, IEnumerable<ModelPart> parts)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.Transform.Position = at;
        var renderer = obj.AddComponent<ModelRenderer>();
        var model = new ModelDefinition { Name = name, ShadowRadius = 0f };
        model.Parts.AddRange(parts);
        renderer.SetModel(model);
        renderer.CastShadow = false;
        // Marks the piece for merging, so it should not be moved once built.
        renderer.Static = true;
    }
}
