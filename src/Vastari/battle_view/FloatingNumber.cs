using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The show effect of a floating number: each time its label is shown it rises and fades, then hides
/// itself so the next show plays again. Showing it again while it is still up does not restart it. A
/// shadow label drawn behind it (a sibling placed before it) follows its text, size and fade, so light
/// colours stay readable on the bright arena.
/// </summary>
public sealed class FloatingNumber : Component
{
    internal float duration = 1.1f;
    internal float rise = 70f;
    internal Label? shadow;

    private Label _label = null!;
    private RectTransform _rect = null!;
    private Vector2 _start;
    private float _time;

    protected internal override void Awake()
    {
        _label = GetComponent<Label>()!;
        _rect = RectTransform.Of(SceneObject);
        _start = _rect.AnchoredPosition;
    }

    protected internal override void OnEnable()
    {
        _time = 0f;
        shadow?.SceneObject.SetActive(true);
        Apply();
    }

    protected internal override void OnDisable() => shadow?.SceneObject.SetActive(false);

    protected internal override void Update()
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
        _rect.AnchoredPosition = _start - new Vector2(0f, rise * (1f - (1f - t) * (1f - t)));
        _label.Color = _label.Color.WithAlpha(alpha);
        if (shadow == null) return;
        shadow.Text = _label.Text;
        shadow.FontSize = _label.FontSize;
        shadow.Color = new Color(0f, 0f, 0f, 0.75f * alpha);
        shadow.Rect.AnchoredPosition = _rect.AnchoredPosition + new Vector2(3f, 3f);
    }
}
