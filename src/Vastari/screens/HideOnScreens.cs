using Vastari.Platform;

namespace Vastari;

/// <summary>Hides an object while the canvas manager shows one of the listed screens, and shows it on every other.</summary>
public sealed class HideOnScreens : Component
{
    internal SceneObject _target = null!;
    internal CanvasType[] _screens = [];

    protected internal override void LateUpdate()
    {
        var shown = CanvasManager.Instance?.LastActiveCanvas is { } canvas && canvas.SceneObject.ActiveSelf ? canvas.canvasType : CanvasType.none;
        var hidden = Array.IndexOf(_screens, shown) >= 0;
        if (_target.ActiveSelf == hidden) _target.SetActive(!hidden);
    }
}
