using System.Numerics;

namespace Vastari.Platform;

/// <summary>Walks a canvas's tree in drawing order (parents before children, siblings in order).</summary>
internal static class UiTree
{
    internal static void Collect(Transform t, List<UiDrawItem> items, Rect? clip)
    {
        var o = t.SceneObject;
        if (!o.ActiveSelf) return;
        if (o.GetComponent<Graphic>() is { Enabled: true } graphic) graphic.Emit(items, clip);
        if (o.GetComponent<RectMask>() is { Enabled: true } mask)
        {
            var r = mask.GetComponent<RectTransform>()?.ScreenRect ?? default;
            clip = clip?.Intersect(r) ?? r;
        }
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
            if (!IsCanvas(children[i])) Collect(children[i], items, clip);
    }

    // A canvas below another one is a screen of its own, drawn and hit in its own sort order.
    private static bool IsCanvas(Transform t) => t.SceneObject.GetComponent<Canvas>() is { Enabled: true };

    /// <summary>The first enabled <typeparamref name="T"/> on <paramref name="from"/> or above it.</summary>
    internal static T? Handler<T>(SceneObject? from) where T : class
    {
        for (var t = from?.Transform; t != null; t = t.Parent)
        {
            var components = t.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T handler && components[i] is { Enabled: true, IsAlive: true }) return handler;
        }
        return null;
    }
}
