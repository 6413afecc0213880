using System.Numerics;

namespace Vastari.Platform;

/// <summary>Preferred, minimum, maximum and flexible sizes of elements as layout groups see them, in canvas units.</summary>
internal static class LayoutSizes
{
    /// <summary>What the element's content asks for (text, sprite, a group's children); negative axes ask nothing.</summary>
    internal static Vector2 Content(RectTransform rt)
    {
        if (rt.LayoutSource is not { } first) return new Vector2(-1f);
        var result = Vector2.Max(new Vector2(-1f), first.PreferredSize);
        if (rt.MoreLayoutSources is { } more)
            for (var i = 0; i < more.Count; i++) result = Vector2.Max(result, more[i].PreferredSize);
        return result;
    }

    /// <summary>
    /// The preferred size: a layout element's fraction of <paramref name="inner"/> or its override, else the content's,
    /// else the element's current size; then held between the element's minimum and maximum.
    /// </summary>
    internal static Vector2 Preferred(RectTransform rt, Vector2 inner)
    {
        var content = Content(rt);
        var current = rt.LayoutSize;
        var pref = new Vector2(content.X >= 0f ? content.X : current.X, content.Y >= 0f ? content.Y : current.Y);
        if (Element(rt) is not { } e) return pref;
        if (e.PreferredWidth >= 0f) pref.X = e.PreferredWidth;
        if (e.PreferredHeight >= 0f) pref.Y = e.PreferredHeight;
        if (e.WidthFraction >= 0f) pref.X = e.WidthFraction * inner.X;
        if (e.HeightFraction >= 0f) pref.Y = e.HeightFraction * inner.Y;
        return Clamp(rt, pref);
    }

    /// <summary>The size an element may shrink to: its layout element's minimum, else nothing (zero) on axes it sets, else <paramref name="preferred"/>.</summary>
    internal static Vector2 Min(RectTransform rt, Vector2 preferred)
    {
        if (Element(rt) is not { } e) return preferred;
        return new Vector2(e.MinWidth >= 0f ? MathF.Min(e.MinWidth, preferred.X) : preferred.X, e.MinHeight >= 0f ? MathF.Min(e.MinHeight, preferred.Y) : preferred.Y);
    }

    /// <summary><paramref name="size"/> held inside the element's minimum and maximum.</summary>
    internal static Vector2 Clamp(RectTransform rt, Vector2 size)
    {
        if (Element(rt) is not { } e) return size;
        if (e.MaxWidth >= 0f) size.X = MathF.Min(size.X, e.MaxWidth);
        if (e.MaxHeight >= 0f) size.Y = MathF.Min(size.Y, e.MaxHeight);
        if (e.MinWidth >= 0f) size.X = MathF.Max(size.X, e.MinWidth);
        if (e.MinHeight >= 0f) size.Y = MathF.Max(size.Y, e.MinHeight);
        return size;
    }

    internal static Vector2 Flexible(RectTransform rt) => Element(rt) is { } e ? new Vector2(e.FlexibleWidth, e.FlexibleHeight) : Vector2.Zero;

    internal static bool Ignored(RectTransform rt) => Element(rt) is { IgnoreLayout: true };

    private static LayoutElement? Element(RectTransform rt) => rt.LayoutElement;
}
