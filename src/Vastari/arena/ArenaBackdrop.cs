/*
 * Turns an arena's look into a flat list of coloured primitive shapes. The look's floor picks one
 * case, which adds its scenery through the local Add function, and most cases finish with the
 * shared near hills or cloud banks. Larger z lies further from the viewer, and y 0 is the ground
 * on which the standing shapes rest. Colours come from the look, so stages sharing a floor, such
 * as several boss daises, get the same shapes in different colours.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>What stands behind an arena, fading into its fog: hills, snowy peaks, cave walls hung with stalactites, a smoking volcano, a boss's dark colonnade, the last boss's ring of gold.</summary>
internal static class ArenaBackdrop
{
    public static List<ModelPart> Parts(ArenaLook look)
    {
        var parts = new List<ModelPart>();
        // The running count gives each part a name unique within the list: b0, b1 and so on.
        // Angles are in degrees, and roll comes before pitch here although the rotation vector
        // holds pitch first. Passed as a delegate, Add loses its default angles, so the helpers
        // give both.
        void Add(PrimitiveShape shape, Vector3 size, Vector3 at, Color color, float roll = 0f, float pitch = 0f) =>
            parts.Add(new ModelPart { Name = "b" + parts.Count, Shape = shape, Size = size, Position = at, Rotation = new Vector3(pitch, 0f, roll), Color = color });
        var (near, far) = (look.NearHills, look.FarHills);
        switch (look.Floor)
        {
            case ArenaFloor.Ice:
                foreach (var (x, z, w, h) in new[] { (-16f, 26f, 14f, 11f), (-3f, 30f, 16f, 15f), (11f, 27f, 13f, 12f), (22f, 24f, 12f, 9f) })
                {
                    Add(PrimitiveShape.Cone, new Vector3(w, h, w * 0.6f), new Vector3(x, h / 2f, z), far);
                    // The cap matches the peak's own tip: a cone is 0.36 of its base width at 0.64
                    // of its height. For h = 15 the cap spans 9.6 to 15, and it sits 0.4 nearer so
                    // it shows in front of the peak.
                    Add(PrimitiveShape.Cone, new Vector3(w * 0.36f, h * 0.36f, w * 0.22f), new Vector3(x, h * 0.82f, z - 0.4f), look.Ground);
                }
                Hills(Add, near, 3.5f);
                break;
            case ArenaFloor.Slabs:
                // Each wall leans by its side: x = -15 rolls -4.5 degrees, x = 0 stays upright.
                foreach (var (x, z, w, h) in new[] { (-15f, 16f, 14f, 12f), (0f, 22f, 22f, 14f), (15f, 16f, 14f, 12f), (-19f, 4f, 8f, 10f), (19f, 4f, 8f, 10f) })
                    Add(PrimitiveShape.Box, new Vector3(w, h, 3f), new Vector3(x, h / 2f, z), far, roll: x * 0.3f);
                // A pitch of 180 points the cones down; the remainders of i vary size, height and
                // depth without randomness.
                for (var i = 0; i < 9; i++)
                    Add(PrimitiveShape.Cone, new Vector3(1f + i % 3 * 0.4f, 3f + i % 4, 1f), new Vector3(-12f + i * 3f, 9.5f - i % 3, 14f + i % 2 * 3f), near, pitch: 180f);
                break;
            case ArenaFloor.Basalt:
                Add(PrimitiveShape.Cone, new Vector3(26f, 13f, 14f), new Vector3(4f, 6.5f, 30f), far);
                // Lies just under the cone's tip at 13, wider than the cone is there, so it reads
                // as a glowing crater.
                Add(PrimitiveShape.Cylinder, new Vector3(7f, 0.6f, 4f), new Vector3(4f, 12.2f, 29.5f), look.PropTop);
                Add(PrimitiveShape.Box, new Vector3(0.8f, 9f, 0.3f), new Vector3(5.2f, 7f, 23.6f), look.PropTop, roll: -22f);
                Add(PrimitiveShape.Cone, new Vector3(14f, 6f, 8f), new Vector3(-15f, 3f, 22f), far);
                Hills(Add, near, 3f);
                break;
            case ArenaFloor.Bog:
                // The centre height is half the cone's height, keeping bases on the ground: i = 3
                // gives 11.5 high, centred at 5.75.
                for (var i = 0; i < 7; i++)
                    Add(PrimitiveShape.Cone, new Vector3(3f + i % 3, 7f + i % 4 * 1.5f, 3f), new Vector3(-15f + i * 5f, 3.5f + i % 4 * 0.75f, 20f + i % 2 * 4f), far);
                Hills(Add, near, 2.5f);
                break;
            case ArenaFloor.Clouds:
                CloudBanks(Add, far, near);
                break;
            case ArenaFloor.Throne:
                CloudBanks(Add, far, near);
                // A great ring of gold hangs over the clouds behind the throne, where the other bosses' colonnade stands:
                // blocks round a circle, cheaper than a torus and crisper at its size.
                for (var i = 0; i < 18; i++)
                {
                    var a = i * MathF.Tau / 18f;
                    // Adding 90 degrees lays each block's long side along the circle. Blocks stand
                    // about 1.25 apart and are 1.6 long, so they overlap into a closed ring.
                    Add(PrimitiveShape.Box, new Vector3(1.6f, 0.45f, 0.45f), new Vector3(MathF.Cos(a) * 3.6f, 3.4f + MathF.Sin(a) * 3.6f, 22f),
                        i % 2 == 0 ? look.PropTop : look.PropBase, a * 180f / MathF.PI + 90f, 0f);
                }
                break;
            case ArenaFloor.Dais:
                for (var i = 0; i < 9; i++)
                {
                    var x = -16f + i * 4f;
                    // Outer columns come nearer, from z 21 in the middle to 16.2 at the ends.
                    Add(PrimitiveShape.Cylinder, new Vector3(1.2f, 9f, 1.2f), new Vector3(x, 4.5f, 21f - Math.Abs(x) * 0.3f), far);
                }
                // Spans 8.8 to 10, overlapping the column tops at 9; the disc below rests on it.
                Add(PrimitiveShape.Box, new Vector3(36f, 1.2f, 2f), new Vector3(0f, 9.4f, 19f), far);
                Add(PrimitiveShape.Cylinder, new Vector3(5f, 0.2f, 5f), new Vector3(0f, 10.1f, 19f), look.PropTop);
                Hills(Add, near, 2.5f);
                break;
            default:
                // Centred on the ground, so only the upper half shows: h = 7 rises 3.5.
                foreach (var (x, z, w, h) in new[] { (-14f, 22f, 16f, 7f), (2f, 26f, 20f, 9f), (17f, 21f, 14f, 6f) })
                    Add(PrimitiveShape.Sphere, new Vector3(w, h, 8f), new Vector3(x, 0f, z), far);
                Hills(Add, near, 3.5f);
                break;
        }
        return parts;
    }

    // Banks of cloud in the distance, each a dark underside with a lit crest.
    private static void CloudBanks(Action<PrimitiveShape, Vector3, Vector3, Color, float, float> add, Color far, Color near)
    {
        foreach (var (x, y, z, w) in new[] { (-16f, 1f, 24f, 14f), (-3f, 2.5f, 30f, 18f), (12f, 1.5f, 26f, 15f), (22f, 0.5f, 18f, 10f), (-22f, 0f, 14f, 10f) })
        {
            add(PrimitiveShape.Cone, new Vector3(w, 3f, w * 0.5f), new Vector3(x, y, z), far, 180f, 0f);
            // Starts at y + 1, inside the underside's top at y + 1.5, so no gap opens between
            // them.
            add(PrimitiveShape.Cone, new Vector3(w * 0.6f, 2f, w * 0.3f), new Vector3(x + 1f, y + 2f, z), near, 0f, 0f);
        }
    }

    // The near rise behind the props: two long low mounds.
    private static void Hills(Action<PrimitiveShape, Vector3, Vector3, Color, float, float> add, Color color, float height)
    {
        add(PrimitiveShape.Sphere, new Vector3(10f, height, 6f), new Vector3(-9f, 0f, 15f), color, 0f, 0f);
        add(PrimitiveShape.Sphere, new Vector3(12f, height * 1.15f, 6f), new Vector3(10f, 0f, 14f), color, 0f, 0f);
    }
}
