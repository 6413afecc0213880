using System.Numerics;

namespace Vastari.Platform;

/// <summary>Preferred and flexible sizes of elements as layout groups see them, in canvas units.</summary>
internal static class LayoutSizes
{
    /// <summary>What the element's content asks for (text, sprite, a group's children); negative axes ask nothing.</summary>
    internal static Vector2 Content(SceneObject o)
    {
        var result = new Vector2(-1f);
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ILayoutSource source && components[i] is { Enabled: true, IsAlive: true }) result = Vector2.Max(result, source.PreferredSize);
        return result;
    }

    /// <summary>The preferred size: a layout element's override, else the content's, else the element's current size.</summary>
    internal static Vector2 Preferred(RectTransform rt)
    {
        var content = Content(rt.SceneObject);
        var current = rt.LayoutSize;
        var pref = new Vector2(content.X >= 0f ? content.X : current.X, content.Y >= 0f ? content.Y : current.Y);
        if (rt.GetComponent<LayoutElement>() is { Enabled: true } e)
        {
            if (e.PreferredWidth >= 0f) pref.X = e.PreferredWidth;
            if (e.PreferredHeight >= 0f) pref.Y = e.PreferredHeight;
        }
        return pref;
    }

    internal static Vector2 Flexible(RectTransform rt) =>
        rt.GetComponent<LayoutElement>() is { Enabled: true } e ? new Vector2(e.FlexibleWidth, e.FlexibleHeight) : Vector2.Zero;

    internal static bool Ignored(RectTransform rt) => rt.GetComponent<LayoutElement>() is { Enabled: true, IgnoreLayout: true };
}
