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
    private bool _playing;
    private double _time;
    private int _startFrame;

    /// <summary>What it plays; changing it stops the playback.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(value, _clip)) return;
            if (_playing) Stop();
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

    /// <summary>The volume the device plays at: 0 when muted.</summary>
    public float EffectiveVolume => _mute ? 0f : _volume;

    public bool IsPlaying => _playing;

    /// <summary>Seconds into the clip.</summary>
    public float Time => (float)_time;

    /// <summary>Plays the clip from its start (again, if it was playing).</summary>
    public void Play()
    {
        if (_clip == null)
        {
            Log.Warning($"{Describe()} has no clip to play.");
            return;
        }
        var system = AudioSystem.Current;
        if (system == null || !IsRunning)
        {
            Log.Warning($"{Describe()} cannot play while its object is inactive or outside a running scene.");
            return;
        }
        if (_playing) system.Stopped(this);
        _playing = true;
        _time = 0;
        _startFrame = GameTime.FrameCount;
        system.Started(this);
    }

    /// <summary>Stops and goes back to the start of the clip.</summary>
    public void Stop()
    {
        if (!_playing) return;
        _playing = false;
        _time = 0;
        AudioSystem.Current?.Stopped(this);
    }

    // An instantiated copy of a playing source starts silent.
    protected internal override void Awake()
    {
        _playing = false;
        _time = 0;
    }

    protected internal override void OnDisable() => Stop();

    /// <summary>Moves the position on by one frame; false when a one-shot has reached its end.</summary>
    internal bool Advance(int frame, float delta)
    {
        if (!_playing) return false;
        // Started during this frame: none of the frame's time has been heard yet.
        if (frame == _startFrame) return true;
        _time += delta;
        var length = _clip!.Length;
        if (_time < length) return true;
        if (_loop && length > 0f)
        {
            _time %= length;
            return true;
        }
        _playing = false;
        _time = 0;
        return false;
    }

    private void Changed()
    {
        if (_playing) AudioSystem.Current?.Device.Refresh(this);
    }
}
