/*
 * Checks how SoundController plays effects, by inspecting both the live TempAudio objects and the
 * sounds recorded by the test device. SoundWorld supplies the host, the controller, the device and
 * a data folder, and its Relaunch starts the game again on the same stored data. Tests about
 * settings and volumes write a value, relaunch, and look at what the controller took from it.
 */
using System.Numerics;
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Audio;

/// <summary>Effects on "TempAudio" objects: lifetime, loops, the effects switch, muting, the event hook and the effect component.</summary>
public sealed class EffectSoundTests : IDisposable
{
    private readonly SoundWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Read through the world on each use and not kept in a field, so that after Relaunch the tests
    /// talk to the controller the world then holds.
    /// </summary>
    private SoundController Controller => _w.Controller;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_effect_plays_on_its_own_object_which_a_one_shot_outlives_by_nothing_and_a_loop_keeps(bool loop)
    {
        Controller.SfxVolume = 0.7f;
        var source = Controller.PlaySound(SoundWorld.Blip, new Vector3(1f, 2f, 3f), loop)!;

        Assert.Equal(SoundController.TempAudioName, source.SceneObject.Name);
        Assert.Equal(new Vector3(1f, 2f, 3f), source.Transform.Position);
        Assert.Equal(new PlayedSound("Botao", "TempAudio", 0.7f, loop, GameTime.FrameCount), _w.Device.Played[^1]);

        // The two waits bracket the end of the clip: at 0.45 s a one-shot still plays, and at 0.55
        // s its object is gone while a loop carries on.
        _w.Host.StepSeconds(0.45f);
        Assert.True(source.SceneObject.IsAlive, "alive while the clip plays");
        _w.Host.StepSeconds(0.1f);
        Assert.Equal(loop, source.SceneObject.IsAlive);
        Assert.Equal(loop, source.IsPlaying);
        Assert.Equal(loop ? [source] : [], Controller.LoopingSounds);

        // For the one-shot case the source is already destroyed here, so stopping it again must do
        // no harm, and neither must the null below.
        Controller.StopLoopingSound(source);
        _w.Host.Step();
        Assert.Empty(_w.TempAudio);
        Assert.Empty(Controller.LoopingSounds);
        Controller.StopLoopingSound(null);
    }

    // A switch under a name the game does not write reads as missing, not as its default.
    [Theory]
    [InlineData("{\"musicOn\":false,\"SfxOn\":false}")]
    [InlineData("{\"MusicOn\":false}")]
    [InlineData("{}")]
    public void A_settings_file_without_both_switches_is_kept_aside_and_reported(string text)
    {
        var path = Path.Combine(_w.Folder, "SoundSetting", "sound.settings");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The first text has both switches but spells one "musicOn", the second lacks SfxOn and
        // the third has neither; all three count as damaged.
        File.WriteAllText(path, text);
        var reported = new List<StoreProblem>();
        Action<StoreProblem> note = reported.Add;
        // Subscribed before the relaunch because the settings are read during it. The event is
        // static, so the handler is removed in the finally block, or it would go on collecting
        // reports from later tests.
        StoreEvents.ProblemReported += note;
        try
        {
            _w.Relaunch();
        }
        finally
        {
            StoreEvents.ProblemReported -= note;
        }

        var damage = Assert.Single(reported, p => p.Kind == StoreProblemKind.Damaged && p.FilePath == path);
        // The damaged text survives unchanged under another name, its old path is free again, and
        // both switches fall back to on.
        Assert.Equal(text, File.ReadAllText(damage.SetAsidePath!));
        Assert.False(File.Exists(path));
        Assert.True(Controller.Settings.MusicOn && Controller.Settings.SfxOn);
    }

    [Fact]
    public void With_effects_off_nothing_is_created_and_the_switch_is_kept_in_the_settings_file()
    {
        Controller.SfxOff();
        Assert.Null(Controller.PlaySound(SoundWorld.Blip, Vector3.Zero, false));
        // The event route must respect the switch as well as the direct call above.
        KTRSfxEvent.Trigger(SoundWorld.Blip);
        Assert.Empty(_w.TempAudio);
        Assert.True(File.Exists(Path.Combine(_w.Folder, "SoundSetting", "sound.settings")));

        _w.Relaunch();
        Assert.False(Controller.Settings.SfxOn);
        Assert.True(Controller.Settings.MusicOn);
        Controller.ResetSoundSettings();
        Assert.False(File.Exists(Path.Combine(_w.Folder, "SoundSetting", "sound.settings")));
        _w.Relaunch();
        Assert.True(Controller.Settings.SfxOn);
        Assert.NotNull(Controller.PlaySound(SoundWorld.Blip, Vector3.Zero, false));
    }

