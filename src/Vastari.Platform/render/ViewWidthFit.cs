namespace Vastari.Platform;

/// <summary>
/// Keeps what a camera frames at <see cref="ReferenceAspect"/> in view at any aspect: on an image narrower than
/// the reference the vertical field of view widens until the horizontal one is the reference's, so a subject at
/// the side stays in the picture; on a wider image the authored field of view holds and more of the sides shows.
/// On the camera's object; <see cref="FieldOfView"/> is the authored vertical field of view.
/// </summary>
public sealed class ViewWidthFit : Component
{
    private Camera? _camera;

    /// <summary>The vertical field of view in degrees at the reference aspect.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Width over height the view was framed for (16:9 landscape unless set).</summary>
    public float ReferenceAspect { get; set; } = 16f / 9f;

    /// <summary>The vertical field of view that shows at <paramref name="aspect"/> at least what <paramref name="fieldOfView"/> shows across at <paramref name="referenceAspect"/>.</summary>
    public static float Fit(float fieldOfView, float referenceAspect, float aspect)
    {
        if (aspect <= 0f || aspect >= referenceAspect) return fieldOfView;
        var half = MathF.Tan(fieldOfView * MathUtil.Deg2Rad / 2f) * referenceAspect / aspect;
        return Math.Clamp(2f * MathF.Atan(half) / MathUtil.Deg2Rad, 1f, 179f);
    }

    protected internal override void OnEnable() => Apply();

    protected internal override void LateUpdate() => Apply();

    private void Apply()
    {
        _camera ??= GetComponent<Camera>();
        if (_camera != null) _camera.FieldOfView = Fit(FieldOfView, ReferenceAspect, _camera.Aspect);
    }
}
