/*
 * Pins down the frame on which a sequence resumes after each kind of wait, and what ends it early.
 * Routines write labels, mostly with GameTime.FrameCount, into _journal; a test starts them on a
 * component, steps the host a fixed number of frames and compares the journal. Whatever runs
 * inside StartSequence is stamped frame 0, because no step has happened yet. Errors are read from
 * Log.History.
 */
using System.Collections;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Core;

public sealed class SequenceTests : IDisposable
{
    /// <summary>
    /// At 0.1 s a frame a delay of 0.3 s ends on the third step; changing this value shifts the
    /// expected frame numbers.
    /// </summary>
    private readonly TestHost _host = TestHost.Start(frameDelta: 0.1f);
    private readonly List<string> _journal = new();

    public void Dispose() => _host.Dispose();

    private sealed class Runner : Component;

    private Runner NewRunner(string name = "Runner") => new SceneObject(name).AddComponent<Runner>();

    /// <summary>
    /// Calling this only creates the iterator. The begin line is written when StartSequence, or an
    /// outer routine yielding it, first advances it.
    /// </summary>
    private IEnumerator Timed(string label, float seconds)
    {
        _journal.Add($"{label}:begin@{GameTime.FrameCount}");
        yield return Wait.Seconds(seconds);
        _journal.Add($"{label}:end@{GameTime.FrameCount}");
    }

    [Fact]
    public void A_sequence_runs_synchronously_to_its_first_wait()
    {
        var s = NewRunner().StartSequence(Timed("a", 0.3f));
        Assert.Equal(new[] { "a:begin@0" }, _journal);
        Assert.True(s.IsRunning);
        _host.Step(3);
        Assert.Equal("a:end@3", _journal[^1]);
        Assert.False(s.IsRunning);
    }

    [Fact]
    public void Two_sequences_wait_at_once_and_time_scale_zero_freezes_both()
    {
        var r = NewRunner();
        r.StartSequence(Timed("short", 0.2f));
        r.StartSequence(Timed("long", 0.5f));
        // One step uses 0.1 s of each delay, leaving 0.1 s and 0.4 s. The twenty frozen steps
        // raise FrameCount to 21 without using any more, so the ends fall on frames 22 and 25.
        _host.Step(1);
        GameTime.TimeScale = 0f;
        _host.Step(20);
        Assert.DoesNotContain(_journal, e => e.Contains(":end"));
        GameTime.TimeScale = 1f;
        _host.Step(4);
        Assert.Equal(new[] { "short:begin@0", "long:begin@0", "short:end@22", "long:end@25" }, _journal);
    }

