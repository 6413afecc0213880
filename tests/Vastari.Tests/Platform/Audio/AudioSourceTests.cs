/*
 * Checks how an AudioSource plays, loops, stops, mutes and is copied, and how an AudioClip works
 * out its length and makes its samples. Time moves only when a test steps the host, by 0.125 s a
 * frame, so positions can be compared exactly. The recorder stands in for a sound device, and its
 * Voices show which sources are sounding. Clips here are silent, since only their length matters.
 */
using Vastari.Platform;

namespace Vastari.Tests.Platform.Audio;

public sealed class AudioSourceTests : IDisposable
{
    // An eighth of a second per frame keeps every position exact in binary.
    private readonly TestHost _host = TestHost.Start(frameDelta: 0.125f);
    private AudioRecorder Device => _host.Audio;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// At 1000 samples a second and one channel, 0.5 s makes 500 samples.
    /// </summary>
    private static AudioClip Clip(float seconds, string name = "clip") => new(name, 1000, 1, new float[(int)(seconds * 1000)]);

    private static AudioSource Source(float seconds = 0.5f)
    {
        var source = new SceneObject("Speaker").AddComponent<AudioSource>();
        source.Clip = Clip(seconds);
        return source;
    }

    [Fact]
    public void A_one_shot_ends_after_its_clip_length_without_a_device()
    {
        var source = Source(0.5f);
        source.Play();
        Assert.Contains(source, Device.Voices);
        var positions = new List<float>();
        for (var i = 0; i < 3; i++) { _host.Step(); positions.Add(source.Time); }
        Assert.Equal(new[] { 0.125f, 0.25f, 0.375f }, positions);
        Assert.True(source.IsPlaying);

        // The fourth frame reaches 4 × 0.125 = 0.5 s, the clip's full length: the source stops,
        // its position returns to zero and its voice is released.
        _host.Step();
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        Assert.Empty(Device.Voices);
    }

    [Fact]
    public void A_loop_wraps_and_keeps_playing_in_unscaled_time()
    {
        var source = Source(0.5f);
        source.Loop = true;
        GameTime.TimeScale = 0f;
        source.Play();
        // Five frames are 0.625 s, which wraps once past 0.5 s to 0.125 s. Time still passes for
        // the source although the time scale is zero.
        _host.Step(5);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.125f, source.Time);
    }

    [Fact]
    public void Playing_again_restarts_and_changing_the_clip_stops()
    {
        var source = Source(0.5f);
        source.Play();
        // Without the restart, these two frames and the next three would add up to 0.625 s and the
        // clip would have ended.
        _host.Step(2);
        source.Play();
        Assert.Equal(0f, source.Time);
        _host.Step(3);
        Assert.True(source.IsPlaying); // 0.375 s into the restarted clip

        source.Clip = Clip(1f, "other");
        Assert.False(source.IsPlaying);
        Assert.Empty(Device.Voices);
    }

    /// <summary>
    /// NaN has its own row because it fails every comparison, so a plain clamp would let it
    /// through.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Volume_is_kept_within_zero_and_one(float set, float expected)
    {
        var source = Source();
        source.Volume = set;
        Assert.Equal(expected, source.Volume);
    }

    [Fact]
    public void Mute_silences_without_stopping()
    {
        var source = Source();
        source.Volume = 0.8f;
        source.Play();
        source.Mute = true;
        _host.Step();
        Assert.True(source.IsPlaying);
        // Muting changes only the effective volume; the 0.8 that was set is there again once the
        // mute is lifted.
        Assert.Equal(0f, source.EffectiveVolume);
        source.Mute = false;
        Assert.Equal(0.8f, source.EffectiveVolume);
    }

    [Fact]
    public void Hiding_or_destroying_the_object_stops_it_and_an_inactive_one_cannot_start()
    {
        var source = Source();
        source.Play();
        source.SceneObject.SetActive(false);
        Assert.False(source.IsPlaying);
        // Clears the log so that the warning found below must come from the Play call on the
        // inactive object.
        Log.ClearHistory();
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.Contains(Log.History, e => e.Level == LogLevel.Warning && e.Message.Contains("cannot play"));

        source.SceneObject.SetActive(true);
        source.Play();
        SceneObject.Destroy(source.SceneObject);
        // The destruction is carried out with this frame, which must also release the voice.
        _host.Step();
        Assert.False(source.IsPlaying);
        Assert.Empty(Device.Voices);
    }

    /// <summary>
    /// Starts the source beside it as soon as it is enabled, which can be before that source has
    /// woken itself.
    /// </summary>
    private sealed class PlayOnEnable : Component
    {
        protected internal override void OnEnable() => GetComponent<AudioSource>()!.Play();
    }

    [Fact]
    public void A_component_can_play_the_source_beside_it_when_the_scene_wakes()
    {
        AudioSource source = null!;
        _host.LoadScene("S", () =>
        {
            var o = new SceneObject("Music");
            o.AddComponent<PlayOnEnable>(); // wakes before the source does
            source = o.AddComponent<AudioSource>();
            source.Clip = Clip(1f);
        });
        Assert.True(source.IsPlaying);
        Assert.Contains(source, Device.Voices);
    }

    [Fact]
    public void A_copy_of_a_playing_source_starts_silent()
    {
        var source = Source();
        source.Play();
        // The copy shares the clip but not the playback, so the device still has a single voice.
        var copy = SceneObject.Instantiate(source.SceneObject).GetComponent<AudioSource>()!;
        Assert.False(copy.IsPlaying);
        Assert.Same(source.Clip, copy.Clip);
        Assert.Single(Device.Voices);
    }

    /// <summary>
    /// Length is samples divided by channels and rate: 300 / 2 / 100 = 1.5 s. Three samples cannot
    /// be shared evenly by two channels, and a rate of zero gives no length; both are refused.
    /// </summary>
    [Fact]
    public void A_clip_length_follows_its_samples_and_channels()
    {
        Assert.Equal(1.5f, new AudioClip("stereo", 100, 2, new float[300]).Length);
        Assert.Throws<ArgumentException>(() => new AudioClip("odd", 100, 2, new float[3]));
        Assert.Throws<ArgumentOutOfRangeException>(() => new AudioClip("rate", 0, 1, new float[3]));
    }

    [Fact]
    public void A_clip_made_on_first_read_is_made_once_and_refuses_samples_of_another_length()
    {
        var made = 0;
        // The 150 counts samples per channel, so the function must return 150 × 2 = 300. The
        // length is known from these numbers before any sample is made.
        var clip = new AudioClip("track", 100, 2, 150, () => { made++; return new float[300]; });
        Assert.Equal((1.5f, false, 0), (clip.Length, clip.IsRendered, made));
        Assert.Equal(300, clip.Samples.Length);
        Assert.Equal(300, clip.Samples.Length);
        Assert.Equal((true, 1), (clip.IsRendered, made));

        // The wrong count is noticed only when the samples are first read, not when the clip is
        // created.
        var wrong = new AudioClip("short", 100, 1, 150, () => new float[149]);
        Assert.Throws<InvalidOperationException>(() => wrong.Samples.Length);
    }
}
