using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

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
        // A phone camera held upright; the room stays as wide on a narrower upright window.
        var fit = camera.SceneObject.AddComponent<ViewWidthFit>();
        (fit.FieldOfView, fit.ReferenceAspect) = (68f, 9f / 16f);
        camera.NearClip = 0.05f;
        camera.FarClip = 50f;
        camera.Background = ScenePalette.PhotoBackdrop;
        new SceneObject("AR Session").AddComponent<ArSession>().Camera = camera;

        var canvas = UiScreens.Portrait("ARCanvas");
        var manager = new SceneObject("ARPhotoManager");
        manager.AddComponent<ArRaycastManager>();
        var photo = manager.AddComponent<ARPhotoManager>();
        photo.aRCamera = camera;
        photo.positionIndicator = Marker();
        photo.templateToPlace = Template();
        photo.canvas = canvas.SceneObject;
        photo.feedbackImages = TopPanels(canvas, photo);
        photo.clickFeedback = PlacementHint(canvas);
        Buttons(canvas, photo);
        canvas.onBack.AddListener(photo, p => p.Exit());
    }

    // The controls help, and the placed monster's name with its gestures (shown only while placed).
    private static SceneObject TopPanels(Canvas canvas, ARPhotoManager photo)
    {
        // Across the top, inside the screen's edges, as tall as its text.
        var help = new PanelWidget
        {
            Name = "HelpPanel", Anchor = Alignment.Top, At = Vector2.UnitY * Spacing.ScreenEdge, Stretch = Axes.Horizontal, Margin = new Padding(Spacing.SidePanel - 20f, 0f, Spacing.SidePanel - 20f, 0f),
        }.AddTo(canvas);
        new ColumnLayout { StretchChildren = true, FitHeight = true, Padding = new Padding(Spacing.Caption * 2f) }.On(help);
        new TextWidget { Name = "Help", Text = Texts.Photo.WalkHelp, Font = FontScale.Detail, Color = Palette.TextSoft, Align = Alignment.Center, Wrap = true }.AddTo(help);

        var placed = new PanelWidget { Name = "FeedbackImages", Anchor = Alignment.Top, At = Vector2.UnitY * (Spacing.UnderHeader - 28f), Size = new Vector2(Sizes.PhotoPanel, 0f) }.AddTo(canvas);
        new ColumnLayout { StretchChildren = true, FitHeight = true, Spacing = Spacing.Caption, Padding = new Padding(Spacing.PanelInset, Spacing.Caption * 2f, Spacing.PanelInset, Spacing.Stack) }.On(placed);
        photo.monsterName = new TextWidget { Name = "MonsterName", Font = FontScale.Title, Color = Palette.Gold, Align = Alignment.Center, BestFit = true, MinFont = FontScale.Body }.AddTo(placed);
        new TextWidget { Name = "Gestures", Text = Texts.Photo.GestureHelp, Font = FontScale.Detail, Color = Palette.TextSoft, Align = Alignment.Center, Wrap = true }.AddTo(placed);
        return placed.SceneObject;
    }

    // Texts.Photo.PlaceHint, pulsing while a placement point exists; a tap on it places like any tap on the view.
    private static SceneObject PlacementHint(Canvas canvas)
    {
        var hint = new PanelWidget { Name = "ClickFeedback", Style = HintPanel, Anchor = Alignment.Bottom, At = Vector2.UnitY * (-Sizes.PhotoButton.Y - 90f), Size = Sizes.PhotoHint }.AddTo(canvas);
        hint.RaycastTarget = false;
        var text = new TextWidget { Name = "Text", Text = Texts.Photo.PlaceHint, Font = FontScale.Control, Align = Alignment.Center, Fill = new Padding(0f) }.AddTo(hint);
        var fill = hint.Transform.GetChild(0).SceneObject.GetComponent<Image>()!;
        var fade = hint.SceneObject.AddComponent<TweenAnimation>();
        fade.Id = ARPhotoManager.ClickFadeId;
        fade.Duration = 0.8f;
        fade.Loops = -1;
        fade.Yoyo = true;
        var (edgeColor, fillColor, textColor) = (hint.Color, fill.Color, text.Color);
        fade.Apply = t =>
        {
            var alpha = 1f - 0.6f * t;
            hint.Color = edgeColor with { A = edgeColor.A * alpha };
            fill.Color = fillColor with { A = fillColor.A * alpha };
            text.Color = textColor with { A = textColor.A * alpha };
        };
        return hint.SceneObject;
    }

    private static void Buttons(Canvas canvas, ARPhotoManager photo)
    {
        photo.resetButton = new ButtonWidget
        {
            Name = "ResetButton", Caption = Texts.Photo.Reset, Style = SecondaryButton with { Font = FontScale.Control },
            Anchor = Alignment.BottomLeft, At = new Vector2(Spacing.ScreenEdge, -Spacing.SidePanel), Size = Sizes.PhotoCornerButton,
        }.AddTo(canvas);
        photo.photoButton = new ButtonWidget
        {
            Name = "PhotoButton", Caption = Texts.Photo.TakePhoto, Style = PrimaryButton with { Font = FontScale.Title },
            Anchor = Alignment.Bottom, At = -Vector2.UnitY * Spacing.SidePanel, Size = Sizes.PhotoButton,
        }.AddTo(canvas);
        photo.exitButton = new ButtonWidget
        {
            Name = "ExitButton", Caption = Texts.Photo.Exit, Style = SecondaryButton with { Font = FontScale.Control },
            Anchor = Alignment.BottomRight, At = new Vector2(-Spacing.ScreenEdge, -Spacing.SidePanel), Size = Sizes.PhotoCornerButton,
        }.AddTo(canvas);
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
                new ModelPart { Name = "ring", Shape = PrimitiveShape.Torus, Size = new Vector3(0.32f, 0.018f, 0.32f), Position = new Vector3(0f, 0.01f, 0f), Color = ScenePalette.PlacementRing },
                new ModelPart { Name = "dot", Shape = PrimitiveShape.Cylinder, Size = new Vector3(0.05f, 0.006f, 0.05f), Position = new Vector3(0f, 0.004f, 0f), Color = ScenePalette.PlacementDot },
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
