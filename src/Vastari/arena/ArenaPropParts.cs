/*
 * Turns an arena's look and a running index into the model parts of one piece of scenery. The look
 * picks the kind of prop and its colours, and the index picks its size. The switch in For lists
 * each prop's shapes at scale 1, and P multiplies them to the final size. Nothing is kept between
 * calls, so the same look and index give the same prop. ArenaScenery calls it once for each prop
 * spot and places the result on the ground.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>The parts of one prop standing round an arena; the <c>index</c> varies its size so a row of them is no row of copies.</summary>
internal static class ArenaPropParts
{
    /// <summary>
    /// Positions are relative to the prop's own foot: y 0 is the ground it stands on, so the caller
    /// only has to move the whole prop. Each call builds new parts, and no two props share one.
    /// </summary>
    public static ModelPart[] For(ArenaLook look, int index)
    {
        // The product is taken first, then the remainder, then the sum, so an index from 0 up
        // gives a scale from 0.8 to just under 1.3. Index 0 gives 0.8, index 1 gives 1.17, and
        // index 2 gives 0.74 % 0.5 = 0.24, so 1.04. Neighbouring props therefore differ clearly in
        // size.
        var s = 0.8f + index * 0.37f % 0.5f;
        // The base colour b goes mainly to stems and rock, the top colour t to foliage, flames and
        // crystals. Parts meant to match the land take their colour from the look's ground or near
        // hills instead, as the pine's snow does.
        var (b, t) = (look.PropBase, look.PropTop);
        // Tree has no arm of its own and falls to the last one, as does any new kind added to the
        // enum without an arm here. Upright parts mostly sit at half their height: a trunk 0.8
        // high at y 0.4 rests on y 0. A pitch of 180 turns a cone point down, which makes the
        // brazier's bowl and the cloud's underside.
        return look.Prop switch
        {
            ArenaProp.Pine =>
            [
                P("trunk", PrimitiveShape.Cylinder, new(0.3f, 0.8f, 0.3f), new(0, 0.4f, 0), b, s),
                P("lower", PrimitiveShape.Cone, new(1.8f, 1.6f, 1.8f), new(0, 1.4f, 0), t, s),
                P("lowerSnow", PrimitiveShape.Cone, new(1.3f, 0.5f, 1.3f), new(0, 1.95f, 0), look.Ground, s),
                P("upper", PrimitiveShape.Cone, new(1.2f, 1.4f, 1.2f), new(0, 2.4f, 0), t, s),
                P("snowcap", PrimitiveShape.Cone, new(0.6f, 0.6f, 0.6f), new(0, 3.1f, 0), look.Ground, s),
            ],
            ArenaProp.Stalagmite =>
            [
                P("rock", PrimitiveShape.Cone, new(1.3f, 2.8f, 1.3f), new(0, 1.4f, 0), b, s),
                P("rockSmall", PrimitiveShape.Cone, new(0.7f, 1.4f, 0.7f), new(-0.7f, 0.7f, 0.3f), b, s),
                P("crystal", PrimitiveShape.Cone, new(0.45f, 1.2f, 0.45f), new(0.6f, 0.6f, 0.2f), t, s, roll: -15f),
                P("crystalSmall", PrimitiveShape.Cone, new(0.3f, 0.8f, 0.3f), new(0.4f, 0.4f, -0.4f), t, s, roll: 20f),
            ],
            ArenaProp.Pillar =>
            [
                P("base", PrimitiveShape.Box, new(1f, 0.3f, 1f), new(0, 0.15f, 0), b, s),
                P("column", PrimitiveShape.Cylinder, new(0.7f, 3f, 0.7f), new(0, 1.5f, 0), b, s),
                P("capital", PrimitiveShape.Box, new(1f, 0.3f, 1f), new(0, 3.1f, 0), b, s),
                P("flame", PrimitiveShape.Cone, new(0.5f, 0.8f, 0.5f), new(0, 3.6f, 0), t, s),
            ],
            ArenaProp.LavaRock =>
            [
                P("rock", PrimitiveShape.Cone, new(1.6f, 1.6f, 1.4f), new(0, 0.8f, 0), b, s, roll: 8f),
                P("shard", PrimitiveShape.Cone, new(0.8f, 1.9f, 0.7f), new(0.5f, 0.95f, 0.2f), b, s, roll: -14f),
                P("vein", PrimitiveShape.Box, new(0.12f, 1.1f, 0.12f), new(-0.2f, 0.6f, -0.55f), t, s, roll: 20f),
                P("pool", PrimitiveShape.Cylinder, new(1.2f, 0.04f, 0.9f), new(-0.9f, 0.02f, -0.4f), t, s),
            ],
            ArenaProp.IceSpire =>
            [
                P("spire", PrimitiveShape.Cone, new(0.9f, 3.6f, 0.9f), new(0, 1.8f, 0), b, s),
                P("spireL", PrimitiveShape.Cone, new(0.5f, 2f, 0.5f), new(-0.55f, 0.9f, 0.1f), t, s, roll: 18f),
                P("spireR", PrimitiveShape.Cone, new(0.45f, 1.6f, 0.45f), new(0.5f, 0.7f, -0.2f), t, s, roll: -22f),
            ],
            ArenaProp.Obelisk =>
            [
                P("plinth", PrimitiveShape.Box, new(1.1f, 0.4f, 1.1f), new(0, 0.2f, 0), b, s),
                P("shaft", PrimitiveShape.Box, new(0.6f, 3.2f, 0.6f), new(0, 2f, 0), b, s),
                P("tip", PrimitiveShape.Cone, new(0.6f, 0.7f, 0.6f), new(0, 3.95f, 0), b, s),
                P("rune", PrimitiveShape.Box, new(0.64f, 0.5f, 0.04f), new(0, 2.4f, 0.3f), t, s),
            ],
            ArenaProp.Brazier =>
            [
                P("stem", PrimitiveShape.Cylinder, new(0.35f, 1.6f, 0.35f), new(0, 0.8f, 0), b, s),
                P("bowl", PrimitiveShape.Cone, new(1.2f, 0.6f, 1.2f), new(0, 1.75f, 0), b, s, pitch: 180f),
                P("fire", PrimitiveShape.Cone, new(0.8f, 1.1f, 0.8f), new(0, 2.4f, 0), t, s),
                P("fireCore", PrimitiveShape.Cone, new(0.4f, 0.7f, 0.4f), new(0, 2.35f, 0), ScenePalette.Flower, s),
            ],
            ArenaProp.DeadTree =>
            [
                P("trunk", PrimitiveShape.Cone, new(0.6f, 3f, 0.6f), new(0, 1.5f, 0), b, s),
                P("branchL", PrimitiveShape.Cylinder, new(0.12f, 1.2f, 0.12f), new(-0.4f, 2f, 0), b, s, roll: 50f),
                P("branchR", PrimitiveShape.Cylinder, new(0.1f, 1f, 0.1f), new(0.35f, 2.4f, 0.1f), b, s, roll: -45f),
                P("mossL", PrimitiveShape.Cone, new(0.3f, 0.6f, 0.2f), new(-0.8f, 2.1f, 0), t, s, pitch: 180f),
                P("roots", PrimitiveShape.Cone, new(1.3f, 0.4f, 1.3f), new(0, 0.2f, 0), b, s),
            ],
            ArenaProp.CloudPillar =>
            [
                P("cloud", PrimitiveShape.Cone, new(2.2f, 0.8f, 1.8f), new(0, -0.2f, 0), look.NearHills, s, pitch: 180f),
                P("base", PrimitiveShape.Cylinder, new(0.9f, 0.3f, 0.9f), new(0, 0.15f, 0), b, s),
                P("column", PrimitiveShape.Cylinder, new(0.5f, 2.6f, 0.5f), new(0, 1.6f, 0), b, s),
                P("orb", PrimitiveShape.Cone, new(0.5f, 0.6f, 0.5f), new(0, 3.2f, 0), t, s),
            ],
            _ =>
            [
                P("trunk", PrimitiveShape.Cylinder, new(0.35f, 1.2f, 0.35f), new(0, 0.6f, 0), b, s),
                P("crown", PrimitiveShape.Cone, new(1.6f, 2.4f, 1.6f), new(0, 2.2f, 0), t, s),
                P("crownTop", PrimitiveShape.Cone, new(1.1f, 1.5f, 1.1f), new(0, 3.2f, 0), look.NearHills, s),
                P("bush", PrimitiveShape.Cone, new(0.9f, 0.5f, 0.8f), new(0.7f, 0.25f, 0.3f), look.NearHills, s),
            ],
        };
    }

    /// <summary>
    /// Size and position are scaled together, so the parts keep touching and the foot stays at y 0.
    /// At scale 1.17 the pine's trunk is 0.936 high with its centre at 0.468. Scaling the size
    /// alone would open gaps or sink parts into each other. Roll and pitch are in degrees and need
    /// no scaling.
    /// </summary>
    private static ModelPart P(string name, PrimitiveShape shape, Vector3 size, Vector3 at, Color color, float scale, float roll = 0f, float pitch = 0f) =>
        new() { Name = name, Shape = shape, Size = size * scale, Position = at * scale, Rotation = new Vector3(pitch, 0f, roll), Color = color };
}
