/*
 * Works the settings screen through clicks and sliders and checks each change in three places: on
 * the screen, in the running game and in the key-value store. Open brings a world to the screen,
 * and the small helpers read its sliders, icons and captions by object path. Most tests then
 * relaunch, which boots the game again on the same store, to show that a value was really saved.
 * Two tests put bad volumes in the store and check that the screen shows defaults without
 * overwriting them.
 */
using Vastari;
using Vastari.Platform;
using Vastari.Tests.Scenes;

namespace Vastari.Tests.Audio;

/// <summary>The settings screen of the shipped lobby: version, volumes and icons, the light and shadow toggles, fullscreen and the battle speed, kept across launches.</summary>
public sealed class SettingsScreenTests
{
    /// <summary>
    /// Reaches the settings from the lobby and returns their manager. A new save must hatch its
    /// first egg and go to the stage before the settings button is clicked; after a relaunch the
    /// monster is already saved, so callers pass hatch: false.
    /// </summary>
    private static SettingManager Open(GameWorld w, bool hatch = true)
    {
        w.UntilScene(SceneCatalog.LobbyName);
        if (hatch)
        {
            w.Hatch();
            Assert.True(w.Click("StageButton"));
        }
        Assert.True(w.Click("SettingsButton"));
        Assert.Equal(CanvasType.Settings, w.Shown);
        return w.Host.Get("Settings").GetComponent<SettingManager>()!;
    }

    /// <summary>
    /// The row is the name of a child of the sound panel, "Music" or "Effects" in these tests.
    /// </summary>
    private static Slider Slider(GameWorld w, string row) => w.Host.Get($"Settings/SoundPanel/{row}/Slider").GetComponent<Slider>()!;

    private static Sprite? Icon(GameWorld w, string row) => w.Host.Get($"Settings/SoundPanel/{row}/Icon").GetComponent<Image>()!.Sprite;

    /// <summary>
    /// Reads the text on the button, which for the toggles names what the next click will do.
    /// </summary>
    private static string Caption(GameWorld w, string button) => w.Host.Get(button).GetComponent<Button>()!.Caption!.Text;

