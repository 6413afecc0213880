using Vastari.Platform;

namespace Vastari;

/// <summary>A page's tab: coloured as chosen while its page is shown, whoever showed it.</summary>
public sealed class PageTab : Component
{
    internal Graphic _background = null!;
    internal SceneObject _page = null!;
    internal Color _chosen;
    internal Color _other;

    protected override void LateUpdate() => _background.Color = _page.ActiveSelf ? _chosen : _other;
}
