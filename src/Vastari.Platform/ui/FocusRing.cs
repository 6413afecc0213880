namespace Vastari.Platform;

/// <summary>The ring that shows which widget holds the keyboard focus: four bars just outside its rect, clipped as the widget is.</summary>
internal static class FocusRing
{
    /// <summary>Thickness in canvas units (scaled with the canvas).</summary>
    private const float Width = 4f;

    internal static void Emit(Selectable focused, Color color, List<UiDrawItem> items)
    {
        var rect = RectTransform.Of(focused.SceneObject);
        var r = rect.ScreenRect;
        var w = Width * rect.ScaleFactor;
        var clip = ClipOf(focused.Transform);
        Rect[] bars =
        [
            new(r.X - w, r.Y - w, r.Width + 2f * w, w),
            new(r.X - w, r.Y + r.Height, r.Width + 2f * w, w),
            new(r.X - w, r.Y, w, r.Height),
            new(r.X + r.Width, r.Y, w, r.Height),
        ];
        foreach (var bar in bars) items.Add(new UiDrawItem { Kind = UiDrawKind.Rect, Rect = bar, Color = color, Clip = clip });
    }

    // The masks above the widget clip its ring as they clip the widget (a card scrolled half out of its list).
    private static Rect? ClipOf(Transform t)
    {
        Rect? clip = null;
        for (var p = t.Parent; p != null; p = p.Parent)
            if (p.SceneObject.GetComponent<RectMask>() is { Enabled: true } mask && mask.GetComponent<RectTransform>() is { } area)
                clip = clip?.Intersect(area.ScreenRect) ?? area.ScreenRect;
        return clip;
    }
}
