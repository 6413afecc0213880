using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The battle's 3D arena in its theme's look: sky, fog, scenery and the drift in its air, camera and main
/// light, the two model holders facing each other and the ring that rises under the player's monster while
/// its moves are on offer.
/// </summary>
internal static class BattleSceneArena
{
    /// <summary>Height of the arena floor; the turn ring shows just above it (y −6.8) and hides below (y −10).</summary>
    public const float Floor = -7f;

    /// <summary>Which way the arena's sun shines (the light stands at the origin and looks along it).</summary>
    public static readonly Vector3 SunDirection = new(0.45f, -1f, 0.6f);

    public static readonly Vector3 PlayerSpot = new(-2.1f, Floor, -0.9f);
    public static readonly Vector3 EnemySpot = new(2.2f, Floor, 2.2f);

    /// <summary>How much bigger the monsters stand in the arena than in the lobby: a base form on the far spot stands about 60 pixels tall at 720.</summary>
    public const float ModelScale = 1.25f;

    /// <summary>
    /// Where the player's monster looks: turned from the enemy towards the camera, so it is seen three-quarters
    /// rather than from behind, still facing into the arena.
    /// </summary>
    public static readonly Vector3 PlayerFaces = PlayerSpot + new Vector3(1f, 0f, -0.18f);

    public static void BuildScenery(ArenaLook look)
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(-0.5f, Floor + 3.3f, -7.4f);
        camera.Transform.LookAt(new Vector3(0.4f, Floor + 0.1f, 0.9f));
        // Both monsters stay in the picture on a window narrower than 16:9.
        camera.SceneObject.AddComponent<ViewWidthFit>().FieldOfView = 42f;
        camera.Background = look.Sky;

        var light = new SceneObject("Main Light").AddComponent<Light>();
        light.Transform.LookAt(SunDirection);
        light.Color = look.Sunlight;
        light.Intensity = look.Intensity;
        light.ShadowStrength = 0.55f;
        RenderSettings.AmbientColor = look.Ambient;
        RenderSettings.RimStrength = look.Rim;

        RenderSettings.SkyTop = look.SkyTop;
        RenderSettings.FogStart = look.FogStart;
        RenderSettings.FogEnd = look.FogEnd;

        ArenaScenery.Build(look);
        ArenaWeatherEffect.Build(look.Weather, ArenaScenery.Centre);
    }

    /// <summary>A model holder at <paramref name="spot"/> turned to face <paramref name="faces"/> (models look along +z), at the arena's model scale.</summary>
    public static SceneObject Holder(string name, Vector3 spot, Vector3 faces)
    {
        var holder = new SceneObject(name);
        holder.Transform.Position = spot;
        holder.Transform.LocalScale = new Vector3(ModelScale);
        var look = faces - spot;
        holder.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(look.X, look.Z), 0f, 0f);
        return holder;
    }

    /// <summary>A ring of gold marks around the player's monster: the state machine slides it up on the player's turn and down after.</summary>
    public static Transform TurnRing()
    {
        var ring = new SceneObject("TurnRing");
        ring.Transform.Position = new Vector3(PlayerSpot.X, -10f, PlayerSpot.Z);
        var model = new ModelDefinition { Name = "TurnRing" };
        const int marks = 14;
        for (var i = 0; i < marks; i++)
        {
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
        renderer.CastShadow = false;
        return ring.Transform;
    }
}
