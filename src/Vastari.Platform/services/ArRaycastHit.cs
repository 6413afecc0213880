namespace Vastari.Platform;

/// <summary>Where a ray from a screen point met a tracked surface: its pose, its distance from the camera and what was hit.</summary>
public readonly record struct ArRaycastHit(Pose Pose, float Distance, TrackableKinds Kind);
