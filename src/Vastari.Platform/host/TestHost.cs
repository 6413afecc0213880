namespace Vastari.Platform;

/// <summary>
/// A headless host for tests and tools: a seed, fixed frame steps, and lookups by name or path.
/// Dispose it at the end of the test.
/// </summary>
public sealed class TestHost : IDisposable
{
    private readonly HeadlessBackend _backend;

    private TestHost(int seed, float frameDelta, Func<EngineDevices, EngineDevices>? devices)
    {
        _backend = new HeadlessBackend(frameDelta);
        Recorders = ServiceRecorders.Create();
        var headless = EngineDevices.Headless(Recorders) with { Audio = Audio };
        Host = new GameHost(_backend, seed, devices?.Invoke(headless) ?? headless);
    }

    /// <summary>
    /// Starts a headless host with the given seed and frame step (1/60 s by default). <paramref name="devices"/>
    /// may swap fakes into the headless devices (<c>d => d with { ScreenRay = ... }</c>).
    /// </summary>
    public static TestHost Start(int seed = 1, float frameDelta = 1f / 60f, Func<EngineDevices, EngineDevices>? devices = null) =>
        new(seed, frameDelta, devices);

    public GameHost Host { get; }

    /// <summary>The host's audio device: what was played, and what plays now.</summary>
    public AudioRecorder Audio { get; } = new();

    /// <summary>The outside services of this test, each a fresh recorder (those a <c>devices</c> function replaced are not in use).</summary>
    public ServiceRecorders Recorders { get; }

    public float FrameDelta
    {
        get => _backend.FrameDelta;
        set => _backend.FrameDelta = value;
    }

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Host.RunFrame(_backend.FrameDelta);
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of real (unscaled) time have passed.</summary>
    public void StepSeconds(float seconds)
    {
        var frames = (int)Math.Ceiling(seconds / _backend.FrameDelta - 1e-4);
        Step(Math.Max(1, frames));
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; false if it still fails after <paramref name="maxFrames"/>.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Host.RunFrame(_backend.FrameDelta);
        }
        return condition();
    }

    /// <summary>Registers a scene builder and loads it at once.</summary>
    public void LoadScene(string name, Action build)
    {
        SceneManager.Register(name, build);
        Host.LoadFirstScene(name);
    }

    /// <summary>An active object by name or path, or null.</summary>
    public SceneObject? Find(string nameOrPath) => SceneObject.Find(nameOrPath);

    /// <summary>An object by name or path, inactive ones included; fails the caller loudly when absent.</summary>
    public SceneObject Get(string nameOrPath) =>
        Host.World.AllObjects(true).FirstOrDefault(o => o.Name == nameOrPath || o.Path == nameOrPath)
        ?? throw new InvalidOperationException($"No object named '{nameOrPath}' in the scene.");

    /// <summary>The host's UI.</summary>
    public UiSystem Ui => Host.Ui;

    /// <summary>
    /// Presses and releases the pointer at the centre of the button named <paramref name="nameOrPath"/>,
    /// through the UI's pointer routing, at once and without running a frame: whatever is on top there
    /// takes the click (a covering panel, a hidden button's absence). True when that was this button
    /// and it was interactable (so its listeners ran).
    /// </summary>
    public bool Click(string nameOrPath) =>
        Click(Get(nameOrPath).GetComponent<Button>() ?? throw new InvalidOperationException($"'{nameOrPath}' has no button."));

    /// <inheritdoc cref="Click(string)"/>
    public bool Click(Button button)
    {
        // Layout groups place their children at the start of a frame; a button built this frame needs them placed now.
        Ui.UpdateLayout();
        var centre = RectTransform.Of(button.SceneObject).ScreenRect.Center;
        var reached = UiTree.Handler<IPointerClickHandler>(Ui.Raycast(centre)?.SceneObject) == button && button.IsInteractable;
        Ui.PointerPressed(centre);
        Ui.PointerReleased(centre);
        return reached;
    }

    /// <summary>The text of the label on the object named <paramref name="nameOrPath"/> (shown or not).</summary>
    public string ReadLabel(string nameOrPath) =>
        Get(nameOrPath).GetComponent<Label>()?.Text ?? throw new InvalidOperationException($"'{nameOrPath}' has no label.");

    /// <summary>Presses a key for the UI (focus, Enter, Esc).</summary>
    public void PressKey(UiKey key, bool shift = false) => Ui.KeyPressed(key, shift);

    public void Dispose() => Host.Dispose();
}
