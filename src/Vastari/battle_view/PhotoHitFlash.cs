using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>The show effect of a status panel's photo: a short red flash and shake, replayed on every hit.</summary>
public sealed class PhotoHitFlash : Component
{
    private const float Duration = 0.35f;
    private static readonly Color Flash = new(1f, 0.35f, 0.35f);

    private Image _image = null!;
    private RectTransform _rect = null!;
    private Vector2 _rest;
    private float _time = Duration;

    protected internal override void Awake()
    {
        _image = GetComponent<Image>()!;
        _rect = RectTransform.Of(SceneObject);
        _rest = _rect.AnchoredPosition;
    }

    protected internal override void OnEnable() => _time = 0f;

    protected internal override void Update()
    {
        if (_time >= Duration) return;
        _time = Math.Min(Duration, _time + GameTime.DeltaTime);
        var t = _time / Duration;
        _image.Color = Color.Lerp(Flash, Color.White, t);
        _rect.AnchoredPosition = _rest + new Vector2(MathF.Sin(t * 40f) * 6f * (1f - t), 0f);
    }
}
