using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A question over its parent, filling it: a panel with the question and two choices side by side, the one that
/// acts (<see cref="Yes"/>, in <see cref="YesStyle"/>) and the one that keeps things as they are (<see cref="No"/>).
/// It starts hidden; whoever shows it wires the choices.
/// </summary>
public sealed record ConfirmDialog
{
    public required string Name { get; init; }
    public string Question { get; init; } = "";
    public required string Yes { get; init; }
    public string No { get; init; } = Texts.Common.Cancel;
    public ButtonStyle YesStyle { get; init; } = UiTheme.PrimaryButton;
    public bool Dimmed { get; init; } = true;

    public sealed record Parts(SceneObject Root, Label Question, Button Yes, Button No);

    public Parts AddTo(Component parent)
    {
        var root = new ElementWidget { Name = Name, Floats = true, Fill = Padding.Zero }.AddTo(parent);
        if (Dimmed) UiScreens.Dimmer(root);
        var panel = new PanelWidget { Name = Name + "Panel", Size = UiTheme.Sizes.ConfirmPanel }.AddTo(root);
        new ColumnLayout
        {
            Spacing = UiTheme.Spacing.Caption, StretchChildren = true,
            Padding = new Padding(UiTheme.Spacing.PanelInset, UiTheme.Spacing.ScreenEdge, UiTheme.Spacing.PanelInset, UiTheme.Spacing.ScreenEdge),
        }.On(panel);
        var question = new TextWidget { Name = "Question", Text = Question, Align = Alignment.Center, BestFit = true, MinFont = UiTheme.FontScale.Small, Grow = Vector2.UnitY }.AddTo(panel);
        var buttons = new ElementWidget { Name = "Buttons", Size = UiTheme.Sizes.PopUpChoice with { X = UiTheme.Sizes.SidePanel } }.AddTo(panel);
        new RowLayout { ChildAlignment = Alignment.Center, Spacing = UiTheme.Spacing.Stack }.On(buttons);
        var yes = new ButtonWidget { Name = Name + "Yes", Caption = Yes, Style = YesStyle, Size = UiTheme.Sizes.ConfirmChoice }.AddTo(buttons);
        var no = new ButtonWidget { Name = Name + "No", Caption = No, Style = UiTheme.SecondaryButton, Size = UiTheme.Sizes.ConfirmChoice }.AddTo(buttons);
        root.SceneObject.SetActive(false);
        return new Parts(root.SceneObject, question, yes, no);
    }
}
