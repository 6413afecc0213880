using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// Draws a sprite (or, without one, a plain rectangle of its colour) over its rect: stretched, fitted
/// with preserved aspect, nine-sliced for panels, or partly filled for bars.
/// </summary>
public sealed class Image : Graphic, ILayoutSource
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set { if (field == value) return; field = value; SceneChanges.NoteLayoutInput(Transform); } }

    public ImageType Type { get; set { if (field == value) return; field = value; SceneChanges.NoteLayoutInput(Transform); } }

    /// <summary>With <see cref="ImageType.Simple"/> and a sprite: fit inside the rect, centred, keeping the sprite's proportions.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The drawn fraction of a filled image, in [0, 1].</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public FillMethod FillMethod { get; set; }

    /// <summary>The sprite's own size; none without a sprite or when sliced (a panel keeps the size it is given).</summary>
    public Vector2 PreferredSize => Sprite is { } s && Type != ImageType.Sliced ? new Vector2(s.Width, s.Height) : new Vector2(-1f);

    internal override void Emit(List<UiDrawItem> items, Rect? clip)
    {
        var rect = Rect.ScreenRect;
        var color = DrawColor;
        if (rect.IsEmpty || color.A <= 0f) return;
        var source = Sprite?.Rect ?? default;
        var kind = Sprite == null ? UiDrawKind.Rect : UiDrawKind.Sprite;
        var border = Padding.Zero;
        switch (Type)
        {
            case ImageType.Simple when PreserveAspect && Sprite is { Width: > 0, Height: > 0 } s:
                rect = Fit(rect, s.Width / s.Height);
                break;
            case ImageType.Sliced when Sprite != null:
                kind = UiDrawKind.SlicedSprite;
                border = SliceBorder(Sprite.Border.Scaled(Rect.ScaleFactor), rect);
                break;
            case ImageType.Filled:
                if (_fillAmount <= 0f) return;
                (rect, source) = Filled(rect, source, _fillAmount, FillMethod);
                break;
        }
        items.Add(new UiDrawItem { Kind = kind, Rect = rect, Color = color, Sprite = Sprite, Source = source, SliceBorder = border, Clip = clip, Owner = this });
    }

    private static Rect Fit(Rect r, float aspect)
    {
        var w = r.Width;
        var h = w / aspect;
        if (h > r.Height) { h = r.Height; w = h * aspect; }
        return new Rect(r.X + (r.Width - w) * 0.5f, r.Y + (r.Height - h) * 0.5f, w, h);
    }

    // Borders larger than the rect shrink in proportion so opposite corners never overlap.
    private static Padding SliceBorder(Padding b, Rect r)
    {
        var sx = b.Horizontal > r.Width ? r.Width / b.Horizontal : 1f;
        var sy = b.Vertical > r.Height ? r.Height / b.Vertical : 1f;
        return new Padding(b.Left * sx, b.Top * sy, b.Right * sx, b.Bottom * sy);
    }

    private static (Rect, Rect) Filled(Rect r, Rect s, float f, FillMethod method) => method switch
    {
        FillMethod.LeftToRight => (r with { Width = r.Width * f }, s with { Width = s.Width * f }),
        FillMethod.RightToLeft => (new Rect(r.Right - r.Width * f, r.Y, r.Width * f, r.Height), new Rect(s.Right - s.Width * f, s.Y, s.Width * f, s.Height)),
        FillMethod.TopToBottom => (r with { Height = r.Height * f }, s with { Height = s.Height * f }),
        _ => (new Rect(r.X, r.Bottom - r.Height * f, r.Width, r.Height * f), new Rect(s.X, s.Bottom - s.Height * f, s.Width, s.Height * f)),
    };
}
