/*
 * Steps the sound controller through scene switches at a fixed twentieth of a second per frame and
 * measures its fades by counting frames. SoundWorld supplies the controller, the silent clips and
 * the scenes, and SecondsUntil turns a condition on the music source into elapsed time. Volume
 * carries the fade, while EffectiveVolume also carries the duck for a window in the background.
 * Tests that relaunch keep the save folder but get a new host, and with it an empty device record.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Audio;

/// <summary>The music of each scene: fades in and out across scene switches, the music switch, and where each clip comes from.</summary>
public sealed class MusicTests : IDisposable
{
    private readonly SoundWorld _w = new();

    public void Dispose() => _w.Dispose();

    // Seconds of frames stepped until the condition holds (0 when it already does).
    private float SecondsUntil(Func<bool> condition)
    {
        var frames = 0;
        // The condition is tested before each step, so it runs once more than the frames counted.
        // The limit of 1000 frames is 50 seconds, after which the test fails instead of hanging.
        while (!condition())
        {
            Assert.True(frames++ < 1000, "the condition came true");
            _w.Host.Step();
        }
        return frames * SoundWorld.Frame;
    }

    [Fact]
    public void The_music_ducks_while_the_window_is_in_the_background_and_its_volume_and_fade_go_on()
    {
        _w.Controller.MusicVolume = 0.8f;
        _w.Controller.PlayBackgroundMusic(_w.Music);
        _w.Host.Step(5);
        Application.SetFocused(false);
        // The fade-in climbs on under the duck.
        var climbing = _w.Music.Volume;
        Assert.Equal(climbing * SceneAudioController.BackgroundDuck, _w.Music.EffectiveVolume, 4);
        // Exact equality works because the fade ends on the target value itself and not merely
        // near it.
        SecondsUntil(() => _w.Music.Volume == 0.8f);
        Assert.Equal(0.8f * SceneAudioController.BackgroundDuck, _w.Music.EffectiveVolume, 4);
        Application.SetFocused(true);
        Assert.Equal(0.8f, _w.Music.EffectiveVolume, 4);
    }

    /// <summary>
    /// The climb is 0.2 per fade time, so the duration is volume / 0.2 * fadeInTime: 0.3 at 1 s
    /// takes 1.5 s, 0.6 at 0.5 s also takes 1.5 s, 1 at 0.25 s takes 1.25 s, and a target of 0 is
    /// reached at once.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1f, 1.5f)]
    [InlineData(0.6f, 0.5f, 1.5f)]
    [InlineData(1f, 0.25f, 1.25f)]
    [InlineData(0f, 1f, 0f)]
    public void A_fade_in_climbs_by_a_fifth_per_fade_time_whatever_the_target(float volume, float fadeInTime, float seconds)
    {
        _w.Controller.MusicVolume = volume;
        _w.Controller.fadeInTime = fadeInTime;
        _w.Controller.PlayBackgroundMusic(_w.Music);

        Assert.True(_w.Music.IsPlaying);
        // At most one frame's climb is allowed: 0.2 * 0.05 / 1 = 0.01 for a fade time of one
        // second. The small extra absorbs float rounding.
        Assert.True(_w.Music.Volume <= 0.2f * SoundWorld.Frame / fadeInTime + 1e-6f, "it starts from silence");
        Assert.InRange(SecondsUntil(() => _w.Music.Volume == volume), seconds - SoundWorld.Frame, seconds + SoundWorld.Frame);
        _w.Host.Step(5);
        // Further frames must not carry the volume past its target.
        Assert.Equal(volume, _w.Music.Volume);
    }

    [Fact]
    public void The_loading_screen_fades_the_music_out_and_the_next_scene_fades_its_own_in()
    {
        _w.Load(SceneCatalog.LobbyName);
        SecondsUntil(() => _w.Music.Volume == 0.3f);
        Assert.Same(SoundWorld.Lobby, _w.Music.Clip);

        SceneLoader.Load(SceneCatalog.BattleName);
        _w.Host.Step();
        Assert.Equal(SceneCatalog.LoadingName, SceneManager.ActiveSceneName);
        var fading = new List<float>();
        // The condition also notes the volume on each check, which gives one reading per frame and
        // a last one after the source has stopped.
        var seconds = SecondsUntil(() => { fading.Add(_w.Music.Volume); return !_w.Music.IsPlaying; });
        // 0.6 seconds are 12 frames, with one frame of slack either way.
        Assert.InRange(seconds, 0.6f - SoundWorld.Frame, 0.6f + SoundWorld.Frame);
        fading.RemoveAt(fading.Count - 1); // read once stopped
        // Each reading is paired with the next; two equal readings in a row pass only at zero.
        Assert.True(fading.Zip(fading.Skip(1)).All(p => p.Second < p.First || p.Second == 0f), "the volume falls every frame: " + string.Join(" ", fading));
        Assert.Equal(0.3f, _w.Music.Volume); // put back once stopped
        // The loading scene is still active, so the fade ended before the next scene came in.
        Assert.Equal(SceneCatalog.LoadingName, SceneManager.ActiveSceneName);

        _w.UntilScene(SceneCatalog.BattleName);
        Assert.Same(SoundWorld.Theme, _w.Music.Clip);
        Assert.True(_w.Music.IsPlaying && _w.Music.Loop);
        Assert.InRange(SecondsUntil(() => _w.Music.Volume == 0.3f), 1.5f - SoundWorld.Frame, 1.5f + SoundWorld.Frame);
        Assert.Equal(["Lobby", "Lobby", "BatalhaCampo"], _w.Device.Played.Where(p => p.Source == "SoundController").Select(p => p.Clip));
    }

    [Fact]
    public void Leaving_while_the_music_still_fades_in_fades_it_out_in_time_and_the_next_music_plays_on()
    {
        _w.Load(SceneCatalog.LobbyName);
        _w.Host.Step(5); // a quarter of the way in

        SceneLoader.Load(SceneCatalog.BattleName);
        _w.Host.Step();
        // A fade-out that starts from a partly risen volume may end sooner, but must not take
        // longer than one from full volume.
        Assert.InRange(SecondsUntil(() => !_w.Music.IsPlaying), 0f, 0.6f);
        _w.UntilScene(SceneCatalog.BattleName);
        // Five seconds outlast both the 0.6 s fade-out and the 1.5 s fade-in, so a fade left over
        // from the lobby would have stopped this music by now.
        _w.Host.StepSeconds(5f);
        Assert.True(_w.Music.IsPlaying, "the battle's music was not stopped by the lobby's fade-out");
        Assert.Equal(0.3f, _w.Music.Volume);
    }

    [Theory]
    [InlineData(SceneCatalog.LobbyName, "Lobby")]
    [InlineData(SceneCatalog.BattleName, "BatalhaCampo")]
    [InlineData(SceneCatalog.PhotoName, "ModoAR")]
    [InlineData("Elsewhere", "BatalhaCampo")] // an unknown scene keeps the clip on the source
    public void Each_scene_plays_its_own_music(string scene, string clip)
    {
        // The battle comes first so that the source already holds its theme, which is the clip the
        // unknown scene is expected to keep.
        _w.Load(SceneCatalog.BattleName);
        _w.Load(scene);
        Assert.Equal(clip, _w.Music.Clip!.Name);
        Assert.True(_w.Music.IsPlaying);
        Assert.Same(_w.Music, _w.Controller.GetBackgroundMusic());
    }

    [Fact]
    public void Music_switched_off_plays_on_until_the_next_loading_screen_and_stays_off_after_a_relaunch()
    {
        _w.Load(SceneCatalog.LobbyName);
        _w.Controller.MusicOff();
        _w.Host.Step(10);
        Assert.True(_w.Music.IsPlaying, "the music playing is not stopped");

        _w.Load(SceneCatalog.BattleName);
        _w.Host.Step(5);
        Assert.False(_w.Music.IsPlaying, "no new music starts");

        _w.Relaunch();
        Assert.False(_w.Controller.Settings.MusicOn);
        _w.Load(SceneCatalog.LobbyName);
        Assert.False(_w.Music.IsPlaying);
        // The device belongs to the host started by the relaunch, so this covers the whole second
        // run and nothing from the first.
        Assert.DoesNotContain(_w.Device.Played, p => p.Source == "SoundController");
    }

    [Fact]
    public void Without_music_yet_the_loading_screen_fades_nothing()
    {
        // The switch is stored and the world booted again, so this run starts with the music off
        // and the controller has no background source to fade.
        _w.Controller.MusicOff();
        _w.Relaunch();
        Assert.Null(_w.Controller.GetBackgroundMusic());
        _w.Load(SceneCatalog.LobbyName);
        Assert.Null(_w.Controller.GetBackgroundMusic());
    }
}
