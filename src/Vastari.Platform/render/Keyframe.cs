using System.Numerics;

namespace Vastari.Platform;

/// <summary>A value of a track at a time in seconds from the start of its clip.</summary>
public sealed class Keyframe
{
    public float Time { get; set; }

    public Vector3 Value { get; set; }
}
