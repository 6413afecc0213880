using System.Numerics;

namespace Vastari.Platform;

/// <summary>A contact or trigger overlap that began in this step, delivered after detection.</summary>
internal readonly record struct ContactEvent(Collider A, Collider B, Vector3 Point, bool Trigger);
