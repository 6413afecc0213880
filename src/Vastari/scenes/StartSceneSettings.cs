/*
 * Lays out three panels over the dimmed stage and connects their controls to components on the
 * canvas object. Sound gives SettingManager its sliders, icons and version label; Display gives
 * EffectsManager the light and its two buttons, and GameOptions the other two; KeyboardList is
 * plain text. The code here stores no settings itself: it creates widgets and fills the
 * components' fields. Panel positions are fixed numbers that depend on each other, so resizing one
 * can mean moving its neighbour.
 */
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The settings screen ("Ajustes"): the version, the music and effects volumes with their mute icons, the
/// stage light and its shadows, fullscreen, the battle speed and the list of keyboard controls.
/// </summary>
internal static class StartSceneSettings
{
    /// <summary>
    /// Both names are keys into the icon set's Icons, so they must match its entries exactly.
    /// </summary>
    private const string SoundOnIcon = "IconSomLigado";
    private const string SoundOffIcon = "IconSomMudo";
    /// <summary>
    /// Rows of 26 with no gap: the 208 high "Keys" element holds eight of them.
    /// </summary>
    private static readonly GridLayout Lines = new() { Cell = new(520f, 26f), Columns = 1 };
    /// <summary>
    /// Four rows need 4 × 64 + 3 × 14 = 298, just inside the 300 high "Options" column. A fifth
    /// button needs a taller column and panel.
    /// </summary>
    private static readonly GridLayout Buttons = new() { Cell = new(500f, 64f), Gap = new(14f), Columns = 1 };

    // The lobby's wallet header covers the top-right corner, so the panels start below it and the version sits at the bottom.

    public static void Build(GameContent content, Light stageLight)
    {
        var canvas = UiScreens.Managed("Settings", CanvasType.Settings);
        // Dimmed, not covered: the stage's light and shadows show behind as they are switched.
        UiScreens.Dimmer(canvas);
        new TextWidget
        {
            Name = "Title", Text = Texts.Settings.Title, Font = FontScale.ScreenTitle, Color = Palette.Gold, Align = Alignment.Center,
            Anchor = Alignment.Top, At = new(0f, Spacing.ScreenEdge), Size = new(600f, 56f),
        }.AddTo(canvas);
        // Created without text and passed to Sound, because the SettingManager that takes the
        // label is added there.
        var version = new TextWidget
        {
            Name = "Version", Color = Palette.TextSoft, Align = Alignment.Right,
            Anchor = Alignment.BottomRight, At = new(-Spacing.ScreenEdge, -Spacing.ScreenEdge), Size = new(220f, 36f),
        }.AddTo(canvas);

        Sound(canvas, content.Icons, version);
        Display(canvas, stageLight);
        KeyboardList(canvas);
        StartSceneNavigation.BackButton(canvas, CanvasType.MonsterStage);
    }

    // The two volumes, each a caption, its icon and its slider.
    private static void Sound(Canvas canvas, IconSet icons, Label version)
    {
        // Ends at 124 + 200 = 324, and the controls panel starts at 336 in the same column. Making
        // this panel more than 12 taller would overlap it.
        var panel = new PanelWidget { Name = "SoundPanel", Anchor = Alignment.TopLeft, At = new(40f, 124f), Size = new(580f, 200f) }.AddTo(canvas);
        Heading(panel, Texts.Settings.Sound);
        var manager = canvas.SceneObject.AddComponent<SettingManager>();
        manager._versionText = version;
        // Music and effects share one pair of sprites, though the manager keeps separate fields
        // for each.
        manager._muteSprite = manager._muteSFXSprite = icons.Icons[SoundOffIcon];
        manager._unMuteSprite = manager._unMuteSFXSprite = icons.Icons[SoundOnIcon];
        (manager._musicSlider, manager._currentMusicImage) = Volume(panel, "Music", Texts.Settings.Music, 70f, icons.Icons[SoundOnIcon]);
        (manager._sfxSlider, manager._currentSFXImage) = Volume(panel, "Effects", Texts.Settings.Effects, 130f, icons.Icons[SoundOnIcon]);
        // The event's value is dropped because SetMusicVolume takes no argument; the manager
        // already holds the slider. Subscribing must come after the Volume calls that assign the
        // slider fields.
        manager._musicSlider.ValueChanged += _ => manager.SetMusicVolume();
        manager._sfxSlider.ValueChanged += _ => manager.SetSFXVolume();
    }

