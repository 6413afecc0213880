using System.Numerics;
using Vastari.Platform;
using static Vastari.BattleSceneStyle;

namespace Vastari;

/// <summary>
/// Builds "ARPhoto", held in portrait: the AR camera and session, the placement marker, the template that
/// places the favourite, and the screen with the placement hint, the placed monster's name and the
/// reset, photo and exit buttons.
/// </summary>
public static class ARPhotoSceneBuilder
{
    /// <summary>The favourite's size against the room (its models are about 1.2 units tall).</summary>
    public static readonly Vector3 MonsterScale = new(0.45f);

    public static void Build()
    {
        var camera = new SceneObject("AR Camera").AddComponent<Camera>();
        camera.FieldOfView = 68f; // a phone camera held upright
        camera.NearClip = 0.05f;
        camera.FarClip = 50f;
        camera.Background = new Color(0.08f, 0.09f, 0.12f);
        new SceneObject("AR Session").AddComponent<ArSession>().camera = camera;

        var canvas = Ui.CreateCanvas("ARCanvas", Canvas.Portrait, 0.5f, 10);
        var manager = new SceneObject("ARPhotoManager");
        manager.AddComponent<ArRaycastManager>();
        var photo = manager.AddComponent<ARPhotoManager>();
        photo.aRCamera = camera;
        photo.positionIndicator = Marker();
        photo.templateToPlace = Template();
        photo.canvas = canvas.SceneObject;
        Controls(canvas, photo);
        canvas.onBack.AddListener(photo, p => p.Exit());
    }

    private static void Controls(Canvas canvas, ARPhotoManager photo)
    {
        var help = Panel(canvas, "HelpPanel", Alignment.Top, new Vector2(0f, 24f), new Vector2(680f, 56f));
        Text(help, "Help", "WASD ou setas: andar · botão direito: olhar", 22, Alignment.Center, Vector2.Zero, new Vector2(660f, 50f), Alignment.Center, TextSoft);

        var placed = Panel(canvas, "FeedbackImages", Alignment.Top, new Vector2(0f, 96f), new Vector2(560f, 120f));
        photo.monsterName = Text(placed, "MonsterName", "", 40, Alignment.Top, new Vector2(0f, 10f), new Vector2(520f, 54f), Alignment.Center, Gold);
        photo.monsterName.BestFit = true;
        Text(placed, "Gestures", "Roda: tamanho · Q/E: girar", 22, Alignment.Bottom, new Vector2(0f, -14f), new Vector2(520f, 34f), Alignment.Center, TextSoft);
        photo.feedbackImages = placed.SceneObject;

        var hint = Panel(canvas, "ClickFeedback", Alignment.Bottom, new Vector2(0f, -200f), new Vector2(420f, 70f));
        hint.RaycastTarget = false; // a tap on the hint places like any tap on the view
        var hintText = Text(hint, "Text", "Toque para colocar", 30, Alignment.Center, Vector2.Zero, new Vector2(400f, 60f), Alignment.Center);
        var fade = hint.SceneObject.AddComponent<TweenAnimation>();
        fade.id = ARPhotoManager.ClickFadeId;
        fade.duration = 0.8f;
        fade.loops = -1;
        fade.yoyo = true;
        var fill = hint.Transform.GetChild(0).SceneObject.GetComponent<Image>()!;
        var (edgeColor, fillColor, textColor) = (hint.Color, fill.Color, hintText.Color);
        fade.apply = t =>
        {
            var alpha = 1f - 0.6f * t;
            hint.Color = edgeColor with { A = edgeColor.A * alpha };
            fill.Color = fillColor with { A = fillColor.A * alpha };
            hintText.Color = textColor with { A = textColor.A * alpha };
        };
        photo.clickFeedback = hint.SceneObject;

        photo.resetButton = Button(canvas, "ResetButton", "Recolocar", Alignment.BottomLeft, new Vector2(30f, -40f), new Vector2(200f, 90f), NeutralGrey, 30);
        photo.photoButton = Button(canvas, "PhotoButton", "Foto", Alignment.Bottom, new Vector2(0f, -40f), new Vector2(220f, 110f), ActionBlue, 40);
        photo.exitButton = Button(canvas, "ExitButton", "Sair", Alignment.BottomRight, new Vector2(-30f, -40f), new Vector2(200f, 90f), NeutralGrey, 30);
    }

    // A flat ring on the surface with a dot in its middle.
    private static SceneObject Marker()
    {
        var marker = new SceneObject("PositionIndicator");
        var renderer = marker.AddComponent<ModelRenderer>();
        renderer.CastShadow = false;
        renderer.SetModel(new ModelDefinition
        {
            Name = "PositionIndicator",
            Parts =
            {
                new ModelPart { Name = "ring", Shape = PrimitiveShape.Torus, Size = new Vector3(0.32f, 0.018f, 0.32f), Position = new Vector3(0f, 0.01f, 0f), Color = Color.White },
                new ModelPart { Name = "dot", Shape = PrimitiveShape.Cylinder, Size = new Vector3(0.05f, 0.006f, 0.05f), Position = new Vector3(0f, 0.004f, 0f), Color = Gold },
            },
        });
        marker.SetActive(false);
        return marker;
    }

    // What a tap places: the favourite's model holder, turned to face the player.
    private static SceneObject Template()
    {
        var template = SceneObject.CreateTemplate("PlacedMonster");
        var favorite = template.AddComponent<FavoriteMonsterAR>();
        favorite.defaultScale = MonsterScale;
        favorite.yRotation = 180f;
        return template;
    }
}
