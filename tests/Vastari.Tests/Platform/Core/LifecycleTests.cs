/*
 * Pins down when components wake, start, update, stop and die, and how objects are found, by
 * driving a headless host frame by frame. Most tests attach recorders that append "label.Method"
 * lines to one journal and compare it with the exact expected order. Outside LoadScene, a
 * component on a shown object wakes as it is added; inside a scene builder, waking waits until the
 * builder ends. Start and the updates need a call to Step, so a test without one expects neither.
 */
using Vastari.Platform;

namespace Vastari.Tests.Platform.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();
    private readonly List<string> _journal = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_scene_wakes_whole_before_any_start_and_in_hierarchy_order()
    {
        _host.LoadScene("S", () =>
        {
            var a = new SceneObject("A");
            Recorder.On(a, "a", _journal);
            var b = new SceneObject("B", a.Transform);
            Recorder.On(b, "b", _journal);
            Assert.Empty(_journal); // nothing wakes while the builder runs
        });
        // Waking is over when LoadScene returns. The step then runs each phase across both objects
        // before the next phase begins.
        _host.Step();
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate" }, _journal);
    }

    [ExecutionOrder(-10)]
    private sealed class EarlyWaker : Component
    {
        internal List<string> journal = null!;
        protected internal override void Awake() => journal.Add("early.Awake");
    }

    [Fact]
    public void Execution_order_wakes_a_component_before_the_rest_of_its_scene()
    {
        _host.LoadScene("S", () =>
        {
            Recorder.On(new SceneObject("First"), "first", _journal);
            // The journal is assigned after AddComponent returns, which works because the builder
            // holds back waking; otherwise Awake would meet a null list.
            new SceneObject("Manager").AddComponent<EarlyWaker>().journal = _journal;
        });
        Assert.Equal("early.Awake", _journal[0]);
    }

    [Fact]
    public void An_object_created_inactive_wakes_on_first_activation_and_stops_on_deactivation()
    {
        var o = new SceneObject("Late");
        // Hidden before the recorder is added, since adding it to a shown object would wake it at
        // once.
        o.SetActive(false);
        var r = Recorder.On(o, "r", _journal);
        _host.Step(2);
        Assert.Empty(_journal);
        Assert.Equal(ComponentStage.Created, r.Stage);

        o.SetActive(true);
        _host.Step();
        o.SetActive(false);
        _host.Step();
        // The second showing brings OnEnable but neither Awake nor Start again. No step follows,
        // so no update is recorded.
        o.SetActive(true);
        Assert.Equal(new[] { "r.Awake", "r.OnEnable", "r.Start", "r.Update", "r.LateUpdate", "r.OnDisable", "r.OnEnable" }, _journal);
    }

    [Fact]
    public void A_child_of_an_inactive_parent_does_not_wake_until_the_parent_shows()
    {
        var parent = new SceneObject("P");
        parent.SetActive(false);
        var child = new SceneObject("C", parent.Transform);
        Recorder.On(child, "c", _journal);
        // ActiveSelf is the object's own switch, while ActiveInHierarchy also needs its parents to
        // be shown.
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        parent.SetActive(true);
        Assert.Equal(new[] { "c.Awake", "c.OnEnable" }, _journal);
    }

    private sealed class ChildLookup : Component
    {
        internal bool sawChildActive;
        /// <summary>
        /// GetComponentInChildren skips hidden objects by default, so finding the recorder is a
        /// second proof that the child is already active.
        /// </summary>
        protected internal override void OnEnable() =>
            sawChildActive = SceneObject.Transform.GetChild(0).SceneObject.ActiveInHierarchy && GetComponentInChildren<Recorder>() != null;
    }

    [Fact]
    public void On_enable_already_sees_the_children_of_a_shown_object_active()
    {
        var parent = new SceneObject("P");
        parent.SetActive(false);
        // Added before the child exists. That is fine while the parent is hidden, as OnEnable and
        // its GetChild(0) wait for the showing.
        var lookup = parent.AddComponent<ChildLookup>();
        Recorder.On(new SceneObject("C", parent.Transform), "c", _journal);
        parent.SetActive(true);
        Assert.True(lookup.sawChildActive);
    }

    [Fact]
    public void Disabling_a_component_stops_its_updates_but_not_its_object()
    {
        var r = Recorder.On(new SceneObject("O"), "r", _journal);
        _host.Step();
        _journal.Clear();
        r.Enabled = false;
        _host.Step();
        Assert.Equal(new[] { "r.OnDisable" }, _journal);
    }

    [Fact]
    public void Instantiate_inside_start_wakes_the_copy_inside_the_call_and_starts_it_the_same_frame()
    {
        var template = SceneObject.CreateTemplate("T");
        var journal = new Journal(_journal);
        template.AddComponent<Logged>().Setup("copy", journal);
        // The callback is set on the spawner alone. The copy takes its label and journal from the
        // template, which has no callback, so it spawns nothing further.
        _host.LoadScene("S", () => new SceneObject("Spawner").AddComponent<Logged>().Setup("spawner", journal).onStart = () =>
        {
            SceneObject.Instantiate(template);
            _journal.Add("after-instantiate");
        });
        _host.Step();
        // "copy.Awake" before "after-instantiate" shows that Instantiate wakes the copy before
        // returning, and "copy.Start" before either update shows that it joins the running frame.
        Assert.Equal(new[]
        {
            "spawner.Awake", "spawner.Start",
            "copy.Awake", "after-instantiate", "copy.Start",
            "spawner.Update", "copy.Update",
        }, _journal);
        // The template itself never wakes; only its copy does.
        Assert.Equal(ComponentStage.Created, template.GetComponent<Logged>()!.Stage);
    }

    /// <summary>A plain record, so copies of a component keep writing to the same list.</summary>
    private sealed class Journal(List<string> lines)
    {
        internal void Add(string line) => lines.Add(line);
    }

    private sealed class Logged : Component
    {
        internal Journal journal = null!;
        internal string label = "";
        internal Action? onStart;

        internal Logged Setup(string name, Journal into)
        {
            label = name;
            journal = into;
            return this;
        }

        protected internal override void Awake() => journal.Add($"{label}.Awake");
        /// <summary>
        /// The line is written before the callback runs, so what the callback causes appears after
        /// it in the journal.
        /// </summary>
        protected internal override void Start() { journal.Add($"{label}.Start"); onStart?.Invoke(); }
        protected internal override void Update() => journal.Add($"{label}.Update");
    }

    [Fact]
    public void Destroy_during_update_takes_effect_at_the_end_of_the_frame_with_children()
    {
        var parent = new SceneObject("P");
        var child = new SceneObject("C", parent.Transform);
        Recorder.On(parent, "p", _journal);
        Recorder.On(child, "c", _journal);
        // The killer records into a list of its own, to keep its lines out of the journal under
        // test.
        var killer = Recorder.On(new SceneObject("K"), "k", new List<string>());
        killer.onUpdate = _ =>
        {
            SceneObject.Destroy(parent);
            // Within the frame the object is merely marked and still counts as alive.
            Assert.True(parent.IsAlive);
        };
        _host.Step();
        Assert.False(parent.IsAlive);
        Assert.False(child.IsAlive);
        // The whole tree is disabled before any of it is destroyed, parent before child both
        // times.
        Assert.Equal(new[] { "p.OnDisable", "c.OnDisable", "p.OnDestroy", "c.OnDestroy" }, _journal.Skip(_journal.IndexOf("p.OnDisable")));
        Assert.Contains("p.LateUpdate", _journal); // still ran in the frame it was destroyed
        Assert.Null(SceneObject.Find("P"));
    }

    [Fact]
    public void Destroy_after_seconds_uses_game_time()
    {
        var o = new SceneObject("O");
        SceneObject.Destroy(o, 0.5f);
        _host.StepSeconds(0.45f);
        Assert.True(o.IsAlive);
        // At scale 0 the clock of the delayed destruction stands still: 0.45 s have passed, the
        // next second adds nothing, and the last 0.1 s carries it past 0.5 s.
        GameTime.TimeScale = 0f;
        _host.StepSeconds(1f);
        Assert.True(o.IsAlive);
        // The scale is static, so putting it back to 1 also matters to whatever runs next.
        GameTime.TimeScale = 1f;
        _host.StepSeconds(0.1f);
        Assert.False(o.IsAlive);
    }

    private sealed class Faulty : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_throwing_component_is_logged_with_its_object_and_the_frame_goes_on()
    {
        // Created before "Fine", so the exception comes ahead of the update that must still run.
        new SceneObject("Broken").AddComponent<Faulty>();
        Recorder.On(new SceneObject("Fine"), "fine", _journal);
        _host.Step(2);
        Assert.Equal(2, _journal.Count(e => e == "fine.Update"));
        Assert.Contains(Log.History, l => l.Level == LogLevel.Error && l.Message.Contains("Faulty on 'Broken'") && l.Message.Contains("boom"));
    }

    [Fact]
    public void Lookups_by_tag_type_children_and_parents()
    {
        var root = new SceneObject("Root") { Tag = "Player" };
        var hidden = new SceneObject("Hidden", root.Transform);
        hidden.SetActive(false);
        // Active by its own switch but hidden through its parent, which is enough to keep it out
        // of the default lookups.
        var deep = new SceneObject("Deep", hidden.Transform);
        var r = Recorder.On(deep, "deep", _journal);

        Assert.Same(root, SceneObject.FindWithTag("Player"));
        Assert.Null(root.GetComponentInChildren<Recorder>());
        Assert.Same(r, root.GetComponentInChildren<Recorder>(includeInactive: true));
        Assert.Empty(SceneObject.FindObjectsOfType<Recorder>());
        Assert.Single(SceneObject.FindObjectsOfType<Recorder>(includeInactive: true));
        // The search upwards begins at the object itself, where the recorder sits.
        Assert.Same(r, deep.GetComponentInParent<Recorder>());
        // Transform.Find walks through hidden children, whereas SceneObject.Find below needs the
        // path to be shown.
        Assert.Same(deep.Transform, root.Transform.Find("Hidden/Deep"));
        Assert.Null(SceneObject.Find("Root/Hidden/Deep"));
        hidden.SetActive(true);
        Assert.Same(deep, SceneObject.Find("Root/Hidden/Deep"));
    }

    // Scripts and screens look objects up every frame: by name the first shown one depth first, by path from each shown root so named.
    [Fact]
    public void Finding_by_name_or_path_takes_the_first_shown_match_and_allocates_nothing()
    {
        var first = new SceneObject("Screen");
        var shut = new SceneObject("Panel", first.Transform);
        shut.SetActive(false);
        new SceneObject("Button", shut.Transform);
        var second = new SceneObject("Screen");
        var shown = new SceneObject("Button", new SceneObject("Panel", second.Transform).Transform);
        // Warm-up calls, so that one-time costs of the first lookup are not counted.
        SceneObject.Find("Button");
        SceneObject.Find("Screen/Panel/Button");

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // The results are held in locals and checked later, because the assertions themselves may
        // allocate. The odd slashes show that leading, doubled and trailing ones are ignored.
        var (byName, byPath, fromSecond, missing) =
            (SceneObject.Find("Button"), SceneObject.Find("/Screen//Panel/Button/"), SceneObject.Find("Screen/Panel"), SceneObject.Find("Screen/Nothing"));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Same(shown, byName);
        // The first screen's panel is hidden: the path is tried under the next root of that name.
        Assert.Same(shown, byPath);
        Assert.Same(shown.Transform.Parent!.SceneObject, fromSecond);
        Assert.Null(missing);
    }

    private sealed class Plain : Component;

    /// <summary>
    /// Never ends by itself, so the list stops growing only when something stops the sequence.
    /// </summary>
    private static IEnumerator<object?> CountFrames(List<int> ticks)
    {
        for (var i = 0; ; i++)
        {
            ticks.Add(i);
            yield return Wait.NextFrame;
        }
    }

    [Fact]
    public void A_tree_of_plain_components_shown_and_hidden_often_still_stops_their_sequences_and_wakes_new_components()
    {
        var panel = new SceneObject("Panel");
        var plain = panel.AddComponent<Plain>();
        new SceneObject("Child", panel.Transform).AddComponent<Plain>();
        _host.Step(2);
        // Plain overrides no lifecycle method; its stage must still read Started after repeated
        // hiding and showing.
        for (var i = 0; i < 3; i++)
        {
            panel.SetActive(false);
            panel.SetActive(true);
        }
        Assert.Equal(ComponentStage.Started, plain.Stage);

        var ticks = new List<int>();
        plain.StartSequence(CountFrames(ticks));
        _host.Step(2);
        panel.SetActive(false);
        _host.Step(3);
        // Two steps give three ticks, and the three steps while hidden add none.
        Assert.Equal([0, 1, 2], ticks);

        // Added while the panel is hidden, so it wakes on the next showing even though the
        // components already there listen to nothing.
        var late = Recorder.On(panel, "late", _journal);
        panel.SetActive(true);
        Assert.Equal(["late.Awake", "late.OnEnable"], _journal);
        panel.SetActive(false);
        Assert.Equal(["late.Awake", "late.OnEnable", "late.OnDisable"], _journal);
        // Hidden again before a step could start it, so it stays at Awake.
        Assert.Equal(ComponentStage.Awake, late.Stage);
    }

    private sealed class StartsOnce : Component
    {
        internal int starts;
        protected internal override void Start() => starts++;
    }

    [Fact]
    public void Components_that_only_start_start_once_and_their_tree_still_tells_the_components_that_listen()
    {
        var panel = new SceneObject("Panel");
        var once = panel.AddComponent<StartsOnce>();
        Recorder.On(new SceneObject("Child", panel.Transform), "child", _journal);
        _host.Step(2);
        _journal.Clear();
        for (var i = 0; i < 3; i++)
        {
            panel.SetActive(false);
            panel.SetActive(true);
        }
        _host.Step();
        Assert.Equal(1, once.starts);
        // Three rounds give three pairs for the child, then one step gives one update of each
        // kind. A second "child.Start" would show up here too.
        Assert.Equal(["child.OnDisable", "child.OnEnable", "child.OnDisable", "child.OnEnable", "child.OnDisable", "child.OnEnable", "child.Update", "child.LateUpdate"], _journal);
    }
}
