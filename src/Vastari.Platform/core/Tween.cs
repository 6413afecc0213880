using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// Moves a transform's world position to a point over a duration of scaled game time, easing out.
/// Stops by itself when the transform's object is destroyed.
/// </summary>
public sealed class Tween
{
    private readonly Transform _target;
    private readonly Vector3 _from;
    private readonly Vector3 _to;
    private readonly float _duration;
    private readonly bool _snapping;
    private float _elapsed;
    private Action? _onComplete;

    private Tween(Transform target, Vector3 to, float duration, bool snapping)
    {
        _target = target;
        _from = target.Position;
        _to = to;
        _duration = Math.Max(0f, duration);
        _snapping = snapping;
    }

    /// <summary>True until it completes or is killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>Starts moving <paramref name="target"/> to <paramref name="to"/>; with snapping every step lands on whole units.</summary>
    public static Tween Move(Transform target, Vector3 to, float duration, bool snapping = false)
    {
        var tween = new Tween(target, to, duration, snapping);
        (target.SceneObject.World ?? World.Current).Tweens.Add(tween);
        return tween;
    }

    /// <summary>Calls <paramref name="action"/> once the move completes.</summary>
    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>A wait for a sequence: resumes once the tween has stopped.</summary>
    public object WaitForCompletion() => Wait.Until(() => !IsPlaying);

    internal void Step(float deltaTime)
    {
        if (!IsPlaying) return;
        if (!_target.SceneObject.IsAlive) { IsPlaying = false; return; }
        _elapsed += deltaTime;
        var t = _duration <= 0f ? 1f : Math.Min(1f, _elapsed / _duration);
        var eased = 1f - (1f - t) * (1f - t);
        var p = Vector3.Lerp(_from, _to, eased);
        if (_snapping) p = new Vector3(MathF.Round(p.X), MathF.Round(p.Y), MathF.Round(p.Z));
        _target.Position = p;
        if (t < 1f) return;
        IsPlaying = false;
        _onComplete?.Invoke();
    }
}
