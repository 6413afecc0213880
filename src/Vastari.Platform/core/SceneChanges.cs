namespace Vastari.Platform;

/// <summary>
/// Counters that move whenever something changes what a walk over the scene would see. Systems that
/// cache the result of such a walk compare them to skip the work on frames where nothing changed.
/// </summary>
internal static class SceneChanges
{
    /// <summary>
    /// Moves when the shape of the scene changes: an object shown, hidden, reparented, reordered or
    /// destroyed, a component added, enabled, disabled or destroyed, the screen resized, or a system's
    /// own structural state that it reports with <see cref="NoteStructure"/>.
    /// </summary>
    internal static int Structure { get; private set; }

    /// <summary>Moves when an object changes parent or place among its siblings (and so with <see cref="Structure"/>).</summary>
    internal static int Hierarchy { get; private set; }

    /// <summary>Moves when a component is added, enabled, disabled or destroyed (and so with <see cref="Structure"/>).</summary>
    internal static int Components { get; private set; }

    /// <summary>
    /// Moves with <see cref="Structure"/> and when something that layout reads changes (<see cref="NoteLayoutInput"/>):
    /// a rect's size or anchors, a text, a sprite, a layout setting. A rect that only moves leaves it: layout
    /// places children by their sizes, never by where they stand.
    /// </summary>
    internal static int LayoutInputs { get; private set; }

    /// <summary>
    /// The value <see cref="LayoutInputs"/> had at the last layout input no single element owns (the scene's
    /// shape, a layout setting): every layout controller redoes its work after it. Changes noted on one object
    /// (<see cref="NoteLayoutInput(Transform)"/>) leave it, so only the controllers above them redo theirs.
    /// </summary>
    internal static int LayoutEverywhere { get; private set; }

    /// <summary>Moves with <see cref="LayoutInputs"/> and also when anything is moved (<see cref="NoteLayout"/>).</summary>
    internal static int Version { get; private set; }

    internal static void NoteStructure()
    {
        Structure++;
        NoteLayoutInput();
    }

    internal static void NoteHierarchy()
    {
        Hierarchy++;
        NoteStructure();
    }

    internal static void NoteComponents()
    {
        Components++;
        NoteStructure();
    }

    internal static void NoteLayoutInput()
    {
        LayoutInputs++;
        Version++;
        LayoutEverywhere = LayoutInputs;
    }

    /// <summary>
    /// Something layout reads changed on <paramref name="at"/> alone (its size, text or sprite, whether it is shown):
    /// the layout controllers there and on the layout groups above it, whose sizes may follow from it, redo their work;
    /// the rest are left. Above the first object without a group nothing can follow from it (an element's preferred size
    /// comes from its own content, or from its children only through a group), but the objects there still learn that
    /// something below them changed.
    /// </summary>
    internal static void NoteLayoutInput(Transform at)
    {
        var now = ++LayoutInputs;
        Version++;
        var t = at;
        for (; t != null; t = t.Parent)
        {
            t.LayoutChangedAt = now;
            t.LayoutChangedBelowAt = now;
            if (t.Parent is not { HoldsLayoutGroup: true }) break;
        }
        for (t = t?.Parent; t != null; t = t.Parent) t.LayoutChangedBelowAt = now;
    }

    /// <summary>
    /// The scene's shape changed at <paramref name="at"/> in a way layout sees only there (an object shown or hidden,
    /// a canvas shown): layout redoes the work of what holds it.
    /// </summary>
    internal static void NoteStructure(Transform at)
    {
        Structure++;
        NoteLayoutInput(at);
    }

    internal static void NoteLayout() => Version++;

    /// <summary>Sets a property that layout reads, noting a layout change only when the value differs.</summary>
    internal static void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        NoteLayoutInput();
    }
}
