using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// One touch as seen in the current frame. Positions are logical screen pixels with the origin at the
/// top-left and y growing downwards; <see cref="DeltaPosition"/> is the movement since the last frame.
/// </summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
