using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>The show effect of a status panel's photo: a short red flash and shake, replayed on every hit (but not when the photo first appears).</summary>
public sealed class PhotoHitFlash : Component
{
    private const float Duration = 0.35f;
    private static readonly Color Flash = new(1f, 0.35f, 0.35f);

    private Image _image = null!;
    private RectTransform _rect = null!;
    private Vector2 _rest;
    private float _time = Duration;
    private bool _shownBefore;

    protected override void Awake()
    {
        _image = GetComponent<Image>()!;
        _rect = RectTransform.Of(SceneObject);
        _rest = _rect.AnchoredPosition;
    }

    // The first showing is the panel appearing, not a hit.
    protected override void OnEnable()
    {
        if (_shownBefore) _time = 0f;
        _shownBefore = true;
    }

    protected override void Update()
    {
        if (_time >= Duration) return;
        _time = Math.Min(Duration, _time + GameTime.DeltaTime);
        var t = _time / Duration;
        _image.Color = Color.Lerp(Flash, Color.White, t);
        _rect.AnchoredPosition = _rest + new Vector2(MathF.Sin(t * 40f) * 6f * (1f - t), 0f);
    }
}
