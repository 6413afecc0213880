using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// Plays a model's clips by trigger: <see cref="SetTrigger(string)"/> starts the clip of that name at
/// once. A one-shot clip returns to the idle loop when it ends (blending briefly), unless it holds its
/// last pose. Poses are applied in LateUpdate on the part objects of the <see cref="ModelRenderer"/> on
/// this object or below it, relative to the parts' rest poses.
/// </summary>
public sealed class Animator : Component
{
    internal string idleClip = "idle";
    internal float blendSeconds = 0.12f;
    internal float speed = 1f;

    private ModelRenderer? _renderer;
    private Dictionary<int, string>? _hashes;
    private ModelDefinition? _hashedModel;
    private AnimationClip? _clip;
    private float _time;
    private float _blendLeft;
    private AnimationPose? _pose;

    /// <summary>The clip playing or holding, or null while the model rests.</summary>
    public AnimationClip? CurrentClip => _clip;

    /// <summary>The name of <see cref="CurrentClip"/>, or "" while resting.</summary>
    public string CurrentClipName => _clip?.Name ?? "";

    /// <summary>Seconds into the current clip (wrapped for a loop, the length while holding).</summary>
    public float ClipTime => _time;

    /// <summary>True when a one-shot clip has ended and holds its last pose.</summary>
    public bool IsHolding => _clip is { Loop: false, HoldLastPose: true } && _time >= _clip.Length;

    /// <summary>A stable id for a trigger name, for callers that precompute it.</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            var hash = (int)2166136261;
            foreach (var c in name) hash = (hash ^ c) * 16777619;
            return hash;
        }
    }

    /// <summary>Plays the clip named <paramref name="trigger"/> from its start; an unknown name is logged and ignored.</summary>
    public void SetTrigger(string trigger)
    {
        var clip = Renderer?.Model?.FindClip(trigger);
        if (clip == null)
        {
            Log.Warning($"{Describe()}: no clip for the trigger '{trigger}'.");
            return;
        }
        Play(clip);
    }

    /// <summary>Plays the clip whose name hashes to <paramref name="triggerHash"/> (see <see cref="StringToHash"/>).</summary>
    public void SetTrigger(int triggerHash)
    {
        var model = Renderer?.Model;
        if (model != null && !ReferenceEquals(model, _hashedModel))
        {
            _hashedModel = model;
            _hashes = new Dictionary<int, string>();
            foreach (var clip in model.Clips) _hashes[StringToHash(clip.Name)] = clip.Name;
        }
        if (_hashes != null && _hashes.TryGetValue(triggerHash, out var name)) SetTrigger(name);
        else Log.Warning($"{Describe()}: no clip for the trigger id {triggerHash}.");
    }

    protected internal override void Awake()
    {
        if (_clip == null && Renderer?.Model?.FindClip(idleClip) is { } idle) Play(idle);
    }

    protected internal override void LateUpdate()
    {
        var renderer = Renderer;
        if (renderer?.Model == null || renderer.Pivot == null) return;
        var pose = _pose ??= new AnimationPose();
        pose.Bind(renderer);
        Advance(GameTime.DeltaTime * speed);
        pose.Sample(_clip, _time);
        if (_blendLeft > 0f)
        {
            _blendLeft = Math.Max(0f, _blendLeft - GameTime.DeltaTime);
            pose.BlendFromSnapshot(1f - _blendLeft / blendSeconds);
        }
        pose.Apply(renderer);
    }

    private ModelRenderer? Renderer => _renderer ??= GetComponent<ModelRenderer>() ?? GetComponentInChildren<ModelRenderer>(true);

    private void Play(AnimationClip clip)
    {
        if (_pose != null && blendSeconds > 0f)
        {
            _pose.TakeSnapshot();
            _blendLeft = blendSeconds;
        }
        _clip = clip;
        _time = 0f;
    }

    private void Advance(float dt)
    {
        if (_clip == null) return;
        _time += dt;
        if (_clip.Loop)
        {
            if (_clip.Length > 0f) _time %= _clip.Length;
            return;
        }
        if (_time < _clip.Length) return;
        if (_clip.HoldLastPose) { _time = _clip.Length; return; }
        var idle = Renderer?.Model?.FindClip(idleClip);
        if (idle == null || idle == _clip) { _clip = null; _time = 0f; return; }
        Play(idle);
    }
}
