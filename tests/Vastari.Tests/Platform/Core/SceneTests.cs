/*
 * Tests how scenes are switched: when the old one goes and the new one wakes, what survives and
 * what is reset. Builders are registered under a name, SceneManager.LoadScene asks for a switch,
 * and the next host step carries it out at the end of its frame. The tests then read the active
 * scene name, the journal, the singletons or the ambient colour. SceneLoader adds a stop at a
 * loading screen in between.
 */
using Vastari.Platform;

namespace Vastari.Tests.Platform.Core;

public sealed class SceneTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();
    private readonly List<string> _journal = new();

    public void Dispose() => _host.Dispose();

    private sealed class Keeper : PersistentSingleton<Keeper>
    {
        internal int value;
    }

    private sealed class Manager : SceneSingleton<Manager>;

    [Fact]
    public void A_switch_happens_at_the_end_of_the_frame_and_announces_the_scene_name()
    {
        SceneManager.Register("Second", () => Recorder.On(new SceneObject("New"), "new", _journal));
        _host.LoadScene("First", () => Recorder.On(new SceneObject("Old"), "old", _journal));
        var loaded = new List<string>();
        // Copies the "new" lines at the moment of the event, which shows that the new scene has
        // already woken when its name is announced.
        SceneManager.SceneLoaded += n => loaded.Add($"{n}:{string.Join(",", _journal.Where(e => e.StartsWith("new")))}");
        _host.Step();
        // Clears the wake and first frame of the old scene, so that the list compared below begins
        // with the frame of the switch.
        _journal.Clear();

        SceneManager.LoadScene("Second");
        Assert.Equal("First", SceneManager.ActiveSceneName);
        _host.Step();

        Assert.Equal("Second", SceneManager.ActiveSceneName);
        Assert.Equal(new[] { "old.Update", "old.LateUpdate", "old.OnDisable", "old.OnDestroy", "new.Awake", "new.OnEnable" }, _journal);
        Assert.Equal(new[] { "Second:new.Awake,new.OnEnable" }, loaded);
        _host.Step();
        // Six lines were compared above, so index 6 is the first one written by the next frame.
        // The new scene woke at the end of the previous frame but starts in this one.
        Assert.Equal("new.Start", _journal[6]);
    }

    [Fact]
    public void A_persistent_singleton_survives_and_a_second_copy_destroys_itself()
    {
        // Serves both scenes, so the second load creates another Keeper and another Manager while
        // the first Keeper is still alive.
        void Build()
        {
            var k = new SceneObject("Keeper").AddComponent<Keeper>();
            k.value = 1;
            new SceneObject("Manager").AddComponent<Manager>();
        }
        SceneManager.Register("Again", Build);
        _host.LoadScene("Boot", Build);
        var first = Keeper.Instance!;
        var firstManager = Manager.Instance!;
        // Differs from the 1 set by the builder, so a Keeper replaced by the second copy would
        // show.
        first.value = 42;

        SceneManager.LoadScene("Again");
        // The switch comes at the end of the first frame. The second gives the surplus Keeper
        // created by it a frame end at which to be removed.
        _host.Step(2);

        Assert.Same(first, Keeper.Instance);
        Assert.Equal(42, Keeper.Instance!.value);
        Assert.Single(SceneObject.FindObjectsOfType<Keeper>());
        Assert.False(firstManager.IsAlive);
        Assert.NotSame(firstManager, Manager.Instance);
    }

    [Fact]
    public void Every_scene_starts_from_the_default_ambient_colour_and_keeps_the_one_its_builder_sets()
    {
        var lit = new Color(0.9f, 0.2f, 0.1f);
        SceneManager.Register("Lit", () => RenderSettings.AmbientColor = lit);
        _host.LoadScene("Plain", () => new SceneObject("Plain"));
        // This builder leaves the colour alone, so the value read here is the default to compare
        // with later.
        var standard = RenderSettings.AmbientColor;
        Assert.NotEqual(lit, standard);

        SceneManager.LoadScene("Lit");
        _host.Step();
        Assert.Equal(lit, RenderSettings.AmbientColor);
        // Coming from Lit, the default returns only if the switch itself resets the colour, since
        // the Plain builder does not touch it.
        SceneManager.LoadScene("Plain");
        _host.Step();
        Assert.Equal(standard, RenderSettings.AmbientColor);
    }

    [Fact]
    public void Unknown_scene_names_are_logged_and_nothing_switches()
    {
        _host.LoadScene("Only", () => new SceneObject("Thing"));
        SceneManager.LoadScene("Nowhere");
        SceneLoader.Load("Nowhere");
        _host.Step();
        Assert.Equal("Only", SceneManager.ActiveSceneName);
        Assert.NotNull(SceneObject.Find("Thing"));
        // One error comes from SceneManager and one from SceneLoader, so the loader has to check
        // its target before going to the loading screen.
        Assert.Equal(2, Log.History.Count(l => l.Level == LogLevel.Error && l.Message.Contains("'Nowhere'")));
    }

    [Fact]
    public void The_loader_goes_through_the_loading_screen_to_its_target()
    {
        var seen = new List<string>();
        SceneManager.Register(SceneLoader.LoadingScreenScene, () => new SceneObject("Loading"));
        SceneManager.Register("Battle", () => new SceneObject("Arena"));
        _host.LoadScene("Lobby", () => new SceneObject("Menu"));
        // Subscribed after Lobby has loaded, so its name does not appear in the list.
        SceneManager.SceneLoaded += seen.Add;

        SceneLoader.Load("Battle");
        _host.Step();
        // The builder registered for the loading screen creates a bare object, so the test itself
        // asks for the move on to the remembered target.
        SceneLoader.LoadTarget();
        _host.Step();

        Assert.Equal(new[] { "LoadingScreen", "Battle" }, seen);
        Assert.NotNull(SceneObject.Find("Arena"));
    }
}
