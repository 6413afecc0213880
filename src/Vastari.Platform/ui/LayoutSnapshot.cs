namespace Vastari.Platform;

/// <summary>Lists every element the shown canvases draw this frame, in drawing order, with its rect, kind and text.</summary>
public static class LayoutSnapshot
{
    /// <summary>The elements of <paramref name="ui"/>'s shown canvases, back to front (layout brought up to date first).</summary>
    public static List<LayoutEntry> Take(UiSystem ui)
    {
        ui.UpdateLayout();
        var entries = new List<LayoutEntry>();
        foreach (var canvas in ui.Canvases) Walk(canvas, canvas.Transform, null, entries);
        return entries;
    }

    private static void Walk(Canvas canvas, Transform t, Rect? clip, List<LayoutEntry> entries)
    {
        var o = t.SceneObject;
        if (!o.ActiveSelf) return;
        if (o.GetComponent<Graphic>() is { Enabled: true } graphic && graphic.DrawColor.A > 0f)
        {
            var control = o.GetComponent<Selectable>();
            var kind = control != null ? control.GetType().Name : graphic switch
            {
                Label => "Label",
                Image { Type: ImageType.Sliced } => "Panel",
                _ => "Image",
            };
            var label = graphic as Label;
            entries.Add(new LayoutEntry(o.Path, kind, graphic.Rect.ScreenRect, label?.Text, label?.TextFits ?? true, clip, canvas, control));
        }
        if (o.GetComponent<RectMask>() is { Enabled: true } mask)
        {
            var r = RectTransform.Of(mask.SceneObject).ScreenRect;
            clip = clip?.Intersect(r) ?? r;
        }
        foreach (var child in t.Children)
            if (child.SceneObject.GetComponent<Canvas>() is not { Enabled: true }) Walk(canvas, child, clip, entries);
    }
}
