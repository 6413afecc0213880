using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The show effect of a floating number: each time its label is shown it rises and fades, then hides
/// itself so the next show plays again. Showing it again while it is still up does not restart it. Its
/// outline, dark copies drawn behind it (siblings placed before it) at small offsets, follows its text,
/// size and fade, so yellow and red stay readable on the pale sand and sky of the arena.
/// </summary>
public sealed class FloatingNumber : Component
{
    internal float duration = 1.1f;
    internal float rise = 70f;
    /// <summary>Where the outline's copies sit around the face: a ring, and a drop shadow below right.</summary>
    internal static readonly Vector2[] OutlineOffsets =
        [new(-2f, -2f), new(2f, -2f), new(-2f, 2f), new(2f, 2f), new(-2f, 0f), new(2f, 0f), new(0f, -2f), new(0f, 2f), new(4f, 4f)];

    internal List<Label> outline = new();
    internal Color outlineColor = Color.Black;

    private Label _label = null!;
    private RectTransform _rect = null!;
    private Vector2 _start;
    private float _time;
    // What the copies were last given: they change only when the face's text or size does, or the fade moves on.
    private string? _copiedText;
    private int _copiedSize;
    private float _copiedAlpha = -1f;

    protected override void Awake()
    {
        _label = GetComponent<Label>()!;
        _rect = RectTransform.Of(SceneObject);
        _start = _rect.AnchoredPosition;
    }

    protected override void OnEnable()
    {
        _time = 0f;
        _copiedText = null;
        _copiedAlpha = -1f;
        foreach (var copy in outline) copy.SceneObject.SetActive(true);
        Apply();
    }

    protected override void OnDisable()
    {
        foreach (var copy in outline) copy.SceneObject.SetActive(false);
    }

    protected override void Update()
    {
        _time += GameTime.DeltaTime;
        if (_time >= duration)
        {
            SceneObject.SetActive(false);
            return;
        }
        Apply();
    }

    private void Apply()
    {
        var t = Math.Clamp(_time / duration, 0f, 1f);
        // Rise fast, then drift; stay opaque for the first half, then fade out.
        var alpha = t < 0.5f ? 1f : 1f - (t - 0.5f) * 2f;
        var position = _start - new Vector2(0f, rise * (1f - (1f - t) * (1f - t)));
        _rect.AnchoredPosition = position;
        _label.Color = _label.Color.WithAlpha(alpha);
        var text = _label.Text;
        var size = _label.FontSize;
        var retext = !ReferenceEquals(text, _copiedText) || size != _copiedSize;
        var recolour = alpha != _copiedAlpha;
        (_copiedText, _copiedSize, _copiedAlpha) = (text, size, alpha);
        // Drawn over each other, the copies add up: each is fainter than the outline they make.
        var shade = outlineColor.WithAlpha(outlineColor.A * alpha);
        for (var i = 0; i < outline.Count; i++)
        {
            var copy = outline[i];
            if (retext)
            {
                copy.Text = text;
                copy.FontSize = size;
            }
            if (recolour) copy.Color = shade;
            copy.Rect.AnchoredPosition = position + OutlineOffsets[i % OutlineOffsets.Length];
        }
    }
}
