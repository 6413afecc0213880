using System.Numerics;

namespace Vastari.Platform;

/// <summary>Keys for one property of one part. Before the first key the first value holds; after the last, the last.</summary>
public sealed class AnimationTrack
{
    /// <summary>The part moved; empty for the whole model (its pivot).</summary>
    public string Part { get; set; } = "";

    public AnimatedProperty Property { get; set; }

    public Interpolation Interpolation { get; set; } = Interpolation.Linear;

    /// <summary>Keys in time order.</summary>
    public List<Keyframe> Keys { get; set; } = new();

    /// <summary>The track's value at <paramref name="time"/>; the rest value when it has no keys.</summary>
    public Vector3 Sample(float time)
    {
        if (Keys.Count == 0) return Property == AnimatedProperty.Scale ? Vector3.One : Vector3.Zero;
        if (time <= Keys[0].Time) return Keys[0].Value;
        for (var i = 1; i < Keys.Count; i++)
        {
            var b = Keys[i];
            if (time >= b.Time) continue;
            var a = Keys[i - 1];
            var t = (time - a.Time) / (b.Time - a.Time);
            t = Interpolation switch
            {
                Interpolation.Step => 0f,
                Interpolation.Smooth => t * t * (3f - 2f * t),
                _ => t,
            };
            return Vector3.Lerp(a.Value, b.Value, t);
        }
        return Keys[^1].Value;
    }
}
