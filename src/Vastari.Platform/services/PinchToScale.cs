namespace Vastari.Platform;

/// <summary>Scales its object with the pinch gesture, between <see cref="MinScale"/> and <see cref="MaxScale"/> times the scale it started with.</summary>
public sealed class PinchToScale : Component
{
    private System.Numerics.Vector3 _startScale;
    private float _factor = 1f;

    public float MinScale { get; set; } = 0.5f;

    public float MaxScale { get; set; } = 3f;

    protected internal override void Start() => _startScale = Transform.LocalScale;

    protected internal override void Update()
    {
        var pinch = Services.Gestures.PinchScale;
        if (pinch == 1f || !float.IsFinite(pinch) || pinch <= 0f) return;
        _factor = Math.Clamp(_factor * pinch, MinScale, MaxScale);
        Transform.LocalScale = _startScale * _factor;
    }
}
