namespace Vastari;

/// <summary>
/// The look every screen shares: the <see cref="Palette"/>, the <see cref="FontScale"/>, the
/// <see cref="Spacing"/> and the styles of panels, buttons, bars, cards and rewards.
/// <para>
/// To declare a screen, add a builder beside the screen's components (its scene's root, as <c>StartSceneBuilder</c>, calls it) that makes its
/// canvas with <see cref="UiScreens"/> (stacked by <see cref="UiLayer"/>) and its contents as a tree of widgets, one
/// initializer per widget, every colour, font size, size and distance from here (<c>using static Vastari.UiTheme;</c>).
/// Only a screen's top-level elements are placed by an anchor; what is inside them is laid out by rows, columns,
/// stacks and grids:
/// <code>
/// var canvas = CanvasController.Managed("Store", CanvasType.Store);
/// new TitleBar { Text = Texts.Store.Title }.AddTo(canvas);
/// var panel = new PanelWidget { Name = "StorePanel", Size = new(700f, 0f) }.AddTo(canvas);
/// new ColumnLayout { Padding = new Padding(Spacing.PanelInset), FitHeight = true }.On(panel);
/// new TextWidget { Name = "Question", Text = Texts.Store.Question, Align = Alignment.Center, BestFit = true }.AddTo(panel);
/// var buttons = new MenuColumn { Entries = [new("BuyButton", Texts.Store.Confirm, PrimaryButton)] }.AddTo(panel);
/// </code>
/// Every widget (<see cref="TextWidget"/>, <see cref="PanelWidget"/>, <see cref="ButtonWidget"/>, <see cref="ImageWidget"/>,
/// <see cref="IconWidget"/>, <see cref="BarWidget"/>, <see cref="ChipWidget"/>, <see cref="ElementWidget"/>, <see cref="CardWidget"/>)
/// is placed the same way (<see cref="Widget"/>: an anchor, a stretch, or a place in its parent's layout with its minimum,
/// maximum, growth and share) and returns the component a builder wires. Containers are elements laid out by a
/// <see cref="RowLayout"/>, <see cref="ColumnLayout"/>, <see cref="StackLayout"/> or <see cref="GridLayout"/>; long
/// content goes in a <see cref="ScrollGridWidget"/> or a scroll view with its bar. What recurs is a composite:
/// <see cref="TitleBar"/>, <see cref="LabelledValue"/>, <see cref="LevelTag"/>, <see cref="Meter"/>, <see cref="MenuColumn"/>,
/// and rewards are <see cref="RewardWidget"/>s in a row. A builder keeps what it wires (a button's
/// <see cref="Vastari.Platform.Button.Caption"/>, a template's parts) in fields rather than finding it by name later.
/// </para>
/// </summary>
public static partial class UiTheme
{
    /// <summary>The framed, slightly translucent box most screens sit in.</summary>
    public static readonly PanelStyle Panel = new(Palette.PanelEdge, Palette.PanelFill);

    /// <summary>The tutorial's hint strip: a denser, bluer fill so it reads over any screen.</summary>
    public static readonly PanelStyle HintPanel = Panel with { Fill = Palette.HintFill };

    /// <summary>The main way on from a screen.</summary>
    public static readonly ButtonStyle PrimaryButton = new(Palette.Action, FontScale.Body);

    /// <summary>Going back, closing, the less likely choice.</summary>
    public static readonly ButtonStyle SecondaryButton = new(Palette.Neutral, FontScale.Body);

    /// <summary>Leaving a battle under way.</summary>
    public static readonly ButtonStyle DangerButton = new(Palette.Danger, FontScale.Body);

    /// <summary>The battle's defend action.</summary>
    public static readonly ButtonStyle DefendButton = new(Palette.Defend, FontScale.Body);

    /// <summary>A pressable card: move slots and party slots.</summary>
    public static readonly ButtonStyle CardButton = new(Palette.Card, FontScale.Body);

    /// <summary>A card behind a template's contents (bag entries, victory cards).</summary>
    public static readonly CardStyle Card = new(Palette.Card, Radius: 12);

    public static readonly BarStyle HpBar = new(Palette.Hp);
    public static readonly BarStyle StaminaBar = new(Palette.Stamina);
    public static readonly BarStyle ExperienceBar = new(Palette.Experience);

    /// <summary>A volume the player drags.</summary>
    public static readonly BarStyle VolumeSlider = new(Palette.Volume);

    /// <summary>A reward in a level's pop-up: an icon and the amount beside it.</summary>
    public static readonly RewardStyle CompactReward = new(Box: new(190f, 64f), Icon: 54f, Font: FontScale.Lead, AmountAt: 62f, AmountBox: new(128f, 50f));

    /// <summary>A reward on the win screen, a size larger.</summary>
    public static readonly RewardStyle LargeReward = new(Box: new(240f, 70f), Icon: 60f, Font: FontScale.Amount, AmountAt: 70f, AmountBox: new(170f, 56f));
}