    [Fact]
    public void The_screen_shows_the_version_and_the_volumes_even_while_the_music_still_fades_in()
    {
        using var w = GameWorld.Start();
        Open(w);

        Assert.Equal("v" + Application.Version, w.Host.ReadLabel("Settings/Version"));
        Assert.Matches(@"^v\d+\.\d+\.\d+$", w.Host.ReadLabel("Settings/Version"));
        // Opened within the lobby music's fade-in: the slider shows, and the store keeps, the music's volume, not a step of the fade.
        Assert.Equal(0.3f, Slider(w, "Music").Value);
        Assert.Equal(0.3f, SoundController.Instance!.GetBackgroundMusic()!.Volume);
        Assert.Equal(0.3f, KeyValueStore.Current.GetFloat("MusicVolume"));
        Assert.Equal(1f, Slider(w, "Effects").Value);
        Assert.Equal(w.Content.Icons.Icons["IconSomLigado"], Icon(w, "Music"));
        Assert.Equal(Texts.Settings.Keys.Count, w.Host.Get("Settings/ControlsPanel/Keys").Transform.ChildCount);
        // Rows are numbered from one, so Key6 shows the entry at index 5.
        Assert.Equal(Texts.Settings.Keys[5], w.Host.ReadLabel("Settings/ControlsPanel/Keys/Key6"));
    }

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(0.8f, 0f)]
    public void Moved_sliders_apply_at_once_switch_their_icons_and_come_back_after_a_relaunch(float music, float sfx)
    {
        using var w = GameWorld.Start();
        Open(w);
        // Started before the sliders move, to show later that the new effects volume does not
        // reach a sound already playing.
        var looping = SoundController.Instance!.PlaySound(w.Content.Sounds.Effects["button"], default, loop: true)!;

        Slider(w, "Music").Value = music;
        Slider(w, "Effects").Value = sfx;

        Assert.Equal(music, SoundController.Instance.GetBackgroundMusic()!.Volume);
        // Read while the screen is still open, so each change must be stored as the slider moves
        // and not on leaving.
        Assert.Equal((music, sfx), (KeyValueStore.Current.GetFloat("MusicVolume"), KeyValueStore.Current.GetFloat("SFXVolume")));
        var on = w.Content.Icons.Icons["IconSomLigado"];
        var off = w.Content.Icons.Icons["IconSomMudo"];
        // The mute icon belongs to a volume of exactly 0; the other volumes used here show the
        // sound icon. Each data row mutes one slider and leaves the other audible.
        Assert.Equal((music == 0f ? off : on, sfx == 0f ? off : on), (Icon(w, "Music"), Icon(w, "Effects")));
        Assert.Equal(1f, looping.Volume); // an effect already looping keeps its volume
        Assert.True(w.Click("Settings/BackButton"));
        // With the effects at 0 the click is still recorded, at volume 0, so the last entry is the
        // click in both data rows.
        Assert.Equal(sfx, w.Host.Audio.Played[^1].Volume); // the click sounds at the new effects volume

        w.Relaunch();
        w.UntilScene(SceneCatalog.LobbyName);
        // Checked before the screen is opened, so the values must come from the store at launch
        // and not from the sliders.
        Assert.Equal((music, sfx), (SoundController.Instance!.MusicVolume, SoundController.Instance.SfxVolume));
        Open(w, hatch: false);
        Assert.Equal((music, sfx), (Slider(w, "Music").Value, Slider(w, "Effects").Value));
        Assert.Equal(music == 0f ? "IconSomMudo" : "IconSomLigado", Icon(w, "Music")!.Name);
    }

    /// <summary>
    /// The light starts on with a shadow strength of 0.5. One click on the shadows gives 0 and a
    /// second gives 1, and the caption offers to turn them on only at 0. With the light off, a
    /// click on the shadows changes nothing, so the third row still ends at 0.5.
    /// </summary>
    [Theory]
    [InlineData(new string[0], true, 0.5f, Texts.Settings.LightOff, Texts.Settings.ShadowsOff)]
    [InlineData(new[] { "Light" }, false, 0.5f, Texts.Settings.LightOn, Texts.Settings.ShadowsOff)]
    [InlineData(new[] { "Light", "Shadows" }, false, 0.5f, Texts.Settings.LightOn, Texts.Settings.ShadowsOff)] // no shadows to switch in the dark
    [InlineData(new[] { "Light", "Light" }, true, 0.5f, Texts.Settings.LightOff, Texts.Settings.ShadowsOff)]
    [InlineData(new[] { "Shadows" }, true, 0f, Texts.Settings.LightOff, Texts.Settings.ShadowsOn)]
    [InlineData(new[] { "Shadows", "Shadows" }, true, 1f, Texts.Settings.LightOff, Texts.Settings.ShadowsOff)]
    public void The_light_and_shadow_buttons_switch_the_stage_light_and_name_the_next_action(string[] clicks, bool lit, float shadows, string light, string shadow)
    {
        using var w = GameWorld.Start();
        Open(w);
        foreach (var click in clicks) Assert.True(w.Click(click + "Button"));

        var stageLight = w.Host.Get("Main Light").GetComponent<Light>()!;
        Assert.Equal((lit, shadows), (stageLight.Enabled, stageLight.ShadowStrength));
        Assert.Equal((light, shadow), (Caption(w, "LightButton"), Caption(w, "ShadowsButton")));
    }

    /// <summary>
    /// The first two rows leave out one button each. The last has both buttons but no light in the
    /// scene, so it gets past the button check and fails on the light.
    /// </summary>
    [Theory]
    [InlineData(true, false, "You must set buttons in the inspector")]
    [InlineData(false, true, "You must set buttons in the inspector")]
    [InlineData(false, false, "You must set the light in the inspector")]
    public void Without_its_buttons_or_light_the_light_toggles_log_once_and_stay_off(bool noLightButton, bool noShadowButton, string error)
    {
        // A bare host instead of the whole game, so the scene holds only what is made here and no
        // light.
        using var host = TestHost.Start();
        Log.ClearHistory();
        EffectsManager effects = null!;
        host.LoadScene("S", () =>
        {
            effects = new SceneObject("Effects").AddComponent<EffectsManager>();
            effects.toggleLightButton = noLightButton ? null : Ui.CreateButton(Ui.CreateCanvas("C"), "L", Texts.Settings.LightOff);
            effects.toggleShadowsButton = noShadowButton ? null : Ui.CreateButton(Ui.CreateCanvas("D"), "S", Texts.Settings.ShadowsOff);
        });
        // Several frames run so that an error repeated on each frame would show up; the component
        // must log once and disable itself.
        host.Step(3);
        Assert.Equal([error], Log.History.Where(l => l.Level == LogLevel.Error).Select(l => l.Message));
        Assert.False(effects.Enabled);
    }

    [Fact]
    public void Fullscreen_and_the_battle_speed_are_kept_across_a_relaunch_and_F11_is_stored_too()
    {
        using var w = GameWorld.Start();
        Open(w);
        Assert.Equal((Texts.Settings.FullScreenOff, Texts.Settings.BattleSpeed(1)), (Caption(w, "FullScreenButton"), Caption(w, "SpeedButton")));
        try
        {
            // One click each: fullscreen goes from off to on and the speed from 1 to 2.
            Assert.True(w.Click("FullScreenButton"));
            Assert.True(w.Click("SpeedButton"));
            Assert.True(Screen.FullScreen);
            Assert.Equal(2, BattleSpeed.Factor);

            w.Relaunch();
            Assert.True(Screen.FullScreen, "applied at launch");
            Assert.Equal(2, BattleSpeed.Factor);
            Open(w, hatch: false);
            Assert.Equal((Texts.Settings.FullScreenOn, Texts.Settings.BattleSpeed(2)), (Caption(w, "FullScreenButton"), Caption(w, "SpeedButton")));

            Screen.FullScreen = false; // as F11 does
            // The caption follows the screen's state even when the change did not come from its
            // button.
            Assert.Equal(Texts.Settings.FullScreenOff, Caption(w, "FullScreenButton"));
            // The fallback passed is true, so the check holds only if false was really stored; a
            // missing key would fail it.
            Assert.False(KeyValueStore.Current.GetBool("FullScreen", true));
        }
        finally
        {
            // The speed is the run's, and other tests' battles start at 1×.
            BattleSpeed.Choose(1);
        }
        // A second relaunch shows that the values set back, windowed and speed 1, were stored as
        // well and do not return to those of the launch before.
        w.Relaunch();
        Assert.False(Screen.FullScreen);
        Assert.Equal(1, BattleSpeed.Factor);
    }

    [Fact]
    public void An_effects_volume_out_of_range_shows_as_the_default_and_stays_stored_as_it_was()
    {
        using var w = GameWorld.Start();
        w.UntilScene(SceneCatalog.LobbyName);
        w.Hatch();
        // A valid float, but far outside the range of a volume. It is written before the relaunch
        // because the controller takes its volumes from the store at launch.
        KeyValueStore.Current.SetFloat("SFXVolume", 1e30f);
        w.Relaunch();
        Open(w, hatch: false);

        Assert.Equal(1f, Slider(w, "Effects").Value);
        Assert.Equal(1f, SoundController.Instance!.SfxVolume);
        // Showing the default on the slider must not count as a change by the player, or it would
        // be written over the stored value.
        Assert.Equal(1e30f, KeyValueStore.Current.GetFloat("SFXVolume"));
    }

    [Fact]
    public void A_music_volume_that_is_no_number_is_reported_plays_at_the_default_and_the_screen_does_not_store_over_it()
    {
        using var w = GameWorld.Start();
        w.UntilScene(SceneCatalog.LobbyName);
        w.Hatch();
        // Text where a float is expected, so reading the key as a number fails, unlike a number
        // that is merely out of range.
        KeyValueStore.Current.SetString("MusicVolume", "alto");
        var reported = new List<StoreProblem>();
        Action<StoreProblem> note = reported.Add;
        // Hooked before the relaunch, since the bad value may be read and reported during the
        // boot. The event is static, so the handler is removed even if the boot or the screen
        // fails.
        StoreEvents.ProblemReported += note;
        try
        {
            w.Relaunch();
            Open(w, hatch: false);
        }
        finally
        {
            StoreEvents.ProblemReported -= note;
        }

        Assert.Contains(reported, p => p.Kind == StoreProblemKind.Unreadable && p.Detail.Contains("\"MusicVolume\""));
        // The controller, the source playing the music and the slider must agree on the default of
        // 0.3.
        Assert.Equal((0.3f, 0.3f, 0.3f), (SoundController.Instance!.MusicVolume, SoundController.Instance.GetBackgroundMusic()!.Volume, Slider(w, "Music").Value));
        // The unreadable text is still there after the screen was opened, so neither the boot nor
        // the slider has replaced it.
        Assert.Equal("alto", KeyValueStore.Current.GetString("MusicVolume"));
    }
}
