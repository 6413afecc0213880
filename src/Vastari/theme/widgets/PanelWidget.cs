using Vastari.Platform;

namespace Vastari;

/// <summary>A panel (<see cref="UiTheme.Panel"/> unless another style is given); returns its edge, the parent of its contents.</summary>
public sealed record PanelWidget : Widget
{
    public PanelStyle Style { get; init; } = UiTheme.Panel;

    public Image AddTo(Component parent)
    {
        var edge = Ui.CreateImage(parent, Name, Style.Edge, SpriteFactory.RoundedPanel(Style.EdgeRadius));
        Place(edge.Rect);
        var fill = Ui.CreateImage(edge, "Fill", Style.Fill, SpriteFactory.RoundedPanel(Style.FillRadius));
        fill.Rect.Fill(new Padding(Style.EdgeWidth));
        fill.RaycastTarget = false;
        // A panel may lay out its contents; its fill stays under all of them.
        fill.SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        return edge;
    }
}
