using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// Keyboard focus among the interactable widgets of the shown screen (the topmost canvas that has
/// any): Tab and Shift+Tab walk them in hierarchy order, arrows move to the nearest one in that
/// direction (a focused slider takes the arrows along its axis), Enter and Space press the focused
/// one, Esc raises the back action of the topmost canvas that has one bound.
/// </summary>
internal sealed class FocusNavigator(UiSystem ui)
{
    private readonly List<Selectable> _candidates = new();
    private Canvas? _candidatesCanvas;

    internal Selectable? Focused { get; private set; }

    internal void Set(Selectable? selectable)
    {
        if (ReferenceEquals(Focused, selectable)) return;
        Focused?.SetFocused(false);
        Focused = selectable;
        selectable?.SetFocused(true);
    }

    internal void Key(UiKey key, bool shift)
    {
        if (key == UiKey.Escape) { Back(); return; }
        if (Focused is { IsInteractable: false }) Set(null);
        switch (key)
        {
            case UiKey.Enter or UiKey.Space:
                // A widget on a screen now covered by another one is out of reach.
                if (Focused != null && !Candidates().Contains(Focused)) Set(null);
                Focused?.Submit();
                return;
            case UiKey.Tab:
                Step(shift ? -1 : 1);
                return;
            default:
                if (Focused != null && Focused.Navigate(key)) return;
                Arrow(key);
                return;
        }
    }

    private void Back()
    {
        var canvases = ui.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].onBack.Count > 0) { canvases[i].onBack.Invoke(); return; }
    }

    private void Step(int direction)
    {
        var list = Candidates();
        if (list.Count == 0) { Set(null); return; }
        var index = Focused == null ? -1 : list.IndexOf(Focused);
        if (index < 0) { Set(direction > 0 ? First(list) : list[^1]); return; }
        Set(list[(index + direction + list.Count) % list.Count]);
    }

    private void Arrow(UiKey key)
    {
        var list = Candidates();
        if (list.Count == 0) return;
        if (Focused == null || !list.Contains(Focused)) { Set(First(list)); return; }
        var dir = key switch { UiKey.Up => -Vector2.UnitY, UiKey.Down => Vector2.UnitY, UiKey.Left => -Vector2.UnitX, _ => Vector2.UnitX };
        var from = Center(Focused);
        Selectable? best = null;
        var bestScore = float.MaxValue;
        foreach (var s in list)
        {
            if (ReferenceEquals(s, Focused)) continue;
            var d = Center(s) - from;
            var along = Vector2.Dot(d, dir);
            if (along <= 0.5f) continue;
            // Straight ahead beats diagonal: sideways distance counts double.
            var score = along + 2f * MathF.Abs(d.X * dir.Y - d.Y * dir.X);
            if (score < bestScore) { bestScore = score; best = s; }
        }
        if (best != null) Set(best);
    }

    // Where the keyboard starts on the candidates' canvas: its main action when it is usable there.
    private Selectable First(List<Selectable> list) => _candidatesCanvas?.FirstFocus is { } first && list.Contains(first) ? first : list[0];

    private static Vector2 Center(Selectable s) => RectTransform.Of(s.SceneObject).ScreenRect.Center;

    /// <summary>Interactable widgets of the topmost canvas that has any, in hierarchy order.</summary>
    private List<Selectable> Candidates()
    {
        var canvases = ui.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            _candidates.Clear();
            foreach (var s in canvases[i].GetComponentsInChildren<Selectable>())
                if (s.IsInteractable) _candidates.Add(s);
            _candidatesCanvas = canvases[i];
            if (_candidates.Count > 0) return _candidates;
        }
        _candidatesCanvas = null;
        _candidates.Clear();
        return _candidates;
    }
}
