using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The settings screen ("Ajustes"): the version, the music and effects volumes with their mute icons, the
/// stage light and its shadows, fullscreen, the battle speed and the list of keyboard controls.
/// </summary>
internal static class StartSceneSettings
{
    private const string SoundOnIcon = "IconSomLigado";
    private const string SoundOffIcon = "IconSomMudo";

    // The lobby's wallet header covers the top-right corner, so the panels start below it and the version sits at the bottom.
    private static readonly Vector2 LeftPanel = new(Spacing.SidePanel, Spacing.UnderHeader);
    private static readonly Vector2 PanelWidth = new(Sizes.SidePanel, 0f);

    // The sound panel keeps its height so that the controls' panel can sit under it.
    private const float SoundHeight = 200f;

    /// <summary>What the lobby binds of the settings: the light and shadow switches, which act on the stage's light.</summary>
    public sealed record Parts(EffectsManager Effects);

    public static Parts Build(GameContent content)
    {
        var canvas = CanvasController.Managed("Settings", CanvasType.Settings);
        // Dimmed, not covered: the stage's light and shadows show behind as they are switched.
        UiScreens.Dimmer(canvas);
        new TitleBar { Text = Texts.Settings.Title }.AddTo(canvas);
        var version = new TextWidget
        {
            Name = "Version", Color = Palette.TextSoft, Align = Alignment.Right, BestFit = true,
            Anchor = Alignment.BottomRight, At = new Vector2(-Spacing.ScreenEdge), Size = Sizes.BackButton with { Y = Sizes.BackButton.Y / 2f },
        }.AddTo(canvas);

        Sound(canvas, content.Icons, version);
        var effects = Display(canvas);
        KeyboardList(canvas);
        StartSceneNavigation.BackButton(canvas, CanvasType.MonsterStage);
        new ButtonWidget { Name = "QuitButton", Caption = Texts.Settings.Quit, Style = SecondaryButton with { Font = FontScale.Control }, Anchor = Alignment.Bottom, At = new(0f, -Spacing.ScreenEdge), Size = Sizes.BackButton }
            .AddTo(canvas).onClick.AddListener(Application.Quit);
        return new Parts(effects);
    }

    // The two volumes, each a caption, its icon and its slider.
    private static void Sound(Canvas canvas, IconSet icons, Label version)
    {
        var panel = Panel(canvas, "SoundPanel", Texts.Settings.Sound, Alignment.TopLeft, LeftPanel, SoundHeight);
        var manager = canvas.SceneObject.AddComponent<SettingManager>();
        manager._versionText = version;
        manager._muteSprite = manager._muteSFXSprite = icons.Icons[SoundOffIcon];
        manager._unMuteSprite = manager._unMuteSFXSprite = icons.Icons[SoundOnIcon];
        (manager._musicSlider, manager._currentMusicImage) = Volume(panel, "Music", Texts.Settings.Music, icons.Icons[SoundOnIcon]);
        (manager._sfxSlider, manager._currentSFXImage) = Volume(panel, "Effects", Texts.Settings.Effects, icons.Icons[SoundOnIcon]);
        manager._musicSlider.ValueChanged += _ => manager.SetMusicVolume();
        manager._sfxSlider.ValueChanged += _ => manager.SetSFXVolume();
    }

    // A volume's line: its caption, its mute icon, and its slider taking the rest.
    private static (Slider, Image) Volume(Component panel, string name, string caption, Sprite icon)
    {
        var row = new ElementWidget { Name = name }.AddTo(panel);
        new RowLayout { Spacing = Spacing.Stack, ChildAlignment = Alignment.Left, SizeChildren = true }.On(row);
        new TextWidget { Name = "Caption", Text = caption, Font = FontScale.Large, BestFit = true, MinSize = new Vector2(Sizes.VolumeCaption, 0f), MaxSize = new Vector2(Sizes.VolumeCaption, -1f) }.AddTo(row);
        var image = new IconWidget { Name = "Icon", Sprite = icon, Size = new Vector2(Sizes.VolumeIcon), Fixed = true }.AddTo(row);
        var slider = new SliderWidget { Name = "Slider", Style = VolumeSlider, Size = Vector2.UnitY * Sizes.Slider, Grow = Vector2.UnitX, MaxSize = Sizes.MaxHeight(Sizes.Slider) }.AddTo(row);
        return (slider, image);
    }

