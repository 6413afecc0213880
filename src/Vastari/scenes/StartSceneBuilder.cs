using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Builds the lobby, "Start": the stage in 3D with the favourite's model holder and the detail screen's rig, then every
/// lobby screen (each built beside its components, returning what others need of it), then, in one place, what binds
/// them to each other, to the stage and to the lobby's controllers: the sounds, the scene controller and the canvas manager.
/// </summary>
public static class StartSceneBuilder
{
    /// <summary>Where the favourite stands, and the holder's name.</summary>
    public static readonly Vector3 StageSpot = new(0f, 0f, 0f);

    public static void Build(GameContent content)
    {
        var stage = Stage();
        Bind(content, stage, Screens(content, stage));
    }

    /// <summary>The stage's parts the screens and controllers share: the favourite's model and its turning, the light and the detail screen's model rig.</summary>
    private sealed record StageParts(FavoriteModelManager Favorite, RotateMonsterOnTouch Turning, Light Light, SceneObject DetailRig);

    /// <summary>What the lobby's screens made that another screen or controller is bound to.</summary>
    private sealed record ScreenParts(
        Button Egg, StartSceneLevels.Parts Levels, StartSceneLevelPopUp.Parts LevelPopUp, StartSceneCollection.Parts Collection,
        StartSceneDetail.Parts Detail, StartSceneStore.Parts Store, StoreConfirmation.Parts Confirmation, StartSceneSettings.Parts Settings);

    // The lobby's screens, each a canvas of its own type; their objects wake in this order.
    private static ScreenParts Screens(GameContent content, StageParts stage)
    {
        var egg = StartSceneEgg.Build(content);
        StartSceneStage.Build();
        var levels = StartSceneLevels.Build(content);
        var popUp = StartSceneLevelPopUp.Build(content);
        var collection = StartSceneCollection.Build(content);
        var detail = StartSceneDetail.Build(content, stage.DetailRig.Transform.Position);
        StartSceneParty.Build(content);
        StartSceneInventory.Build(content);
        var store = StartSceneStore.Build(content);
        var confirmation = StoreConfirmation.Build(content);
        StartSceneWallet.Build(content);
        StartSceneTutorial.Build(content);
        var settings = StartSceneSettings.Build(content);
        StartSceneTypes.Build();
        StartSceneMessage.Build();
        return new ScreenParts(egg, levels, popUp, collection, detail, store, confirmation, settings);
    }

    // What ties the screens to each other and to the lobby's controllers, in one place.
    private static void Bind(GameContent content, StageParts stage, ScreenParts screens)
    {
        var levels = screens.Levels.Controller;
        (levels._popUpLevel, levels._fightButton, levels._noPartyMsg) = (screens.LevelPopUp.Canvas.SceneObject, screens.LevelPopUp.Fight, screens.LevelPopUp.NoParty);

        var shop = screens.Store.Shop;
        shop._windowConfirmation = screens.Confirmation.Window.SceneObject;
        screens.Confirmation.Confirm.onClick.AddListener(shop, s => s.ConfirmBuyButton());

        screens.Settings.Effects.defaultLight = stage.Light;

        // The detail camera shows its own model; the stage's comes back when the details are left.
        screens.Collection.OpenCard.onClick.AddListener(stage.Favorite.HideMainModel);
        var sounds = new SceneObject("LobbySounds").AddComponent<LobbySounds>();
        (sounds._effects, sounds._egg) = (content.Sounds.Effects, screens.Egg);
        var controller = new SceneObject("GameController").AddComponent<GameController>();
        controller._monsterDetailCamera = stage.DetailRig;
        screens.Detail.Back.onClick.AddListener(controller.ClearMonsterModels);
        // The rig lights the evolution, and the old form celebrates while it waits to be swapped for the new one.
        EvolutionCeremonyArt.Build(stage.DetailRig, screens.Detail.Details._evolveTimeAnim);
        screens.Detail.Evolve.onClick.AddListener(() => stage.DetailRig.GetComponentInChildren<Animator>()?.SetTrigger("celebrate"));
        // Created last: it registers every canvas above when it wakes.
        var manager = new SceneObject("CanvasManager").AddComponent<CanvasManager>();
        manager._monsterStageRotate = stage.Turning;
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
        var favorite = holder.AddComponent<FavoriteModelManager>();
        // The drag area over the model, so a sideways drag on it turns the holder.
        var body = holder.AddComponent<BoxCollider>();
        (body.Center, body.Size) = (new Vector3(0f, 0.9f, 0f), new Vector3(2.2f, 1.8f, 2.2f));
        var turning = holder.AddComponent<RotateMonsterOnTouch>();

        var detail = new SceneObject("MonsterDetailCamera");
        detail.Transform.Position = new Vector3(0f, -50f, 0f);
        detail.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0f, 0f);
        return new StageParts(favorite, turning, light, detail);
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
