/*
 * Turns positional arguments into the theme's widgets, so battle screen code can place a panel,
 * label, bar or button in one call. The four widget helpers fill in a widget description and
 * attach it to the parent with AddTo, which returns the live component for the caller to wire. The
 * canvas and dimmer helpers forward to UiScreens, and the colours are aliases of the theme
 * palette.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>The battle screens' positional helpers, kept on the theme until those screens declare their widgets.</summary>
internal static class BattleSceneStyle
{
    /// <summary>
    /// These colours are read from the palette once, when this class is initialised.
    /// </summary>
    public static readonly Color PanelColor = UiTheme.Palette.PanelFill;
    public static readonly Color Gold = UiTheme.Palette.Gold;
    public static readonly Color TextSoft = UiTheme.Palette.TextSoft;
    public static readonly Color HpFill = UiTheme.Palette.Hp;
    public static readonly Color StaminaFill = UiTheme.Palette.Stamina;
    public static readonly Color ActionBlue = UiTheme.Palette.Action;
    public static readonly Color DefendGreen = UiTheme.Palette.Defend;
    public static readonly Color NeutralGrey = UiTheme.Palette.Neutral;
    public static readonly Color Physical = UiTheme.Palette.Physical;
    public static readonly Color Magical = UiTheme.Palette.Magical;
    public static readonly Color HealGreen = UiTheme.Palette.Heal;

    public static Image Panel(Component parent, string name, Alignment anchor, Vector2 position, Vector2 size) =>
        new PanelWidget { Name = name, Anchor = anchor, At = position, Size = size }.AddTo(parent);

    /// <summary>
    /// The anchor places the box in the parent, while align places the text inside that box. A null
    /// colour becomes white, since a Color value cannot be a default argument.
    /// </summary>
    public static Label Text(Component parent, string name, string text, int size, Alignment anchor, Vector2 position, Vector2 box,
        Alignment align = Alignment.Left, Color? color = null) =>
        new TextWidget { Name = name, Text = text, Font = size, Anchor = anchor, At = position, Size = box, Align = align, Color = color ?? Color.White }.AddTo(parent);

    /// <summary>
    /// Takes no anchor, so the position counts from the widget's own default anchor.
    /// </summary>
    public static Slider Bar(Component parent, string name, Vector2 position, Vector2 size, Color fill) =>
        new BarWidget { Name = name, At = position, Size = size, Style = new BarStyle(fill) }.AddTo(parent);

    /// <summary>
    /// The colour and font size travel together in the ButtonStyle; omitting the size gives 24.
    /// </summary>
    public static Button Button(Component parent, string name, string caption, Alignment anchor, Vector2 position, Vector2 size, Color color, int fontSize = 24) =>
        new ButtonWidget { Name = name, Caption = caption, Anchor = anchor, At = position, Size = size, Style = new ButtonStyle(color, fontSize) }.AddTo(parent);

    public static Canvas Screen(string name, int sortOrder) => UiScreens.Screen(name, sortOrder);

    public static Canvas Managed(string name, CanvasType type, int sortOrder = 10) => UiScreens.Managed(name, type, sortOrder);

    public static Image Dimmer(Component parent, Color? color = null) => UiScreens.Dimmer(parent, color);
}