    private static (Slider, Image) Volume(Component panel, string name, string caption, float y, Sprite icon)
    {
        // Callers choose y. Rows of 56 at 70 and 130 leave a gap of 4 and end at 186, inside the
        // 200 high panel. Across the row, the caption ends at 130, the icon spans 136 to 188 and
        // the slider 206 to 516, out of 532.
        var row = new ElementWidget { Name = name, Anchor = Alignment.TopLeft, At = new(24f, y), Size = new(532f, 56f) }.AddTo(panel);
        new TextWidget { Name = "Caption", Text = caption, Font = FontScale.Large, Anchor = Alignment.Left, Size = new(130f, 40f) }.AddTo(row);
        var image = new IconWidget { Name = "Icon", Sprite = icon, Anchor = Alignment.Left, At = new(136f, 0f), Size = new(52f, 52f) }.AddTo(row);
        var slider = new SliderWidget { Name = "Slider", Style = VolumeSlider, Anchor = Alignment.Left, At = new(206f, 0f), Size = new(310f, 24f) }.AddTo(row);
        return (slider, image);
    }

    // The stage light and its shadows, fullscreen and the battle speed: a column of buttons.
    private static void Display(Canvas canvas, Light stageLight)
    {
        var panel = new PanelWidget { Name = "DisplayPanel", Anchor = Alignment.TopRight, At = new(-40f, 124f), Size = new(580f, 390f) }.AddTo(canvas);
        Heading(panel, Texts.Settings.Display);
        var column = new ElementWidget { Name = "Options", Anchor = Alignment.Top, At = new(0f, 76f), Size = new(500f, 300f) }.AddTo(panel);
        Buttons.On(column);
        // The order of the Option calls sets the order in the column: light, shadows, fullscreen,
        // speed. No click listeners are added in this method; the buttons are handed to
        // EffectsManager and GameOptions instead.
        var light = Option(column, "LightButton", Texts.Settings.LightOff);
        var shadows = Option(column, "ShadowsButton", Texts.Settings.ShadowsOff);
        var effects = canvas.SceneObject.AddComponent<EffectsManager>();
        effects.defaultLight = stageLight;
        effects.toggleLightButton = light;
        effects.toggleShadowsButton = shadows;
        var options = canvas.SceneObject.AddComponent<GameOptions>();
        options._fullScreenButton = Option(column, "FullScreenButton", "");
        options._speedButton = Option(column, "SpeedButton", "");
    }

    /// <summary>
    /// Takes its size from the Buttons grid, so a button and its cell stay equal.
    /// </summary>
    private static Button Option(Component column, string name, string caption) =>
        new ButtonWidget { Name = name, Caption = caption, Style = SecondaryButton with { Font = FontScale.Large }, Size = Buttons.Cell }.AddTo(column);

    private static void KeyboardList(Canvas canvas)
    {
        var panel = new PanelWidget { Name = "ControlsPanel", Anchor = Alignment.TopLeft, At = new(40f, 336f), Size = new(580f, 280f) }.AddTo(canvas);
        Heading(panel, Texts.Settings.Controls);
        var list = new ElementWidget { Name = "Keys", Anchor = Alignment.TopLeft, At = new(30f, 66f), Size = new(520f, 208f) }.AddTo(panel);
        Lines.On(list);
        // One line per entry, named from one: index 0 becomes "Key1". A ninth entry would reach 66
        // + 9 × 26 = 300, past the panel's height of 280.
        for (var i = 0; i < Texts.Settings.Keys.Count; i++)
            new TextWidget { Name = "Key" + (i + 1), Text = Texts.Settings.Keys[i], Font = FontScale.Small, Color = Palette.TextSoft, Size = Lines.Cell }.AddTo(list);
    }

    /// <summary>
    /// Occupies 16 to 60 from the panel's top. Content in the three panels starts at 66 or lower,
    /// so a taller heading would run into it.
    /// </summary>
    private static void Heading(Component panel, string text) =>
        new TextWidget
        {
            Name = "Heading", Text = text, Font = FontScale.Heading, Color = Palette.Gold,
            Anchor = Alignment.TopLeft, At = new(24f, 16f), Size = new(500f, 44f),
        }.AddTo(panel);
}