    // The stage light and its shadows, fullscreen and the battle speed: a column of buttons.
    private static EffectsManager Display(Canvas canvas)
    {
        var panel = Panel(canvas, "DisplayPanel", Texts.Settings.Display, Alignment.TopRight, LeftPanel with { X = -LeftPanel.X });
        var column = new ElementWidget { Name = "Options" }.AddTo(panel);
        new ColumnLayout().On(column);
        var buttons = new MenuColumn
        {
            ButtonSize = Sizes.OptionButton,
            Entries = [Option("LightButton", Texts.Settings.LightOff), Option("ShadowsButton", Texts.Settings.ShadowsOff), Option("FullScreenButton", ""), Option("SpeedButton", "")],
        }.AddTo(column);
        var effects = canvas.SceneObject.AddComponent<EffectsManager>();
        effects.toggleLightButton = buttons[0];
        effects.toggleShadowsButton = buttons[1];
        var options = canvas.SceneObject.AddComponent<GameOptions>();
        options._fullScreenButton = buttons[2];
        options._speedButton = buttons[3];
        return effects;
    }

    private static MenuEntry Option(string name, string caption) => new(name, caption, SecondaryButton with { Font = FontScale.Large });

    // Under the sound panel, the keys and what they do.
    private static void KeyboardList(Canvas canvas)
    {
        // It reaches down to just above "Voltar" and "Sair do jogo", with tighter gaps than the other panels: in a wide
        // window that is little room for all the lines, which shrink to fit it.
        var panel = new PanelWidget
        {
            Name = "ControlsPanel", Anchor = Alignment.TopLeft, At = LeftPanel, Size = PanelWidth, Stretch = Axes.Vertical,
            Margin = new Padding(0f, LeftPanel.Y + SoundHeight + Spacing.Caption, 0f, Spacing.ScreenEdge + Sizes.BackButton.Y + Spacing.Caption),
        }.AddTo(canvas);
        PanelColumn(panel, Texts.Settings.Controls, fitHeight: false, gap: Spacing.Caption);
        var list = new ElementWidget { Name = "Keys", Grow = Vector2.UnitY, MinSize = Vector2.Zero }.AddTo(panel);
        new ColumnLayout { Spacing = 0f, StretchChildren = true }.On(list);
        for (var i = 0; i < Texts.Settings.Keys.Count; i++)
        {
            new TextWidget
            {
                Name = "Key" + (i + 1), Text = Texts.Settings.Keys[i], Font = FontScale.Small, Color = Palette.TextSoft, BestFit = true, MinFont = FontScale.Micro,
                MinSize = Sizes.Line(FontScale.Micro) with { X = -1f },
            }.AddTo(list);
        }
    }

    // A panel of the settings at a corner under the header, as tall as what it holds unless given a height: its
    // heading, then its lines.
    private static Image Panel(Canvas canvas, string name, string heading, Alignment corner, Vector2 at, float height = 0f)
    {
        var panel = new PanelWidget { Name = name, Anchor = corner, At = at, Size = PanelWidth with { Y = height } }.AddTo(canvas);
        PanelColumn(panel, heading, fitHeight: height <= 0f, gap: Spacing.HudEdge);
        return panel;
    }

    // A panel's column: its heading, then its lines; gap is the space above and below them and after the heading.
    private static void PanelColumn(Image panel, string heading, bool fitHeight, float gap)
    {
        new ColumnLayout
        {
            StretchChildren = true, FitHeight = fitHeight, Spacing = gap * 0.75f,
            Padding = new Padding(Spacing.ScreenEdge, gap, Spacing.ScreenEdge, gap),
        }.On(panel);
        new TextWidget { Name = "Heading", Text = heading, Font = FontScale.Heading, Color = Palette.Gold, BestFit = true, MinFont = FontScale.Body }.AddTo(panel);
    }
}
