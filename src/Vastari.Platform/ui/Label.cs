using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// A text element: text, colour, font size (canvas units), alignment in its rect, word wrapping,
/// overflow handling, and best fit, which shrinks the font (down to <see cref="MinFontSize"/>) until
/// the text fits — for long Portuguese strings in fixed boxes. Lines are broken with
/// <see cref="UiSystem.TextMeasurer"/> at the pixel size they are drawn at.
/// </summary>
public sealed class Label : Graphic, ILayoutSource
{
    private const string Ellipsis = "…";

    private string _text = "";
    private int _fontSize = 24;
    private int _minFontSize = 10;
    private Alignment _alignment = Alignment.TopLeft;
    private bool _wrap = true;
    private bool _bestFit;
    private TextOverflow _overflow;
    private int _version = 1;

    private int _laidOutVersion;
    private int _laidOutStamp;
    private ITextMeasurer? _laidOutMeasurer;
    // The lines depend on the rect's size and scale only: a label that moves (a rising damage number) keeps them.
    private (float Width, float Height, float Scale) _laidOutBox;
    private readonly List<TextLine> _lines = new();
    private int _pixelSize;
    private bool _fits = true;
    private int _preferredVersion;
    private int _preferredStamp;
    private Vector2 _preferred;

    public string Text { get => _text; set => Set(ref _text, value ?? ""); }

    /// <summary>Font size in canvas units (the largest size when <see cref="BestFit"/> is on).</summary>
    public int FontSize { get => _fontSize; set => Set(ref _fontSize, Math.Max(1, value)); }

    /// <summary>Smallest size best fit may shrink to.</summary>
    public int MinFontSize { get => _minFontSize; set => Set(ref _minFontSize, Math.Max(1, value)); }

    public Alignment Alignment { get => _alignment; set => Set(ref _alignment, value); }

    /// <summary>Breaks lines between words to fit the rect's width.</summary>
    public bool Wrap { get => _wrap; set => Set(ref _wrap, value); }

    public bool BestFit { get => _bestFit; set => Set(ref _bestFit, value); }

    public TextOverflow Overflow { get => _overflow; set => Set(ref _overflow, value); }

    /// <summary>Does not take the pointer unless asked: text over a button lets the button have the click.</summary>
    public Label() => RaycastTarget = false;

    /// <summary>The lines as drawn (after wrapping, best fit and truncation).</summary>
    public IReadOnlyList<TextLine> Lines { get { Layout(); return _lines; } }

    /// <summary>The font size in screen pixels the lines are drawn at.</summary>
    public int PixelFontSize { get { Layout(); return _pixelSize; } }

    /// <summary>
    /// Whether the whole text shows inside the rect at the size it is drawn: false when it runs past the rect
    /// (clipped, truncated or overflowing) even at <see cref="MinFontSize"/>, the smallest best fit may use.
    /// </summary>
    public bool TextFits { get { Layout(); return _fits; } }

    /// <summary>Width of the longest unwrapped line and height of the text as wrapped at the current width, in canvas units.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var stamp = Rect.Stamp;
            if (_preferredVersion == _version && _preferredStamp == stamp) return _preferred;
            _preferredVersion = _version;
            _preferredStamp = stamp;
            var scale = Rect.ScaleFactor;
            var px = PixelSize(_fontSize, scale);
            var measurer = UiSystem.CurrentMeasurer;
            var lines = TextLayout.Count(_text, px, null, measurer, out var width);
            if (_wrap) lines = TextLayout.Count(_text, px, Rect.ScreenRect.Width, measurer, out _);
            return _preferred = new Vector2(MathF.Ceiling(width) / scale, lines * measurer.LineHeight(px) / scale);
        }
    }

    internal override void Emit(List<UiDrawItem> items, Rect? clip)
    {
        Layout();
        var color = DrawColor;
        if (_lines.Count == 0 || color.A <= 0f) return;
        var rect = Rect.ScreenRect;
        if (_overflow == TextOverflow.Clip) clip = clip?.Intersect(rect) ?? rect;
        var measurer = UiSystem.CurrentMeasurer;
        var lineHeight = measurer.LineHeight(_pixelSize);
        var align = _alignment.ToVector();
        var y = rect.Y + (rect.Height - lineHeight * _lines.Count) * align.Y;
        foreach (var line in _lines)
        {
            if (line.Text.Length == 0) { y += lineHeight; continue; }
            // Whole pixels keep glyphs crisp.
            var x = MathF.Round(rect.X + (rect.Width - line.Width) * align.X);
            items.Add(new UiDrawItem { Kind = UiDrawKind.Text, Rect = new Rect(x, MathF.Round(y), line.Width, lineHeight), Color = color, Text = line.Text, FontSize = _pixelSize, Clip = clip, Owner = this });
            y += lineHeight;
        }
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        _version++;
        // A label's text and font decide the size it asks of its layout group.
        SceneChanges.NoteLayoutInput(Transform);
    }

    private static int PixelSize(int size, float scale) => Math.Max(1, (int)MathF.Round(size * scale));

    private void Layout()
    {
        var measurer = UiSystem.CurrentMeasurer;
        var stamp = Rect.Stamp;
        if (_laidOutVersion == _version && _laidOutStamp == stamp && _laidOutMeasurer == measurer) return;
        var rect = Rect.ScreenRect;
        var scale = Rect.ScaleFactor;
        var box = (rect.Width, rect.Height, scale);
        var sameLines = _laidOutVersion == _version && _laidOutMeasurer == measurer && _laidOutBox == box;
        _laidOutStamp = stamp;
        if (sameLines) return;
        _laidOutVersion = _version;
        _laidOutMeasurer = measurer;
        _laidOutBox = box;

        var largest = PixelSize(_fontSize, scale);
        _pixelSize = largest;
        // Most text fits at full size: try that before searching.
        if (_bestFit && !Fits(largest, rect, measurer))
        {
            var low = Math.Min(PixelSize(_minFontSize, scale), largest);
            largest--;
            _pixelSize = low;
            while (low <= largest)
            {
                var mid = (low + largest) / 2;
                if (Fits(mid, rect, measurer)) { _pixelSize = mid; low = mid + 1; }
                else largest = mid - 1;
            }
        }
        _fits = _text.Length == 0 || Fits(_pixelSize, rect, measurer);
        TextLayout.Break(_text, _pixelSize, _wrap ? rect.Width : null, measurer, _lines);
        if (_overflow is TextOverflow.Truncate or TextOverflow.Ellipsis) Truncate(rect, measurer);
    }

    private bool Fits(int px, Rect rect, ITextMeasurer measurer)
    {
        var lines = TextLayout.Count(_text, px, _wrap ? rect.Width : null, measurer, out var widest);
        return lines * measurer.LineHeight(px) <= rect.Height + 0.01f && widest <= rect.Width + 0.01f;
    }

    private void Truncate(Rect rect, ITextMeasurer measurer)
    {
        var fit = (int)MathF.Floor((rect.Height + 0.01f) / measurer.LineHeight(_pixelSize));
        if (fit >= _lines.Count) return;
        _lines.RemoveRange(Math.Max(fit, 0), _lines.Count - Math.Max(fit, 0));
        if (_overflow != TextOverflow.Ellipsis || _lines.Count == 0) return;
        var last = _lines[^1].Text;
        while (last.Length > 0 && measurer.MeasureWidth(last + Ellipsis, _pixelSize) > rect.Width) last = last[..^1];
        last = last.TrimEnd() + Ellipsis;
        _lines[^1] = new TextLine(last, measurer.MeasureWidth(last, _pixelSize));
    }
}
