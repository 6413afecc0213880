using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vastari.Platform;

namespace Vastari.Bench.Platform;

/// <summary>
/// Per-frame UI work on a screen of 500 elements (10 columns of 10 rows, each row a button with a
/// caption, a slider of 3 images, and a label): layout, hover hit testing and the draw traversal.
/// </summary>
[MemoryDiagnoser]
public class UiBench
{
    private TestHost _host = null!;
    private UiSystem _ui = null!;
    private readonly List<UiDrawItem> _items = new();
    private Slider _slider = null!;
    private Label _label = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        Log.Console = false;
        _host = TestHost.Start();
        _ui = _host.Ui;
        var canvas = Ui.CreateCanvas("Screen");
        var elements = 0;
        for (var c = 0; c < 10; c++)
        {
            var column = Ui.CreateElement(canvas, $"Column{c}").Place(Alignment.TopLeft, new Vector2(c * 128, 0), new Vector2(124, 720));
            var group = column.SceneObject.AddComponent<VerticalLayoutGroup>();
            group.Spacing = 4;
            group.ControlChildWidth = group.ChildForceExpandWidth = true;
            elements++;
            for (var r = 0; r < 10; r++)
            {
                var row = Ui.CreateElement(column, $"Row{r}");
                row.SizeDelta = new Vector2(124, 68);
                var button = Ui.CreateButton(row, "Button", $"Botão {c}.{r}", new Vector2(120, 30));
                RectTransform.Of(button.SceneObject).Place(Alignment.TopLeft, Vector2.Zero, new Vector2(120, 30));
                _slider = Ui.CreateSlider(row, "Slider", 0, 100, r * 10, new Vector2(120, 12));
                RectTransform.Of(_slider.SceneObject).Place(Alignment.TopLeft, new Vector2(0, 34), new Vector2(120, 12));
                _label = Ui.CreateLabel(row, "Value", $"{r * 10} / 100", 14);
                _label.Rect.Place(Alignment.TopLeft, new Vector2(0, 48), new Vector2(120, 18));
                // Row, button, caption, slider background, fill area, fill, handle area, handle, label.
                elements += 9;
            }
        }
        // Pad up to exactly 500 elements with plain decorations.
        while (elements < 500) { Ui.CreateImage(canvas, $"Deco{elements}", Color.White.WithAlpha(0.05f)).RaycastTarget = false; elements++; }
        _host.Step(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    private Vector2 NextPointer() => new((_frame * 37) % 1280, (_frame * 53) % 720);

    /// <summary>Nothing changed: layout pass, hover, and an is-over-UI query.</summary>
    [Benchmark(Baseline = true)]
    public bool SteadyFrame()
    {
        _frame++;
        _ui.UpdateLayout();
        _ui.PointerMoved(NextPointer());
        return _ui.IsPointerOverUI(NextPointer());
    }

    /// <summary>A bar and a number change every frame, as in battle.</summary>
    [Benchmark]
    public bool FrameWithChanges()
    {
        _frame++;
        _slider.Value = _frame % 100;
        _label.Text = $"{_frame % 100} / 100";
        _ui.UpdateLayout();
        _ui.PointerMoved(NextPointer());
        return _ui.IsPointerOverUI(NextPointer());
    }

    /// <summary>The window size changes every frame: every rect and every label is laid out again.</summary>
    [Benchmark]
    public bool ResizeFrame()
    {
        _frame++;
        if ((_frame & 1) == 0) Screen.Resize(1280, 720);
        else Screen.Resize(1920, 1080);
        _ui.UpdateLayout();
        _ui.PointerMoved(NextPointer());
        return _ui.IsPointerOverUI(NextPointer());
    }

    /// <summary>A resize followed by drawing: every label is broken into lines again at its new size.</summary>
    [Benchmark]
    public int ResizeAndDraw()
    {
        ResizeFrame();
        return CollectDrawItems();
    }

    /// <summary>The traversal a backend runs to draw the screen.</summary>
    [Benchmark]
    public int CollectDrawItems()
    {
        _items.Clear();
        _ui.CollectDrawItems(_items);
        return _items.Count;
    }
}
