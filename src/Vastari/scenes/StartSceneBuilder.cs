using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Builds the lobby, "Start": the stage in 3D with the favourite's model holder, the egg screen, the monster
/// stage and the level map with its pop-up, the settings, the scene controller and the canvas manager. The other lobby
/// screens join as further managed canvases built beside these.
/// </summary>
public static class StartSceneBuilder
{
    /// <summary>Where the favourite stands, and the holder's name.</summary>
    public static readonly Vector3 StageSpot = new(0f, 0f, 0f);

    public static void Build(GameContent content)
    {
        var stage = Stage();
        var egg = Screens(content, stage);
        Bind(content, stage, egg);
    }

    /// <summary>The stage's parts the screens and controllers share: the favourite's holder, the light and the detail screen's model rig.</summary>
    private sealed record StageParts(SceneObject Holder, Light Light, SceneObject DetailRig);

    // The lobby's screens, each a canvas of its own type; returns the egg's button, which taps with a sound of its own.
    private static Button Screens(GameContent content, StageParts stage)
    {
        var egg = StartSceneEgg.Build(content);
        StartSceneStage.Build();
        StartSceneLevels.Build(content);
        StartSceneCollection.Build(content);
        StartSceneDetail.Build(content, stage.DetailRig);
        StartSceneParty.Build(content);
        StartSceneInventory.Build(content);
        StartSceneStore.Build(content);
        StartSceneWallet.Build(content);
        StartSceneTutorial.Build(content);
        StartSceneSettings.Build(content, stage.Light);
        StartSceneTypes.Build();
        StartSceneMessage.Build();
        return egg;
    }

    // What ties the screens to the lobby's controllers, in one place: the sounds, the detail rig and the stage's turning.
    private static void Bind(GameContent content, StageParts stage, Button egg)
    {
        var sounds = new SceneObject("LobbySounds").AddComponent<LobbySounds>();
        (sounds._effects, sounds._egg) = (content.Sounds.Effects, egg);
        new SceneObject("GameController").AddComponent<GameController>()._monsterDetailCamera = stage.DetailRig;
        // Created last: it registers every canvas above when it wakes.
        var manager = new SceneObject("CanvasManager").AddComponent<CanvasManager>();
        manager._monsterStageRotate = stage.Holder.GetComponent<RotateMonsterOnTouch>();
    }

    // The camera, light and floor, the model holder tagged for the scene controller, facing the camera, and the detail rig out of sight below.
    private static StageParts Stage()
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 1.5f, -4.2f);
        camera.Transform.LookAt(new Vector3(0f, 0.85f, 0f));
        camera.SceneObject.AddComponent<ViewWidthFit>().FieldOfView = 42f;
        camera.Background = ScenePalette.LobbySky;

        var light = new SceneObject("Main Light").AddComponent<Light>();
        light.Transform.LookAt(new Vector3(0.4f, -1f, 0.5f));
        light.Intensity = 1.05f;
        light.ShadowStrength = 0.5f;
        RenderSettings.AmbientColor = ScenePalette.Ambient;
        RenderSettings.SkyTop = ScenePalette.ArenaSkyTop;
        (RenderSettings.FogStart, RenderSettings.FogEnd) = (14f, 40f);
        ArenaWeatherEffect.Build(ArenaWeather.Pollen, StageSpot);

        // Scenery: drawn without the rim light of moving models, which washes a floor seen at a grazing angle out to white.
        var floor = new SceneObject("StageFloor").AddComponent<ModelRenderer>();
        floor.Static = true;
        floor.SetModel(new ModelDefinition
        {
            Name = "StageFloor",
            Parts =
            {
                new ModelPart { Name = "grass", Shape = PrimitiveShape.Box, Size = new Vector3(30f, 0.2f, 30f), Position = new Vector3(0f, -0.1f, 8f), Color = ScenePalette.Grass },
                new ModelPart { Name = "stage", Shape = PrimitiveShape.Cylinder, Size = new Vector3(3f, 0.12f, 3f), Position = new Vector3(0f, 0.06f, 0f), Color = ScenePalette.Sand },
            },
        });

        StageLamps();

        var holder = new SceneObject("MonsterController") { Tag = GameController.MonsterControllerTag };
        holder.Transform.Position = StageSpot + new Vector3(0f, 0.12f, 0f);
        holder.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0f, 0f);
        holder.AddComponent<FavoriteModelManager>();
        // The drag area over the model, so a sideways drag on it turns the holder.
        var body = holder.AddComponent<BoxCollider>();
        (body.Center, body.Size) = (new Vector3(0f, 0.9f, 0f), new Vector3(2.2f, 1.8f, 2.2f));
        holder.AddComponent<RotateMonsterOnTouch>();

        var detail = new SceneObject("MonsterDetailCamera");
        detail.Transform.Position = new Vector3(0f, -50f, 0f);
        detail.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0f, 0f);
        return new StageParts(holder, light, detail);
    }

    // Lamps round the stage's rim, slowly turning, so the stage reads as one even when nothing else moves.
    private static void StageLamps()
    {
        var lamps = new ModelDefinition { Name = "StageLamps", ShadowRadius = 0f };
        for (var i = 0; i < 12; i++)
        {
            var angle = i * MathF.Tau / 12f;
            lamps.Parts.Add(new ModelPart
            {
                Name = "lamp" + i, Shape = PrimitiveShape.Sphere, Size = new Vector3(0.12f), Color = i % 2 == 0 ? ScenePalette.StageLamp : ScenePalette.StageLampAlt,
                Position = new Vector3(1.38f * MathF.Cos(angle), 0.14f, 1.38f * MathF.Sin(angle)),
            });
        }
        var turning = new SceneObject("StageLamps");
        turning.AddComponent<ModelRenderer>().SetModel(lamps);
        turning.AddComponent<Turntable>().speed = 0.25f;
    }
}
