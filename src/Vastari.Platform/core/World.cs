/*
 * Drives component lifecycles and frame passes over one set of scene objects. Refresh is the hub:
 * it wakes, enables or disables a component, registers it for updates and queues its Start.
 * GameHost.RunFrame then calls RunStarts, RunUpdates, RunSequences and RunLateUpdates, and after
 * drawing RunEndOfFrameSequences and ApplyDestroys. Callbacks may change the scene in the middle
 * of a pass, so the update lists keep null gaps until a pass ends, and destruction asked for
 * through QueueDestroy waits in queues. Exceptions from component callbacks are logged and the
 * pass goes on.
 */
namespace Vastari.Platform;

/// <summary>
/// The live scene graph of one host: its clock, input and screen, root objects, the components taking part in frames,
/// running sequences, timers, tweens, the scene state, and the queues of destruction applied at the end
/// of the frame. A new host starts with a new world.
/// </summary>
internal sealed class World
{
    private static World? _current;
    private readonly List<SceneObject> _roots = new();
    /// <summary>
    /// A component's UpdateSlot is its index here; null marks one that was disabled since the last
    /// compaction.
    /// </summary>
    private readonly List<Component?> _updates = new();
    private readonly List<Component?> _lateUpdates = new();
    private readonly List<Component> _startQueue = new();
    private readonly List<SceneObject> _destroyQueue = new();
    private readonly List<Component> _componentDestroyQueue = new();
    private bool _updatesHaveGaps;
    private bool _lateUpdatesHaveGaps;

    /// <summary>The world new objects join; a default one exists before any host starts.</summary>
    internal static World Current
    {
        // Reading creates a world on demand, so objects can be made before a host exists; GameHost
        // puts its own world here when it starts and a new one when it is disposed.
        get => _current ??= new World();
        set => _current = value;
    }

    /// <summary>While a scene builder runs, nothing wakes; the whole scene wakes after it.</summary>
    internal bool Building { get; set; }

    internal GameClock Clock { get; } = new();
    internal InputState Input { get; } = new();
    internal ScreenState Screen { get; } = new();
    internal List<Sequence> Sequences { get; } = new();
    internal TimerQueue Timers { get; } = new();
    internal List<Tween> Tweens { get; } = new();
    internal IReadOnlyList<SceneObject> Roots => _roots;
    internal string? PendingScene { get; set; }

    /// <summary>The scene built last ("" before the first).</summary>
    internal string ActiveSceneName { get; set; } = "";

    /// <summary>The scene the loading screen is on its way to.</summary>
    internal string? LoadingTarget { get; set; }

    /// <summary>Waits for the end of a frame since the last end-of-frame pass; zero lets the pass be skipped.</summary>
    internal int EndOfFrameWaits { get; set; }

    internal void AddRoot(SceneObject o) { if (!_roots.Contains(o)) _roots.Add(o); }
    internal void RemoveRoot(SceneObject o) => _roots.Remove(o);
    internal int RootIndex(SceneObject o) => _roots.IndexOf(o);