    [Fact]
    public void Muting_all_effects_mutes_the_loops_only()
    {
        var loop = Controller.PlaySound(SoundWorld.Hum, Vector3.Zero, true)!;
        var shot = Controller.PlaySound(SoundWorld.Blip, Vector3.Zero, false)!;

        Controller.MuteAllSfx();
        // Muting reaches the looping source and leaves the one-shot alone, which ends by itself.
        Assert.True(loop.Mute);
        Assert.False(shot.Mute);
        Assert.True(loop.IsPlaying, "a muted loop keeps its place");

        Controller.UnmuteAllSfx();
        Assert.False(loop.Mute);
    }

    [Fact]
    public void The_event_hook_plays_at_the_effects_volume_until_the_controller_is_gone()
    {
        Controller.SfxVolume = 0.5f;
        KTRSfxEvent.Trigger(SoundWorld.Hum, "Interface", volume: 0.1f, pitch: 2f);
        // The volume of 0.1 given to the trigger is not used; the sound plays at the controller's
        // 0.5.
        Assert.Equal(("Zumbido", 0.5f), (_w.Device.Played[^1].Clip, _w.Device.Played[^1].Volume));

        SceneObject.Destroy(Controller.SceneObject);
        _w.Host.Step();
        _w.Device.Clear();
        // If the destroyed controller were still subscribed, this would leave an entry in the
        // record just cleared.
        KTRSfxEvent.Trigger(SoundWorld.Hum);
        Assert.Empty(_w.Device.Played);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_effect_component_plays_its_clip_through_the_controller_not_on_its_own_source(bool playOnEnable)
    {
        Controller.SfxVolume = 0.4f;
        var holder = new SceneObject("Chest");
        // Kept inactive while the clip and flag are set, so that enabling happens once, with both
        // in place.
        holder.SetActive(false);
        var source = holder.AddComponent<AudioSource>();
        source.Clip = SoundWorld.Blip;
        var sfx = holder.AddComponent<SFXObject>();
        sfx.playOnEnable = playOnEnable;
        holder.SetActive(true);
        Assert.Equal(playOnEnable ? 1 : 0, _w.TempAudio.Count());

        sfx.PlaySFX();
        // The component's own source takes the controller's volume but stays silent; the sound
        // comes from a new TempAudio object.
        Assert.Equal(0.4f, source.Volume);
        Assert.False(source.IsPlaying);
        Assert.Equal(playOnEnable ? 2 : 1, _w.TempAudio.Count());
        Assert.All(_w.Device.Played.Where(p => p.Clip == "Botao"), p => Assert.Equal(("TempAudio", 0.4f), (p.Source, p.Volume)));
    }

    [Theory]
    [InlineData(0.5f, 0.25f, 0.5f, 0.25f)]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(1.7f, 1.7f, 1f, 1f)] // the music source limits its volume; an effects volume out of range is not taken
    public void Stored_volumes_are_taken_when_the_controller_wakes(float music, float sfx, float musicVolume, float sfxVolume)
    {
        KeyValueStore.Current.SetFloat("MusicVolume", music);
        KeyValueStore.Current.SetFloat("SFXVolume", sfx);
        _w.Relaunch();
        Assert.Equal(musicVolume, Controller.MusicVolume);
        // Full volume takes about 5 s at a fifth per second, so 6 s covers the 1.7 case, which is
        // limited to 1.
        _w.Host.StepSeconds(6f); // the boot's music fades in to it
        Assert.Equal(musicVolume, _w.Music.Volume);
        Assert.Equal(sfxVolume, Controller.SfxVolume);
        Controller.PlaySound(SoundWorld.Blip, Vector3.Zero, false);
        Assert.Equal(sfxVolume, _w.Device.Played[^1].Volume);
    }
}
