using Vastari.Platform;

namespace Vastari;

/// <summary>An empty element: a holder to group widgets under, or to lay out with a <see cref="RowLayout"/> or <see cref="GridLayout"/>.</summary>
public sealed record ElementWidget : Widget
{
    public RectTransform AddTo(Component parent) => Place(Ui.CreateElement(parent, Name));
}
