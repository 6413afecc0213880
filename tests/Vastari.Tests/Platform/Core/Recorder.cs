/*
 * Writes a labelled line for each lifecycle call into a list supplied by the test, which then
 * compares the order of calls.
 */
using Vastari.Platform;

namespace Vastari.Tests.Platform.Core;

/// <summary>A component that writes every lifecycle call into a shared journal.</summary>
internal sealed class Recorder : Component
{
    internal List<string> journal = new();
    internal string label = "";
    internal Action<Recorder>? onUpdate;

    protected internal override void Awake() => journal.Add($"{label}.Awake");
    protected internal override void OnEnable() => journal.Add($"{label}.OnEnable");
    protected internal override void Start() => journal.Add($"{label}.Start");
    /// <summary>
    /// The line is written before the hook runs, so it stays in the journal even if the hook
    /// throws.
    /// </summary>
    protected internal override void Update() { journal.Add($"{label}.Update"); onUpdate?.Invoke(this); }
    protected internal override void LateUpdate() => journal.Add($"{label}.LateUpdate");
    protected internal override void OnDisable() => journal.Add($"{label}.OnDisable");
    protected internal override void OnDestroy() => journal.Add($"{label}.OnDestroy");

    internal static Recorder On(SceneObject o, string label, List<string> journal)
    {
        // On an active object outside a scene builder, Awake and OnEnable run inside this call,
        // before label and journal are set. Their lines then go to the recorder's own default list
        // and the test does not see them.
        var r = o.AddComponent<Recorder>();
        r.label = label;
        r.journal = journal;
        return r;
    }
}
