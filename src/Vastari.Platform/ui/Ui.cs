using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// Builders for scene code: each creates a scene object with a rect and the components of one
/// widget, wired the usual way (a button's caption, a slider's fill and handle, a scroll view's
/// viewport and content). Place the result with <see cref="RectTransform.Place(Alignment, Vector2, Vector2)"/>
/// or <see cref="RectTransform.Fill"/>.
/// </summary>
public static class Ui
{
    /// <summary>Default colour of generated buttons.</summary>
    public static readonly Color ButtonColor = new(0.20f, 0.45f, 0.80f);

    /// <summary>A screen: a root object (or a child of <paramref name="parent"/>) with a canvas scaled from <paramref name="reference"/> (fitted to the window unless a match is given).</summary>
    public static Canvas CreateCanvas(string name, Vector2? reference = null, float? matchWidthOrHeight = null, int sortOrder = 0, Transform? parent = null)
    {
        var obj = new SceneObject(name, parent);
        obj.AddComponent<RectTransform>();
        var canvas = obj.AddComponent<Canvas>();
        canvas.ReferenceResolution = reference ?? Canvas.Landscape;
        canvas.MatchWidthOrHeight = matchWidthOrHeight;
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An empty element under <paramref name="parent"/> (any component of the parent object).</summary>
    public static RectTransform CreateElement(Component parent, string name) => new SceneObject(name, parent.Transform).AddComponent<RectTransform>();

    /// <summary>An image filling its parent: a coloured panel, or a sprite (sliced when the sprite has borders).</summary>
    public static Image CreateImage(Component parent, string name, Color color, Sprite? sprite = null)
    {
        var rect = CreateElement(parent, name).Fill();
        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        if (sprite is { Border: var b } && b != Padding.Zero) image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>A label filling its parent.</summary>
    public static Label CreateLabel(Component parent, string name, string text, int fontSize = 24, Alignment alignment = Alignment.Center, Color? color = null)
    {
        var rect = CreateElement(parent, name).Fill();
        var label = rect.SceneObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Alignment = alignment;
        label.Color = color ?? Color.White;
        return label;
    }

    /// <summary>A button: a background image (the tint target; a rounded panel unless <paramref name="sprite"/> is given) and a centred caption label named "Text" that shrinks to fit, its <see cref="Button.Caption"/>.</summary>
    public static Button CreateButton(Component parent, string name, string caption, Vector2? size = null, Sprite? sprite = null, Color? color = null, int fontSize = 24)
    {
        var image = CreateImage(parent, name, color ?? ButtonColor, sprite ?? SpriteFactory.RoundedPanel(12));
        image.Rect.Place(Alignment.Center, Vector2.Zero, size ?? new Vector2(200f, 60f));
        var button = image.SceneObject.AddComponent<Button>();
        var label = CreateLabel(image, "Text", caption, fontSize);
        label.Rect.Fill(new Padding(8f, 4f, 8f, 4f));
        label.BestFit = true;
        label.Wrap = false;
        button.Caption = label;
        return button;
    }

    /// <summary>A horizontal slider: a background, a "Fill Area" with its "Fill", and a "Handle Slide Area" with its "Handle".</summary>
    public static Slider CreateSlider(Component parent, string name, float min, float max, float value, Vector2? size = null, Color? fill = null)
    {
        var background = CreateImage(parent, name, new Color(0.15f, 0.15f, 0.18f));
        background.Rect.Place(Alignment.Center, Vector2.Zero, size ?? new Vector2(300f, 24f));
        var fillArea = CreateElement(background, "Fill Area").Fill();
        var fillImage = CreateImage(fillArea, "Fill", fill ?? new Color(0.30f, 0.75f, 0.35f));
        var handleArea = CreateElement(background, "Handle Slide Area").Fill();
        var handle = CreateImage(handleArea, "Handle", Color.White);
        handle.Rect.SizeDelta = new Vector2(16f, 8f);
        var slider = background.SceneObject.AddComponent<Slider>();
        slider.TargetGraphic = handle;
        slider.FillRect = fillImage.Rect;
        slider.HandleRect = handle.Rect;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>A toggle: a box (the tint target) with a "Checkmark" inside, and a caption label to its right.</summary>
    public static Toggle CreateToggle(Component parent, string name, string caption, bool isOn, int fontSize = 24)
    {
        var root = CreateElement(parent, name).Place(Alignment.Center, Vector2.Zero, new Vector2(240f, 40f));
        var box = CreateImage(root, "Background", Color.White);
        box.Rect.Place(Alignment.Left, Vector2.Zero, new Vector2(40f, 40f));
        var check = CreateImage(box, "Checkmark", new Color(0.2f, 0.6f, 0.25f));
        check.Rect.Fill(new Padding(8f));
        var label = CreateLabel(root, "Label", caption, fontSize, Alignment.Left);
        label.Rect.Fill(new Padding(52f, 0f, 0f, 0f));
        // The caption toggles too.
        label.RaycastTarget = true;
        var toggle = root.SceneObject.AddComponent<Toggle>();
        toggle.TargetGraphic = box;
        toggle.Checkmark = check;
        toggle.SetIsOnWithoutNotify(isOn);
        return toggle;
    }

    /// <summary>Width of a scroll view's bar, in canvas units.</summary>
    public const float ScrollbarWidth = 12f;

    /// <summary>
    /// A scroll view filling its parent: a background that takes drags, a clipping "Viewport", a
    /// "Content" laid out as a column (or a row) that grows with its children, and a "Scrollbar" along
    /// the far edge, shown while the content outgrows the view. Add entries under
    /// <see cref="ScrollRect.Content"/>.
    /// </summary>
    public static ScrollRect CreateScrollView(Component parent, string name, bool vertical = true, float spacing = 8f, Color? background = null)
    {
        var root = CreateImage(parent, name, background ?? new Color(0f, 0f, 0f, 0.25f));
        var viewport = CreateElement(root, "Viewport").Fill(vertical ? new Padding(0f, 0f, ScrollbarWidth, 0f) : new Padding(0f, 0f, 0f, ScrollbarWidth));
        viewport.SceneObject.AddComponent<RectMask>();
        var content = CreateElement(viewport, "Content");
        var fitter = content.SceneObject.AddComponent<ContentSizeFitter>();
        LinearLayoutGroup group;
        if (vertical)
        {
            content.AnchorMin = Vector2.Zero;
            content.AnchorMax = new Vector2(1f, 0f);
            content.Pivot = Vector2.Zero;
            content.SizeDelta = Vector2.Zero;
            group = content.SceneObject.AddComponent<VerticalLayoutGroup>();
            group.ControlChildWidth = group.ChildForceExpandWidth = true;
            fitter.VerticalFit = FitMode.PreferredSize;
        }
        else
        {
            content.AnchorMin = Vector2.Zero;
            content.AnchorMax = new Vector2(0f, 1f);
            content.Pivot = Vector2.Zero;
            content.SizeDelta = Vector2.Zero;
            group = content.SceneObject.AddComponent<HorizontalLayoutGroup>();
            group.ControlChildHeight = group.ChildForceExpandHeight = true;
            fitter.HorizontalFit = FitMode.PreferredSize;
        }
        group.Spacing = spacing;
        var scroll = root.SceneObject.AddComponent<ScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        scroll.Vertical = vertical;
        scroll.Horizontal = !vertical;
        scroll.Scrollbar = CreateScrollbar(root, scroll, vertical);
        return scroll;
    }

    /// <summary>A bar along the right edge (or the bottom) of <paramref name="parent"/> that shows and moves <paramref name="view"/>: a "Scrollbar" track with its "Handle".</summary>
    public static Scrollbar CreateScrollbar(Component parent, ScrollRect view, bool vertical = true, Color? track = null, Color? handle = null)
    {
        var trackImage = CreateImage(parent, "Scrollbar", track ?? new Color(0f, 0f, 0f, 0.35f), SpriteFactory.RoundedPanel(6));
        if (vertical) trackImage.Rect.Stretch(new Vector2(1f, 0f), Vector2.One, new Padding(-ScrollbarWidth, 0f, 0f, 0f));
        else trackImage.Rect.Stretch(new Vector2(0f, 1f), Vector2.One, new Padding(0f, -ScrollbarWidth, 0f, 0f));
        var handleImage = CreateImage(trackImage, "Handle", handle ?? new Color(1f, 1f, 1f, 0.7f), SpriteFactory.RoundedPanel(6));
        var bar = trackImage.SceneObject.AddComponent<Scrollbar>();
        (bar.Target, bar.Handle, bar.Vertical) = (view, handleImage.Rect, vertical);
        trackImage.SceneObject.SetActive(false);
        return bar;
    }
}
