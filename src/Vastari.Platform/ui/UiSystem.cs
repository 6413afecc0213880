using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// The UI of one host: the shown canvases, the text measurer, the layout pass, pointer routing and
/// keyboard focus. Installed with the other engine systems of every host. Each frame, right after
/// input, it lays out and feeds this frame's pointer, wheel and keys from <see cref="Input"/> to the
/// widgets. Canvases scale to <see cref="Screen"/>. The backend draws what
/// <see cref="CollectDrawItems"/> yields.
/// </summary>
public sealed class UiSystem : IFrameSystem
{
    private static readonly (Key Key, UiKey UiKey)[] KeyMap =
    [
        (Key.Tab, UiKey.Tab), (Key.Up, UiKey.Up), (Key.Down, UiKey.Down), (Key.Left, UiKey.Left), (Key.Right, UiKey.Right),
        (Key.Enter, UiKey.Enter), (Key.Space, UiKey.Space), (Key.Escape, UiKey.Escape),
    ];

    // A pad walks the focus ring as the arrows do (d-pad or left stick), A presses like Enter and B goes back like Esc.
    private static readonly (PadButton Button, UiKey UiKey)[] PadMap =
    [
        (PadButton.DpadUp, UiKey.Up), (PadButton.DpadDown, UiKey.Down), (PadButton.DpadLeft, UiKey.Left), (PadButton.DpadRight, UiKey.Right),
        (PadButton.StickUp, UiKey.Up), (PadButton.StickDown, UiKey.Down), (PadButton.StickLeft, UiKey.Left), (PadButton.StickRight, UiKey.Right),
        (PadButton.A, UiKey.Enter), (PadButton.B, UiKey.Escape),
    ];

    private static int _shownOrder;

    private readonly List<Canvas> _canvases = new();
    private readonly PointerRouter _pointer;
    private readonly FocusNavigator _focus;

    internal UiSystem(ITextMeasurer textMeasurer)
    {
        TextMeasurer = textMeasurer;
        _pointer = new PointerRouter(this);
        _focus = new FocusNavigator(this);
    }

    /// <summary>The system of the running host.</summary>
    public static UiSystem? Active => GameHost.Current?.Ui;

    public FramePhase Phase => FramePhase.Input;

    /// <summary>The screen's size in logical pixels.</summary>
    public static Vector2 ScreenSize => new(Screen.Width, Screen.Height);

    /// <summary>Measures text for labels: the host's <see cref="EngineDevices.TextMeasurer"/>.</summary>
    public ITextMeasurer TextMeasurer { get; }

    /// <summary>The shown canvases, bottom first.</summary>
    public IReadOnlyList<Canvas> Canvases { get { SortCanvases(); return _canvases; } }

    /// <summary>The focused widget, if any.</summary>
    public Selectable? Focused => _focus.Focused;

    internal LayoutPass Layout { get; } = new();

    internal static ITextMeasurer CurrentMeasurer => Active?.TextMeasurer ?? ApproximateTextMeasurer.Instance;

    internal static int NextShownOrder() => ++_shownOrder;

    /// <summary>Applies layout, then feeds the frame's input; hover is re-evaluated as elements move and hide.</summary>
    public void Step(GameHost host)
    {
        UpdateLayout();
        var position = Input.MousePosition;
        if (Input.GetMouseButtonDown(MouseButton.Left)) PointerPressed(position);
        else if (Input.GetMouseButtonUp(MouseButton.Left)) PointerReleased(position);
        else if (Input.MouseDelta != Vector2.Zero) PointerMoved(position);
        else _pointer.Refresh();
        if (Input.MouseScrollDelta != 0f) Scrolled(position, new Vector2(0f, Input.MouseScrollDelta));
        var shift = Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift);
        foreach (var (key, uiKey) in KeyMap)
            if (Input.GetKeyDown(key)) KeyPressed(uiKey, shift);
        foreach (var (button, uiKey) in PadMap)
            if (Input.GetPadButtonDown(button)) KeyPressed(uiKey);
    }

    /// <summary>
    /// Brings every layout group and fitter up to date. Runs at the start of each frame, before every
    /// hit test and before drawing; call it to read laid-out rects at once after changing a group.
    /// </summary>
    public void UpdateLayout() => Layout.Run();

    /// <summary>
    /// Appends everything the shown canvases draw, back to front: canvases by sort order, and inside
    /// each the hierarchy depth first (an element before its children, children in sibling order).
    /// Hidden objects and disabled graphics are skipped; items under a <see cref="RectMask"/> carry its
    /// rect as <see cref="UiDrawItem.Clip"/>.
    /// </summary>
    public void CollectDrawItems(List<UiDrawItem> items)
    {
        UpdateLayout();
        SortCanvases();
        var focused = Focused is { IsInteractable: true } f ? f : null;
        var focusCanvas = focused == null ? null : RectTransform.Of(focused.SceneObject).Canvas;
        foreach (var canvas in _canvases)
        {
            UiTree.Collect(canvas.Transform, items, null);
            // Over its own canvas only, so a screen shown above still covers it.
            if (canvas == focusCanvas) FocusRing.Emit(focused!, FocusRingColor, items);
        }
    }

    /// <summary>The colour of the ring drawn round the widget that holds the keyboard focus.</summary>
    public Color FocusRingColor { get; set; } = new(1f, 0.85f, 0.3f);

    /// <summary>The topmost graphic that takes the pointer at <paramref name="screenPoint"/>, if any.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        UpdateLayout();
        SortCanvases();
        for (var i = _canvases.Count - 1; i >= 0; i--)
            if (_canvases[i].HitTargets.Hit(_canvases[i].Transform, screenPoint) is { } hit) return hit;
        return null;
    }

    /// <summary>True when a shown UI element takes the pointer at <paramref name="screenPoint"/> (world input should ignore it).</summary>
    public bool IsPointerOverUI(Vector2 screenPoint) => Raycast(screenPoint) != null;

    /// <summary>The pointer moved to <paramref name="position"/> (hover, drag).</summary>
    public void PointerMoved(Vector2 position) => _pointer.Move(position);

    /// <summary>The pointer was pressed at <paramref name="position"/>.</summary>
    public void PointerPressed(Vector2 position) => _pointer.Press(position);

    /// <summary>The pointer was released at <paramref name="position"/> (up, click, end of drag).</summary>
    public void PointerReleased(Vector2 position) => _pointer.Release(position);

    /// <summary>The wheel turned by <paramref name="delta"/> (y: positive towards the start of the content) over <paramref name="position"/>.</summary>
    public void Scrolled(Vector2 position, Vector2 delta) => _pointer.Scroll(position, delta);

    /// <summary>A key was pressed: focus moves, the focused widget is pressed, or Esc raises the back action.</summary>
    public void KeyPressed(UiKey key, bool shift = false) => _focus.Key(key, shift);

    /// <summary>Gives <paramref name="selectable"/> the keyboard focus (null clears it).</summary>
    public void Focus(Selectable? selectable) => _focus.Set(selectable);

    internal void Register(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
        SceneChanges.NoteStructure(canvas.Transform);
    }

    internal void Unregister(Canvas canvas)
    {
        _canvases.Remove(canvas);
        SceneChanges.NoteStructure(canvas.Transform);
    }

    private void SortCanvases() => _canvases.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.ShownOrder.CompareTo(b.ShownOrder));
}
