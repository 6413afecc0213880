using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The level map: one button per level in a sideways scroll view (lock, number or boss icons, the path to
/// the previous level, the next-level marker, the check and "Vencido" of a won level), and its controller, which
/// opens the level pop-up.
/// </summary>
internal static class StartSceneLevels
{
    // The buttons fill the height between the title and the back button: the face, the marker's "Próximo!"
    // above it and the won level's "Vencido" below it.
    private const float Width = 240f;
    private const float Face = 200f;
    private static readonly Vector2 ButtonSize = new(Width, 420f);
    private const float Gap = 30f;
    private const float Margin = (Width - Face) / 2f;
    // How far odd levels sit above the row's middle and even ones below it; the faces still overlap in height, so
    // the straight path piece between two of them meets both.
    private const float Stagger = 80f;
    // The face's icons, the won check on its corner and the captions above and below it.
    private const float BossIcon = 140f;
    private const float LockIcon = 92f;
    private const float CheckMark = 72f;
    private static readonly Vector2 Caption = new(Width - 20f, 40f);

    /// <summary>What the lobby binds of the map: its controller, which opens the pop-up and fills it.</summary>
    public sealed record Parts(LevelController Controller);

    public static Parts Build(GameContent content)
    {
        var canvas = CanvasController.Managed("LevelSelection", CanvasType.LevelSelection);
        canvas.SceneObject.AddComponent<LevelManager>();
        UiScreens.Backdrop(canvas, Palette.MapBackdrop);
        new TitleBar { Text = Texts.Levels.Title }.AddTo(canvas);
        // Across the screen between the title and "Voltar": a wider window shows more levels.
        var area = new ElementWidget
        {
            Name = "Map", At = -Vector2.UnitY * 4f, Size = Vector2.UnitY * Sizes.Map, Stretch = Axes.Horizontal, Margin = new Padding(Spacing.SidePanel, 0f, Spacing.SidePanel, 0f),
        }.AddTo(canvas);
        var scroll = Ui.CreateScrollView(area, "LevelScroll", vertical: false, spacing: Gap);
        var mapContent = scroll.Content!;
        var row = mapContent.SceneObject.GetComponent<HorizontalLayoutGroup>()!;
        row.Padding = new Padding(40f, 30f, 40f, 30f);
        row.ChildAlignment = Alignment.Center;
        row.ControlChildHeight = row.ChildForceExpandHeight = false;
        canvas.SceneObject.AddComponent<LevelMapScroll>()._scrollRect = scroll;

        StartSceneNavigation.BackButton(canvas, CanvasType.MonsterStage);

        var controller = new SceneObject("LevelController").AddComponent<LevelController>();
        controller._levelTemplate = ButtonTemplate(content.Icons);
        controller._instantiatePosition = mapContent.Transform;
        controller._levelDataManifest = content.LevelManifest;
        return new Parts(controller);
    }

    // A won level's badge: a check in a green disc on the button's corner, and "Vencido" under the button.
    private static SceneObject CompletedMark(RectTransform root)
    {
        var mark = new ElementWidget { Name = "Completed", Fill = Padding.Zero }.AddTo(root);
        new ImageWidget { Name = "Check", Sprite = MapRegionArt.WonCheck(), TakesClicks = false, Anchor = Alignment.Center, At = new(Face / 2f - 6f, -Face / 2f + 6f), Size = new Vector2(CheckMark) }.AddTo(mark);
        new TextWidget
        {
            Name = "Won", Text = Texts.Levels.Won, Font = FontScale.Large, Color = Palette.Completed, Align = Alignment.Center,
            Anchor = Alignment.Center, At = Vector2.UnitY * (Face / 2f + 32f), Size = Caption,
        }.AddTo(mark);
        mark.SceneObject.SetActive(false);
        return mark.SceneObject;
    }

    // One level's button: the path piece to its left, and raised or lowered together the marker ring, the face with
    // its number or boss icon and the lock over it, and the won mark.
    private static SceneObject ButtonTemplate(IconSet icons)
    {
        var template = SceneObject.CreateTemplate("LevelButton");
        var root = template.AddComponent<RectTransform>();
        root.SizeDelta = ButtonSize;
        var layout = template.AddComponent<LayoutElement>();
        (layout.PreferredWidth, layout.PreferredHeight) = (ButtonSize.X, ButtonSize.Y);
        var ui = template.AddComponent<LevelUIController>();
        MapRegionArt.AddTo(root, ui, new Vector2(Width + Gap + 2f, ButtonSize.Y));

        ui._leftPath = new ImageWidget
        {
            // From the previous face's right edge to this face's left edge, a little under each.
            Name = "LeftPath", Color = Palette.LevelPath, Anchor = Alignment.Left, At = new(-Gap - Margin - 3f, 0f), Size = new(Gap + 2f * Margin + 6f, 16f),
        }.AddTo(root).SceneObject;
        var focus = new ElementWidget { Name = "Focus", Fill = Padding.Zero }.AddTo(root);
        new ImageWidget { Name = "Ring", Color = Palette.Gold, Sprite = SpriteFactory.RoundedPanel(28), Size = new(Face + 26f, Face + 26f) }.AddTo(focus);
        new TextWidget
        {
            Name = "Next", Text = Texts.Levels.Next, Font = FontScale.Large, Color = Palette.Gold, Align = Alignment.Center,
            At = Vector2.UnitY * (-Face / 2f - 34f), Size = Caption,
        }.AddTo(focus);
        ui._focusActive = focus.SceneObject;

        var button = new ButtonWidget { Name = "Button", Size = new(Face, Face) }.AddTo(root);
        ui._levelIDText = button.Caption!;
        ui._levelIDText.FontSize = FontScale.Numeral;
        ui._bossIcon = new IconWidget { Name = "Boss", Sprite = icons.Boss, Shown = false, Size = new Vector2(BossIcon) }.AddTo(button);

        // Opaque, so nothing of the open face shows through. A plain level shows the lock over its number; the
        // lock rides on the number label, so a boss level, which hides that label, shows its boss lock alone.
        var locked = new ImageWidget { Name = "Lock", Color = Palette.Locked, Sprite = SpriteFactory.RoundedPanel(12), TakesClicks = false, Fill = Padding.Zero }.AddTo(button);
        ui._lockImage = locked.SceneObject;
        ui._lockImageText = new TextWidget
        {
            Name = "LockId", Font = FontScale.Emphasis, Color = Palette.TextSoft, Align = Alignment.Bottom, Size = new(Face - 6f, Face - 20f),
        }.AddTo(locked);
        new IconWidget { Name = "LockIcon", Sprite = icons.Lock, Anchor = Alignment.Top, At = Vector2.UnitY * Spacing.HudEdge, Size = new Vector2(LockIcon) }.AddTo(ui._lockImageText);
        ui._lockBossIcon = new IconWidget { Name = "LockBoss", Sprite = icons.BossLock, Shown = false, Size = new Vector2(BossIcon) }.AddTo(locked);
        ui._completedMark = CompletedMark(root);
        (ui._raised, ui._stagger) = ([focus, button.GetComponent<RectTransform>()!, ui._completedMark.GetComponent<RectTransform>()!], Stagger);
        return template;
    }
}