    /// <summary>
    /// The index counts positions after the object has been taken out: with roots A, B, C, moving A
    /// to 2 gives B, C, A. Larger or negative indexes are clamped, and an object that is not a root
    /// is left alone.
    /// </summary>
    internal void MoveRoot(SceneObject o, int index)
    {
        if (!_roots.Remove(o)) return;
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), o);
    }

    /// <summary>Every object in hierarchy order (depth first, roots in order).</summary>
    internal IEnumerable<SceneObject> AllObjects(bool includeInactive)
    {
        var stack = new Stack<Transform>();
        // Pushed last to first, so the stack pops the first root first; children are pushed the
        // same way below.
        for (var i = _roots.Count - 1; i >= 0; i--) stack.Push(_roots[i].Transform);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            var o = t.SceneObject;
            // Skipping an object skips its whole subtree, because its children are pushed only
            // after it has been yielded.
            if (!o.IsAlive || (!includeInactive && !o.ActiveInHierarchy)) continue;
            yield return o;
            for (var i = t.ChildCount - 1; i >= 0; i--) stack.Push(t.GetChild(i));
        }
    }

    // Walks the hierarchy without allocating: scripts and screens look objects up every frame.
    internal SceneObject? Find(string nameOrPath)
    {
        if (!nameOrPath.Contains('/'))
        {
            foreach (var root in _roots)
                if (FirstNamed(root, nameOrPath) is { } named) return named;
            return null;
        }
        // A leading slash limits the search to roots: "/A" gives first "A" and an empty rest,
        // while "A" without a slash is looked for at any depth. "A/B/C" gives first "A" and rest
        // "B/C", which the root's transform resolves.
        var path = nameOrPath.AsSpan().TrimStart('/');
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? default : path[(slash + 1)..];
        foreach (var root in _roots)
        {
            if (!root.ActiveInHierarchy || !first.SequenceEqual(root.Name)) continue;
            var found = rest.IsEmpty ? root.Transform : root.Transform.Find(rest);
            // An inactive match does not end the search; a later root of the same name may still
            // hold an active one.
            if (found != null && found.SceneObject.ActiveInHierarchy) return found.SceneObject;
        }
        return null;
    }

    // The first shown object so named, depth first, as AllObjects orders them.
    private static SceneObject? FirstNamed(SceneObject o, string name)
    {
        if (!o.IsAlive || !o.ActiveInHierarchy) return null;
        if (o.Name == name) return o;
        var t = o.Transform;
        for (var i = 0; i < t.ChildCount; i++)
            if (FirstNamed(t.GetChild(i).SceneObject, name) is { } named) return named;
        return null;
    }

    internal void RefreshObject(SceneObject o)
    {
        var components = o.ComponentList;
        // Goes by index and reads Count again on each pass, since the callbacks run by Refresh may
        // add components.
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // A started passive component has nothing to be told (a button's image and label).
            if (c.Stage == ComponentStage.Started && c.Kind.Passive) continue;
            Refresh(c);
        }
    }

    /// <summary>Brings a component's lifecycle in line with its object: wake, enable or disable as needed.</summary>
    internal void Refresh(Component c)
    {
        // Safe to call repeatedly: Stage and IsRunning record what has been done, so only the
        // missing steps run. Both are set before the matching callback, so a nested Refresh from
        // Awake or OnEnable does not call it a second time.
        if (c.Stage == ComponentStage.Destroyed) return;
        if (!Runs(c.SceneObject))
        {
            if (c.IsRunning) Disable(c);
            return;
        }
        var kind = c.Kind;
        if (c.Stage == ComponentStage.Created)
        {
            // A refusal leaves the stage at Created, so the next Refresh tries to wake the
            // component again.
            if (!c.BeforeAwake()) return;
            c.Stage = ComponentStage.Awake;
            if (kind.Awake)
            {
                try { c.Awake(); }
                catch (Exception e) { Fail(c, "Awake", e); }
            }
        }
        // Checked again because Awake may have disabled the component or deactivated its object.
        // An Awake that threw does not stop the component from being enabled.
        if (c.Enabled && Runs(c.SceneObject))
        {
            if (c.IsRunning) return;
            c.IsRunning = true;
            Register(c, kind);
            // StartQueued keeps one queue entry for a component switched off and on again before
            // its Start.
            if (c.Stage == ComponentStage.Awake && !c.StartQueued)
            {
                c.StartQueued = true;
                _startQueue.Add(c);
            }
            if (kind.OnEnable)
            {
                try { c.OnEnable(); }
                catch (Exception e) { Fail(c, "OnEnable", e); }
            }
        }
        else if (c.IsRunning)
        {
            Disable(c);
        }
    }

    /// <summary>Wakes every component under <paramref name="roots"/> in hierarchy order, earlier execution orders first.</summary>
    internal void WakeTrees(IEnumerable<SceneObject> roots)
    {
        // Collected in full before anything wakes, so an Awake that changes the hierarchy does not
        // disturb the walk. With orders 0, -5, 0 the second component wakes first, then the other
        // two in hierarchy order.
        var pending = new List<Component>();
        foreach (var root in roots) CollectForWake(root, pending);
        // Most components have the default order: sort (stably) only when one does not.
        var ordered = pending.Exists(static c => c.Kind.Order != 0)
            ? pending.Select((c, i) => (c, i)).OrderBy(p => p.c.Kind.Order).ThenBy(p => p.i).Select(p => p.c).ToList()
            : pending;
        foreach (var c in ordered) Refresh(c);
    }

    internal void RunStarts()
    {
        // Count is read on each pass, so components enabled by a Start are started in this same
        // run.
        for (var i = 0; i < _startQueue.Count; i++)
        {
            var c = _startQueue[i];
            c.StartQueued = false;
            // One disabled before its turn leaves the queue still at stage Awake, so enabling it
            // later queues it again.
            if (!c.IsRunning || c.Stage != ComponentStage.Awake) continue;
            // Set even when there is no Start method or Start throws, because the update passes
            // skip components that are not Started.
            c.Stage = ComponentStage.Started;
            if (!c.Kind.Start) continue;
            try { c.Start(); }
            catch (Exception e) { Fail(c, "Start", e); }
        }
        _startQueue.Clear();
    }

    internal void RunUpdates()
    {
        // The count is fixed up front: components registered during the pass wait for the next
        // frame. Gaps are closed only after the loop, so no index shifts under it.
        var count = _updates.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _updates[i];
            if (c == null || c.Stage != ComponentStage.Started) continue;
            try { c.Update(); }
            catch (Exception e) { Fail(c, "Update", e); }
        }
        if (_updatesHaveGaps) Compact(_updates, ref _updatesHaveGaps, late: false);
    }

    internal void RunLateUpdates()
    {
        var count = _lateUpdates.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _lateUpdates[i];
            if (c == null || c.Stage != ComponentStage.Started) continue;
            try { c.LateUpdate(); }
            catch (Exception e) { Fail(c, "LateUpdate", e); }
        }
        if (_lateUpdatesHaveGaps) Compact(_lateUpdates, ref _lateUpdatesHaveGaps, late: true);
    }

    /// <summary>Timers, then every sequence whose wait is over, then tweens.</summary>
    internal void RunSequences(float deltaTime)
    {
        Timers.Run();
        var frame = GameTime.FrameCount;
        var time = GameTime.Time;
        // Sequences added while this pass runs lie beyond the count and are first looked at on a
        // later pass. Finished ones are removed after the loop to keep the indexes valid.
        var count = Sequences.Count;
        var finished = false;
        for (var i = 0; i < count; i++)
        {
            var s = Sequences[i];
            if (s.IsRunning && s.IsReady(frame, time)) s.Advance();
            finished |= !s.IsRunning;
        }
        if (finished) RemoveFinishedSequences();
        if (Tweens.Count > 0)
        {
            // Tweens started by a step begin on the next frame.
            var tweens = Tweens.Count;
            for (var i = 0; i < tweens; i++) Tweens[i].Step(deltaTime);
            Tweens.RemoveAll(static t => !t.IsPlaying);
        }
    }

    internal void RunEndOfFrameSequences()
    {
        if (EndOfFrameWaits == 0) return;
        // Reset before any sequence advances, so a new end-of-frame wait made during this pass is
        // counted for the next frame instead of being wiped.
        EndOfFrameWaits = 0;
        var count = Sequences.Count;
        var any = false;
        for (var i = 0; i < count; i++)
        {
            var s = Sequences[i];
            if (s.IsRunning && s.WaitsForEndOfFrame) { s.Advance(); any = true; }
        }
        if (any) RemoveFinishedSequences();
    }

    internal void QueueDestroy(SceneObject o)
    {
        // The flag keeps the object from being queued twice; it stays alive and keeps running
        // until ApplyDestroys.
        if (o.PendingDestroy) return;
        o.PendingDestroy = true;
        _destroyQueue.Add(o);
    }

    internal void QueueDestroy(Component c)
    {
        if (c.PendingDestroy) return;
        c.PendingDestroy = true;
        _componentDestroyQueue.Add(c);
    }

    /// <summary>Applies every destruction asked for this frame (and any the OnDestroy calls ask for).</summary>
    internal void ApplyDestroys()
    {
        while (_destroyQueue.Count > 0 || _componentDestroyQueue.Count > 0)
        {
            // Works on copies and empties the queues first, so requests made by callbacks land in
            // the next round of the loop.
            var objects = _destroyQueue.ToArray();
            var components = _componentDestroyQueue.ToArray();
            _destroyQueue.Clear();
            _componentDestroyQueue.Clear();
            foreach (var c in components)
            {
                // Already destroyed, for instance together with its object by a direct DestroyNow.
                if (!c.IsAlive) continue;
                if (c.IsRunning) Disable(c);
                DestroyComponent(c);
                c.SceneObject.RemoveComponent(c);
            }
            foreach (var o in objects) DestroyNow(o);
        }
    }

    /// <summary>Destroys an object and its children at once: OnDisable for all, then OnDestroy for all.</summary>
    internal void DestroyNow(SceneObject o)
    {
        if (!o.IsAlive) return;
        // Inactive children are included. Two passes follow, so during OnDisable the whole subtree
        // is still marked alive, and OnDestroy comes only after every component has been disabled.
        var subtree = new List<SceneObject>();
        CollectSubtree(o, subtree);
        foreach (var x in subtree)
            foreach (var c in x.ComponentList)
            {
                c.StopAllSequences();
                if (c.IsRunning) Disable(c);
            }
        foreach (var x in subtree)
        {
            x.IsAlive = false;
            SceneChanges.NoteStructure();
            foreach (var c in x.ComponentList) DestroyComponent(c);
        }
        if (o.Transform.Parent != null) o.Transform.AttachTo(null);
        // Comes after detaching, so the object ends up outside the root list either way; removing
        // one that is not listed does nothing.
        RemoveRoot(o);
    }

    private void DestroyComponent(Component c)
    {
        if (c.Stage == ComponentStage.Destroyed) return;
        // A component that never woke gets no OnDestroy, but its subscriptions and timers are
        // still cleaned up below, as they are when OnDestroy throws.
        var woke = c.Stage != ComponentStage.Created;
        c.Stage = ComponentStage.Destroyed;
        SceneChanges.NoteComponents();
        if (woke && c.Kind.OnDestroy)
        {
            try { c.OnDestroy(); }
            catch (Exception e) { Fail(c, "OnDestroy", e); }
        }
        c.RemoveAllSubscriptions();
        c.AfterDestroy();
        Timers.CancelFor(c);
    }

    private bool Runs(SceneObject o) => !Building && o.World == this && o.IsAlive && o.ActiveInHierarchy;

    private void Disable(Component c)
    {
        // Cleared and unregistered before OnDisable, so a nested Refresh does not disable it again
        // and a running update pass meets a null slot.
        c.IsRunning = false;
        Unregister(c);
        if (c.Kind.OnDisable)
        {
            try { c.OnDisable(); }
            catch (Exception e) { Fail(c, "OnDisable", e); }
        }
        c.RemoveEnabledSubscriptions();
    }

    private void Register(Component c, ComponentKind kind)
    {
        // Appending makes the update order the order of enabling: a component switched off and on
        // again moves to the end.
        if (kind.Update) { c.UpdateSlot = _updates.Count; _updates.Add(c); }
        if (kind.LateUpdate) { c.LateUpdateSlot = _lateUpdates.Count; _lateUpdates.Add(c); }
    }

    private void Unregister(Component c)
    {
        // Nulled rather than removed, so other components' slots stay correct; -1 means not
        // registered, which makes a second call harmless.
        if (c.UpdateSlot >= 0) { _updates[c.UpdateSlot] = null; c.UpdateSlot = -1; _updatesHaveGaps = true; }
        if (c.LateUpdateSlot >= 0) { _lateUpdates[c.LateUpdateSlot] = null; c.LateUpdateSlot = -1; _lateUpdatesHaveGaps = true; }
    }

    private static void Compact(List<Component?> list, ref bool hasGaps, bool late)
    {
        // Slides the live entries down in order and rewrites their slots: [A, null, B] becomes [A,
        // B, B] with B's slot 1, then the last entry is cut.
        var w = 0;
        for (var r = 0; r < list.Count; r++)
        {
            var c = list[r];
            if (c == null) continue;
            list[w] = c;
            if (late) c.LateUpdateSlot = w; else c.UpdateSlot = w;
            w++;
        }
        list.RemoveRange(w, list.Count - w);
        hasGaps = false;
    }

    private void RemoveFinishedSequences()
    {
        Sequences.RemoveAll(s =>
        {
            if (s.IsRunning) return false;
            // The owner keeps its own record of the sequence, so both must let go of it together.
            s.Owner.ForgetSequence(s);
            return true;
        });
    }

    private static void Fail(Component c, string stage, Exception e) =>
        Log.Error($"{c.Describe()} failed in {stage} (frame {GameTime.FrameCount}): {e}");

    private static void CollectForWake(SceneObject o, List<Component> into)
    {
        // An inactive object hides its whole subtree from waking; those components stay at stage
        // Created until a later Refresh finds them active.
        if (!o.IsAlive || !o.ActiveInHierarchy) return;
        into.AddRange(o.Components);
        foreach (var child in o.Transform.ChildList) CollectForWake(child.SceneObject, into);
    }

    private static void CollectSubtree(SceneObject o, List<SceneObject> into)
    {
        into.Add(o);
        foreach (var child in o.Transform.ChildList) CollectSubtree(child.SceneObject, into);
    }
}
