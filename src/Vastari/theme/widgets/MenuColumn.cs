using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Buttons one under the other, all of <see cref="ButtonSize"/>, <see cref="Spacing"/> apart: a pause menu, a list of
/// choices. Added straight under an element that lays its children out as a column (a panel with a
/// <see cref="ColumnLayout"/>, after its title), so the buttons keep their paths. Returns them in order.
/// </summary>
public sealed record MenuColumn
{
    public required IReadOnlyList<MenuEntry> Entries { get; init; }
    public System.Numerics.Vector2 ButtonSize { get; init; } = UiTheme.Sizes.MenuButton;

    public Button[] AddTo(Component column) =>
        Entries.Select(e => new ButtonWidget { Name = e.Name, Caption = e.Caption, Style = e.Style, Size = ButtonSize }.AddTo(column)).ToArray();
}
