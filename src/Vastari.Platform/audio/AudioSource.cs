namespace Vastari.Platform;

/// <summary>
/// Plays a clip on its object: volume (kept within 0–1), loop, mute, play and stop. The playback
/// position advances in unscaled time; a one-shot stops at the end of its clip. It keeps its state
/// whether or not a real audio device exists, and stops when its object is hidden or destroyed.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? _clip;
    private float _volume = 1f;
    private bool _loop;
    private bool _mute;
    private float _duck = 1f;
    private Playback? _playback;

    // Kept apart from the component so that an instantiated copy, which shares the reference, is not playing.
    private sealed class Playback(AudioSource owner, int startFrame)
    {
        public readonly AudioSource Owner = owner;
        public readonly int StartFrame = startFrame;
        public double Time;
    }

    /// <summary>What it plays; changing it stops the playback.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(value, _clip)) return;
            if (IsPlaying) Stop();
            _clip = value;
        }
    }

    /// <summary>Loudness from 0 to 1; other values are clamped.</summary>
    public float Volume
    {
        get => _volume;
        set { _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); Changed(); }
    }

    /// <summary>Starts over at the clip's end instead of stopping.</summary>
    public bool Loop
    {
        get => _loop;
        set { _loop = value; Changed(); }
    }

    /// <summary>Silent while keeping its place; <see cref="IsPlaying"/> is unaffected.</summary>
    public bool Mute
    {
        get => _mute;
        set { _mute = value; Changed(); }
    }

    /// <summary>
    /// The share of <see cref="Volume"/> it plays at for now (1: all of it), apart from the volume so that a setting
    /// or a fade is kept: music ducks under it while the window is in the background. Kept within 0–1.
    /// </summary>
    public float Duck
    {
        get => _duck;
        set { _duck = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 1f); Changed(); }
    }

    /// <summary>The volume the device plays at: 0 when muted, else the volume times <see cref="Duck"/>.</summary>
    public float EffectiveVolume => _mute ? 0f : _volume * _duck;

    public bool IsPlaying => _playback != null && ReferenceEquals(_playback.Owner, this);

    /// <summary>Seconds into the clip.</summary>
    public float Time => IsPlaying ? (float)_playback!.Time : 0f;

    /// <summary>Plays the clip from its start (again, if it was playing).</summary>
    public void Play()
    {
        if (_clip == null)
        {
            Log.Warning($"{Describe()} has no clip to play.");
            return;
        }
        var system = AudioSystem.Current;
        // Enabled on an active live object is enough: another component's OnEnable may play it before its own OnEnable ran.
        if (system == null || !Enabled || !IsAlive || SceneObject is not { IsAlive: true, ActiveInHierarchy: true, IsTemplate: false })
        {
            Log.Warning($"{Describe()} cannot play while its object is inactive or outside a running scene.");
            return;
        }
        if (IsPlaying) system.Stopped(this);
        _playback = new Playback(this, GameTime.FrameCount);
        system.Started(this);
    }

    /// <summary>Stops and goes back to the start of the clip.</summary>
    public void Stop()
    {
        if (!IsPlaying) return;
        _playback = null;
        AudioSystem.Current?.Stopped(this);
    }

    protected internal override void OnDisable() => Stop();

    /// <summary>Moves the position on by one frame; false when a one-shot has reached its end.</summary>
    internal bool Advance(int frame, float delta)
    {
        if (!IsPlaying) return false;
        var playback = _playback!;
        // Started during this frame: none of the frame's time has been heard yet.
        if (frame == playback.StartFrame) return true;
        playback.Time += delta;
        var length = _clip!.Length;
        if (playback.Time < length) return true;
        if (_loop && length > 0f)
        {
            playback.Time %= length;
            return true;
        }
        _playback = null;
        return false;
    }

    private void Changed()
    {
        if (IsPlaying) AudioSystem.Current?.Device.Refresh(this);
    }
}
