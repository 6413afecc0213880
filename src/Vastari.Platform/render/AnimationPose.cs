/*
 * Turns a clip and a time into local transforms for a model's pivot and parts. While a model is
 * shown, the Animator calls Bind, Sample, BlendFromSnapshot if a blend is running, then Apply, all
 * working on the same slot arrays. TakeSnapshot runs as a new clip starts, before the next Sample
 * overwrites the arrays, so the blend begins from the last pose shown.
 */
using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// The offsets from rest of a model's pivot (slot 0) and parts (slots 1..n), sampled from a clip,
/// optionally blended from a snapshot of the previous pose, then written to the part objects.
/// </summary>
internal sealed class AnimationPose : ICloneOnInstantiate
{
    private readonly Dictionary<string, int> _slots = new();
    private ModelDefinition? _model;
    private Vector3[] _position = [];
    private Quaternion[] _rotation = [];
    private Vector3[] _scale = [];
    private Vector3[] _fromPosition = [];
    private Quaternion[] _fromRotation = [];
    private Vector3[] _fromScale = [];

    /// <summary>Sizes the slots for the renderer's model (once per model).</summary>
    internal void Bind(ModelRenderer renderer)
    {
        if (ReferenceEquals(_model, renderer.Model)) return;
        _model = renderer.Model!;
        var n = _model.Parts.Count + 1;
        _position = new Vector3[n];
        _rotation = new Quaternion[n];
        _scale = new Vector3[n];
        _fromPosition = new Vector3[n];
        _fromRotation = new Quaternion[n];
        _fromScale = new Vector3[n];
        _slots.Clear();
        _slots[""] = 0;
        // TryAdd keeps the first of duplicate names, and an unnamed part cannot take the pivot's
        // slot 0.
        for (var i = 0; i < _model.Parts.Count; i++) _slots.TryAdd(_model.Parts[i].Name, i + 1);
        Reset();
        TakeSnapshot();
    }

    internal void Sample(AnimationClip? clip, float time)
    {
        // Starting from rest returns untracked slots to it, and a null clip gives the plain rest
        // pose.
        Reset();
        if (clip == null) return;
        foreach (var track in clip.Tracks)
        {
            if (!_slots.TryGetValue(track.Part, out var slot)) continue;
            var v = track.Sample(time);
            switch (track.Property)
            {
                case AnimatedProperty.Position: _position[slot] = v; break;
                case AnimatedProperty.Rotation: _rotation[slot] = MathUtil.FromEulerDegrees(v); break;
                case AnimatedProperty.Scale: _scale[slot] = v; break;
            }
        }
    }

    /// <summary>
    /// Blending writes in place, so a snapshot taken mid-blend holds the mixed pose and the motion
    /// does not jump.
    /// </summary>
    internal void TakeSnapshot()
    {
        Array.Copy(_position, _fromPosition, _position.Length);
        Array.Copy(_rotation, _fromRotation, _rotation.Length);
        Array.Copy(_scale, _fromScale, _scale.Length);
    }

    /// <summary>Mixes the snapshot into the sampled pose: 0 is all snapshot, 1 all sample.</summary>
    internal void BlendFromSnapshot(float t)
    {
        // Run once per Sample, since it overwrites the sampled values. With 0.03 s left of a 0.12
        // s blend, t is 0.75.
        for (var i = 0; i < _position.Length; i++)
        {
            _position[i] = Vector3.Lerp(_fromPosition[i], _position[i], t);
            _rotation[i] = Quaternion.Slerp(_fromRotation[i], _rotation[i], t);
            _scale[i] = Vector3.Lerp(_fromScale[i], _scale[i], t);
        }
    }

    internal void Apply(ModelRenderer renderer)
    {
        var pivot = renderer.Pivot!;
        pivot.LocalPosition = _position[0];
        pivot.LocalRotation = _rotation[0];
        pivot.LocalScale = _scale[0];
        var parts = renderer.PartTransforms;
        for (var i = 0; i < parts.Count; i++)
        {
            var rest = _model!.Parts[i];
            parts[i].LocalPosition = rest.Position + _position[i + 1];
            // With the rest rotation on the left, the offset turns the part about its own rested
            // axes, not its parent's.
            parts[i].LocalRotation = MathUtil.FromEulerDegrees(rest.Rotation) * _rotation[i + 1];
            // The part's Size is left out because ModelRenderer.PartMatrix multiplies it in
            // separately.
            parts[i].LocalScale = _scale[i + 1];
        }
    }

    // A copied animator samples its own pose.
    public object CloneForInstance(Func<object?, object?> remap) => new AnimationPose();

    /// <summary>
    /// New arrays hold zeros, which would collapse scales and are no valid rotation, so Bind needs
    /// this too.
    /// </summary>
    private void Reset()
    {
        Array.Fill(_position, Vector3.Zero);
        Array.Fill(_rotation, Quaternion.Identity);
        Array.Fill(_scale, Vector3.One);
    }
}
