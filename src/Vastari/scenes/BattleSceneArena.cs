/*
 * Assembles the arena from primitive shapes, all placed relative to one floor height. BuildScenery
 * runs first in the scene build and creates camera, light, ground, pads and backdrop from an
 * ArenaLook, which supplies the colours, light intensity and prop kind while positions and sizes
 * stay the same for each theme. Solid and Prop turn model parts into static scene objects; Holder
 * and TurnRing instead return objects for the battle code to use and move. PlayerSpot and
 * EnemySpot tie these together, since pads and turn ring take their places from them.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The battle's 3D arena in its theme's look: ground and backdrop, camera and main light, the two model
/// holders facing each other and the ring that rises under the player's monster while its moves are on offer.
/// </summary>
internal static class BattleSceneArena
{
    /// <summary>Height of the arena floor; the turn ring shows just above it (y −6.8) and hides below (y −10).</summary>
    public const float Floor = -7f;

    /// <summary>
    /// Nearer the camera (z −7.4) and to the left, with the enemy behind and to the right, about
    /// 5.3 units away. Moving a spot takes its pad along, and for the player the turn ring too.
    /// </summary>
    public static readonly Vector3 PlayerSpot = new(-2.1f, Floor, -0.9f);
    public static readonly Vector3 EnemySpot = new(2.2f, Floor, 2.2f);

    /// <summary>
    /// Where the player's monster looks: turned from the enemy towards the camera, so it is seen three-quarters
    /// rather than from behind, still facing into the arena.
    /// </summary>
    public static readonly Vector3 PlayerFaces = PlayerSpot + new Vector3(1f, 0f, -0.18f);

    /// <summary>
    /// Creates new objects on each call, so it belongs once in a scene build. The ambient colour is
    /// the exception: it is set on the global RenderSettings rather than on an object of this
    /// scene.
    /// </summary>
    public static void BuildScenery(ArenaLook look)
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(-0.5f, Floor + 3.3f, -7.4f);
        // Aims just above the floor at a point between the two spots, so both monsters stay in
        // view.
        camera.Transform.LookAt(new Vector3(0.4f, Floor + 0.1f, 0.9f));
        camera.FieldOfView = 42f;
        camera.Background = look.Sky;

        var light = new SceneObject("Main Light").AddComponent<Light>();
        // The light is never given a position, so this target acts as a direction: steeply down,
        // slightly right and away from the camera.
        light.Transform.LookAt(new Vector3(0.45f, -1f, 0.6f));
        light.Color = look.Sunlight;
        light.Intensity = look.Intensity;
        light.ShadowStrength = 0.55f;
        RenderSettings.AmbientColor = look.Ambient;

        var scenery = new SceneObject("Scenery");
        // The box is 0.2 thick and centred 0.1 below its object, which puts its top face exactly
        // at Floor.
        Solid(scenery, "Ground", new ModelPart { Name = "ground", Shape = PrimitiveShape.Box, Size = new Vector3(40f, 0.2f, 40f), Position = new Vector3(0, -0.1f, 6f), Color = look.Ground }, new Vector3(0, Floor, 0));
        // Reaches from the floor to 0.04 above it, so its top does not coincide with the ground's
        // and flicker.
        Solid(scenery, "ArenaRing", new ModelPart { Name = "ring", Shape = PrimitiveShape.Cylinder, Size = new Vector3(11f, 0.04f, 8.5f), Position = new Vector3(0.1f, 0.02f, 1f), Color = look.Ring }, new Vector3(0, Floor, 0));
        Solid(scenery, "PlayerPad", Pad(ScenePalette.PlayerPad), PlayerSpot);
        Solid(scenery, "EnemyPad", Pad(ScenePalette.EnemyPad), EnemySpot);
        Backdrop(scenery, look);
    }

    /// <summary>A model holder at <paramref name="spot"/> turned to face <paramref name="faces"/> (models look along +z).</summary>
    public static SceneObject Holder(string name, Vector3 spot, Vector3 faces)
    {
        // Only the yaw is set, so a height difference between the points never tilts the model.
        // Atan2 takes X before Z because zero yaw means +z: from PlayerSpot to PlayerFaces the
        // offset (1, −0.18) gives about 100°, while the enemy lies at about 54°. Equal points give
        // yaw 0.
        var holder = new SceneObject(name);
        holder.Transform.Position = spot;
        var look = faces - spot;
        holder.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(look.X, look.Z), 0f, 0f);
        return holder;
    }

    /// <summary>A ring of gold marks around the player's monster: the state machine slides it up on the player's turn and down after.</summary>
    public static Transform TurnRing()
    {
        var ring = new SceneObject("TurnRing");
        // Starts 3 below the floor, hidden until the state machine raises it; X and Z stay those
        // of the player's spot.
        ring.Transform.Position = new Vector3(PlayerSpot.X, -10f, PlayerSpot.Z);
        var model = new ModelDefinition { Name = "TurnRing" };
        const int marks = 14;
        for (var i = 0; i < marks; i++)
        {
            // Measured from +z like a yaw, hence sine for x and cosine for z. With 14 marks the
            // step is about 25.7°: mark 0 sits at z +1.25 and mark 7, at 180°, at z −1.25. Turning
            // each box by the same angle keeps its long side along the circle.
            var angle = 360f * i / marks;
            var radians = angle * MathF.PI / 180f;
            model.Parts.Add(new ModelPart
            {
                Name = "mark" + i, Shape = PrimitiveShape.Box, Color = ScenePalette.TurnRing,
                Size = new Vector3(0.34f, 0.05f, 0.12f), Position = new Vector3(MathF.Sin(radians) * 1.25f, 0f, MathF.Cos(radians) * 1.25f),
                Rotation = new Vector3(0f, angle, 0f),
            });
        }
        var renderer = ring.AddComponent<ModelRenderer>();
        renderer.SetModel(model);
        // Static stays unset here, unlike for the scenery, because this object moves during the
        // battle.
        renderer.CastShadow = false;
        return ring.Transform;
    }

    /// <summary>
    /// Spans 0.01 to 0.07 above the floor, so it shows over the arena ring's 0.04. Its radius of
    /// 1.2 lies just inside the turn ring's 1.25.
    /// </summary>
    private static ModelPart Pad(Color color) =>
        new() { Name = "pad", Shape = PrimitiveShape.Cylinder, Size = new Vector3(2.4f, 0.06f, 2.4f), Position = new Vector3(0, 0.04f, 0), Color = color };

    /// <summary>
    /// Places five hills and six props. The y of the listed points is ignored; each one is put at
    /// Floor instead.
    /// </summary>
    private static void Backdrop(SceneObject scenery, ArenaLook look)
    {
        var hills = new SceneObject("Hills", scenery.Transform);
        var (green, far) = (look.NearHills, look.FarHills);
        (Vector3 At, Vector3 Size, Color Color)[] shapes =
        [
            (new Vector3(-14f, 0f, 22f), new Vector3(16f, 7f, 8f), far),
            (new Vector3(2f, 0f, 26f), new Vector3(20f, 9f, 8f), far),
            (new Vector3(17f, 0f, 21f), new Vector3(14f, 6f, 8f), far),
            (new Vector3(-9f, 0f, 15f), new Vector3(10f, 3.5f, 6f), green),
            (new Vector3(10f, 0f, 14f), new Vector3(12f, 4f, 6f), green),
        ];
        for (var i = 0; i < shapes.Length; i++)
        {
            var (at, size, color) = shapes[i];
            // The sphere is centred on the floor, so only its upper half shows: a hill of size 9
            // rises 4.5.
            Solid(hills, "Hill" + i, new ModelPart { Name = "hill", Shape = PrimitiveShape.Sphere, Size = size, Color = color }, new Vector3(at.X, Floor, at.Z));
        }
        // All stand outside the arena ring, which spans x −5.4 to 5.6, so none blocks the fight.
        Vector3[] trees = [new(-7.5f, 0, 6f), new(-6f, 0, 9.5f), new(7.5f, 0, 7f), new(6.2f, 0, 10.5f), new(-9f, 0, 2f), new(9.5f, 0, 3f)];
        for (var i = 0; i < trees.Length; i++) Prop(hills, "Prop" + i, new Vector3(trees[i].X, Floor, trees[i].Z), look);
    }

    /// <summary>
    /// Joins the parts into one model under a single renderer. Shadow casting is left at its
    /// default, whereas Solid turns it off.
    /// </summary>
    private static void Prop(SceneObject parent, string name, Vector3 at, ArenaLook look)
    {
        var prop = new SceneObject(name, parent.Transform);
        prop.Transform.Position = at;
        var renderer = prop.AddComponent<ModelRenderer>();
        renderer.Static = true;
        var model = new ModelDefinition { Name = name };
        foreach (var part in PropParts(look)) model.Parts.Add(part);
        renderer.SetModel(model);
    }

    /// <summary>
    /// Each call returns new parts, so no two props share one. Positions are centres measured from
    /// the prop's foot, and stacked parts overlap to avoid gaps: the pine's trunk ends at 0.8 while
    /// its lower cone starts at 0.6. The pine's cap takes the ground colour to match the snow.
    /// Tree, and any kind without its own case, gets the last shape.
    /// </summary>
    private static ModelPart[] PropParts(ArenaLook look) => look.Prop switch
    {
        ArenaProp.Pine =>
        [
            new() { Name = "trunk", Shape = PrimitiveShape.Cylinder, Size = new Vector3(0.3f, 0.8f, 0.3f), Position = new Vector3(0, 0.4f, 0), Color = look.PropBase },
            new() { Name = "lower", Shape = PrimitiveShape.Cone, Size = new Vector3(1.8f, 1.6f, 1.8f), Position = new Vector3(0, 1.4f, 0), Color = look.PropTop },
            new() { Name = "upper", Shape = PrimitiveShape.Cone, Size = new Vector3(1.2f, 1.4f, 1.2f), Position = new Vector3(0, 2.4f, 0), Color = look.PropTop },
            new() { Name = "snowcap", Shape = PrimitiveShape.Cone, Size = new Vector3(0.6f, 0.6f, 0.6f), Position = new Vector3(0, 3.1f, 0), Color = look.Ground },
        ],
        ArenaProp.Stalagmite =>
        [
            new() { Name = "rock", Shape = PrimitiveShape.Cone, Size = new Vector3(1.3f, 2.8f, 1.3f), Position = new Vector3(0, 1.4f, 0), Color = look.PropBase },
            new() { Name = "crystal", Shape = PrimitiveShape.Cone, Size = new Vector3(0.45f, 1.2f, 0.45f), Position = new Vector3(0.6f, 0.6f, 0.2f), Rotation = new Vector3(0f, 0f, -15f), Color = look.PropTop },
        ],
        ArenaProp.Pillar =>
        [
            new() { Name = "column", Shape = PrimitiveShape.Cylinder, Size = new Vector3(0.7f, 3f, 0.7f), Position = new Vector3(0, 1.5f, 0), Color = look.PropBase },
            new() { Name = "capital", Shape = PrimitiveShape.Box, Size = new Vector3(1f, 0.3f, 1f), Position = new Vector3(0, 3.1f, 0), Color = look.PropBase },
            new() { Name = "flame", Shape = PrimitiveShape.Cone, Size = new Vector3(0.5f, 0.8f, 0.5f), Position = new Vector3(0, 3.6f, 0), Color = look.PropTop },
        ],
        _ =>
        [
            new() { Name = "trunk", Shape = PrimitiveShape.Cylinder, Size = new Vector3(0.35f, 1.2f, 0.35f), Position = new Vector3(0, 0.6f, 0), Color = look.PropBase },
            new() { Name = "crown", Shape = PrimitiveShape.Cone, Size = new Vector3(1.6f, 2.4f, 1.6f), Position = new Vector3(0, 2.2f, 0), Color = look.PropTop },
        ],
    };

    /// <summary>
    /// The object goes to the given point and the part keeps its own offset from there, so the two
    /// add up. Being static, it must not be moved afterwards.
    /// </summary>
    private static void Solid(SceneObject parent, string name, ModelPart part, Vector3 at)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.Transform.Position = at;
        var renderer = obj.AddComponent<ModelRenderer>();
        renderer.SetModel(new ModelDefinition { Name = name, Parts = { part } });
        renderer.CastShadow = false;
        renderer.Static = true;
    }
}