    [Fact]
    public void A_sequence_that_hides_its_own_object_in_a_nested_step_ends_there_without_an_error()
    {
        Log.ClearHistory();
        var runner = NewRunner();
        IEnumerator Inner()
        {
            _journal.Add("inner");
            // This runs while StartSequence is still on the stack, since outer and inner both go
            // straight to their first wait. The sequence is stopped in the middle of its own step,
            // and the wait yielded next must not bring it back.
            runner.SceneObject.SetActive(false);
            yield return Wait.NextFrame;
            _journal.Add("inner:after");
        }
        IEnumerator Outer()
        {
            yield return Inner();
            _journal.Add("outer:after");
        }
        var s = runner.StartSequence(Outer());
        // Showing the object again proves that the sequence was ended and not merely paused.
        runner.SceneObject.SetActive(true);
        _host.Step(3);
        Assert.False(s.IsRunning);
        Assert.Equal(["inner"], _journal);
        Assert.DoesNotContain(Log.History, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Nested_sequences_finish_before_the_outer_one_continues()
    {
        IEnumerator Outer()
        {
            // A yielded IEnumerator runs as a nested routine. The outer one continues in the frame
            // in which the inner one ends, so both lines say frame 1.
            yield return Timed("inner", 0.1f);
            _journal.Add($"outer:after@{GameTime.FrameCount}");
        }
        NewRunner().StartSequence(Outer());
        _host.Step(2);
        Assert.Equal(new[] { "inner:begin@0", "inner:end@1", "outer:after@1" }, _journal);
    }

    [Fact]
    public void Routines_nested_three_deep_each_finish_before_the_one_around_them_continues()
    {
        IEnumerator Level(int depth)
        {
            // The descent to depth 3 takes no frame. Each level starts its own one-frame wait only
            // when the level inside it is done, so depth 3 reports on frame 1, depth 2 on frame 2,
            // and depth 0 on frame 4.
            if (depth < 3) yield return Level(depth + 1);
            yield return Wait.NextFrame;
            _journal.Add($"{depth}@{GameTime.FrameCount}");
        }
        NewRunner().StartSequence(Level(0));
        _host.Step(5);
        Assert.Equal(["3@1", "2@2", "1@3", "0@4"], _journal);
    }

    [Fact]
    public void End_of_frame_resumes_after_drawing_and_next_frame_on_the_next_frame()
    {
        var backend = (HeadlessBackend)_host.Host.Backend;
        IEnumerator Routine()
        {
            // The wait begins before the first step, so it ends in frame 1, when the backend has
            // already counted that frame as drawn. Resuming before drawing would report drawn0.
            yield return Wait.EndOfFrame;
            _journal.Add($"eof:frame{GameTime.FrameCount}:drawn{backend.FramesDrawn}");
            yield return Wait.NextFrame;
            _journal.Add($"next:frame{GameTime.FrameCount}");
            // The condition is false in frames 2 and 3 and first holds in frame 4, so the routine
            // goes on there without a frame's delay.
            yield return Wait.Until(() => GameTime.FrameCount >= 4);
            _journal.Add($"until:frame{GameTime.FrameCount}");
        }
        NewRunner().StartSequence(Routine());
        _host.Step(5);
        Assert.Equal(new[] { "eof:frame1:drawn1", "next:frame2", "until:frame4" }, _journal);
    }

    [Fact]
    public void Deactivating_or_destroying_the_object_stops_its_sequences()
    {
        var a = NewRunner("A");
        var b = NewRunner("B");
        var sa = a.StartSequence(Timed("a", 0.3f));
        var sb = b.StartSequence(Timed("b", 0.3f));
        a.SceneObject.SetActive(false);
        SceneObject.Destroy(b.SceneObject);
        _host.Step(3);
        // The first three steps would have been enough for both delays to end. Three more after
        // reactivation would let a merely paused sequence finish and show up in the journal.
        a.SceneObject.SetActive(true);
        _host.Step(3);
        Assert.False(sa.IsRunning);
        Assert.False(sb.IsRunning);
        Assert.DoesNotContain(_journal, e => e.Contains(":end"));
    }

    [Fact]
    public void A_failing_sequence_is_logged_and_stopped_alone()
    {
        IEnumerator Bad()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("bad step");
        }
        var r = NewRunner("Faulty");
        var bad = r.StartSequence(Bad());
        // Runs on the same component as the failing sequence, which throws in frame 1; reaching
        // frame 2 shows that the error stopped neither the component nor its other sequences.
        var good = r.StartSequence(Timed("good", 0.2f));
        _host.Step(3);
        Assert.False(bad.IsRunning);
        Assert.Contains("good:end@2", _journal);
        Assert.Contains(Log.History, l => l.Level == LogLevel.Error && l.Message.Contains("Faulty") && l.Message.Contains("bad step"));
    }

    /// <summary>
    /// Values that could be mistaken for a two-second delay. They are typed as object because a
    /// routine yields object, so the compiler accepts each of them.
    /// </summary>
    public static TheoryData<object> NotWaits => new() { 2f, 2, "2s", TimeSpan.FromSeconds(2) };

    [Theory]
    [MemberData(nameof(NotWaits))]
    public void Yielding_what_is_not_a_wait_stops_the_sequence_with_an_error_naming_it_instead_of_waiting_a_frame(object notAWait)
    {
        IEnumerator Routine()
        {
            _journal.Add("before");
            yield return notAWait;
            _journal.Add("after");
        }
        var s = NewRunner("Typo").StartSequence(Routine());
        _host.Step(3);
        Assert.False(s.IsRunning);
        Assert.Equal(["before"], _journal);
        // The error must lead back to the mistake: it holds the object's name and the runtime type
        // of the value, such as Single for 2f.
        Assert.Contains(Log.History, l => l.Level == LogLevel.Error && l.Message.Contains("Typo") && l.Message.Contains(notAWait.GetType().Name) && l.Message.Contains("not a wait"));
    }

    [Fact]
    public void Null_and_a_running_sequence_are_waits_and_equal_delays_share_one_wait()
    {
        var runner = NewRunner();
        var inner = runner.StartSequence(Timed("inner", 0.3f));
        IEnumerator Routine()
        {
            yield return null;
            _journal.Add($"null@{GameTime.FrameCount}");
            // Yielding a sequence that is already running joins it and does not restart it:
            // inner:begin appears once, and the join completes in frame 3, where inner ends.
            yield return inner;
            _journal.Add($"joined@{GameTime.FrameCount}");
        }
        runner.StartSequence(Routine());
        _host.Step(4);
        Assert.Equal(["inner:begin@0", "null@1", "inner:end@3", "joined@3"], _journal);
        // Equal delays give the same object, so any progress stored in the wait itself would be
        // shared by the sequences waiting on it.
        Assert.Same(Wait.Seconds(0.25f), Wait.Seconds(0.25f));
    }

    private sealed class Invoked : Component
    {
        internal int calls;
        /// <summary>
        /// Reached only through the string "Ring", so a rename compiles but breaks the test. Being
        /// private must not hide it from Invoke.
        /// </summary>
        private void Ring() => calls++;
    }

    [Fact]
    public void Invoke_calls_a_method_by_name_later_and_a_missing_name_is_logged()
    {
        var c = new SceneObject("Bell").AddComponent<Invoked>();
        c.Invoke("Ring", 0.25f);
        c.Invoke("Missing", 0.1f);
        // Two steps make 0.2 s, short of 0.25 s; the third reaches 0.3 s and rings once. The
        // missing method falls due on the first step, and its failure must not keep Ring from
        // being called.
        _host.Step(2);
        Assert.Equal(0, c.calls);
        _host.Step(1);
        Assert.Equal(1, c.calls);
        Assert.Contains(Log.History, l => l.Level == LogLevel.Error && l.Message.Contains("'Missing'") && l.Message.Contains("Bell"));
    }
}
