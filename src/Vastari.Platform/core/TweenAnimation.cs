namespace Vastari.Platform;

/// <summary>
/// An authored tween on its object, found by <see cref="id"/>: it drives <see cref="apply"/> with a progress
/// from 0 to 1 over <see cref="duration"/> seconds, optionally looping back and forth, until rewound.
/// </summary>
public sealed class TweenAnimation : Component
{
    internal string id = "";
    internal float duration = 1f;
    /// <summary>Number of plays; -1 repeats for ever.</summary>
    internal int loops = 1;
    /// <summary>Alternate direction on every loop instead of restarting.</summary>
    internal bool yoyo;
    internal bool autoPlay;
    /// <summary>What the progress does (a fade, a scale, a move), wired by the scene builder.</summary>
    internal Action<float>? apply;

    private float _elapsed;
    private int _loopsDone;

    /// <summary>The id it is found by.</summary>
    public string Id { get => id; set => id = value; }

    /// <summary>Seconds of one play.</summary>
    public float Duration { get => duration; set => duration = value; }

    /// <summary>Number of plays; -1 repeats for ever.</summary>
    public int Loops { get => loops; set => loops = value; }

    /// <summary>Alternate direction on every loop instead of restarting.</summary>
    public bool Yoyo { get => yoyo; set => yoyo = value; }

    /// <summary>What the progress from 0 to 1 does.</summary>
    public Action<float>? Apply { get => apply; set => apply = value; }

    public bool IsPlaying { get; private set; }

    /// <summary>Progress of the current loop in [0, 1].</summary>
    public float Progress { get; private set; }

    /// <summary>Plays from where it stands; a finished tween stays finished until rewound.</summary>
    public void Play()
    {
        if (IsPlaying || (loops >= 0 && _loopsDone >= loops)) return;
        IsPlaying = true;
    }

    /// <summary>Back to the start and paused.</summary>
    public void Rewind()
    {
        IsPlaying = false;
        _elapsed = 0f;
        _loopsDone = 0;
        SetProgress(0f);
    }

    /// <summary>Plays every live tween animation with this id.</summary>
    public static void PlayById(string id)
    {
        foreach (var t in SceneObject.FindObjectsOfType<TweenAnimation>(true))
            if (t.id == id) t.Play();
    }

    /// <summary>Rewinds every live tween animation with this id.</summary>
    public static void RewindById(string id)
    {
        foreach (var t in SceneObject.FindObjectsOfType<TweenAnimation>(true))
            if (t.id == id) t.Rewind();
    }

    protected internal override void Start()
    {
        if (autoPlay) Play();
    }

    protected internal override void Update()
    {
        if (!IsPlaying) return;
        _elapsed += GameTime.DeltaTime;
        var length = Math.Max(1e-4f, duration);
        while (_elapsed >= length && IsPlaying)
        {
            _elapsed -= length;
            _loopsDone++;
            if (loops >= 0 && _loopsDone >= loops)
            {
                IsPlaying = false;
                _elapsed = 0f;
                SetProgress(yoyo && _loopsDone % 2 == 0 ? 0f : 1f);
                return;
            }
        }
        var t = _elapsed / length;
        SetProgress(yoyo && _loopsDone % 2 == 1 ? 1f - t : t);
    }

    private void SetProgress(float value)
    {
        Progress = value;
        apply?.Invoke(value);
    }
}
