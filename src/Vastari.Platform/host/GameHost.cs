namespace Vastari.Platform;

/// <summary>
/// The frame loop. Every frame runs in this order: input, physics step, <c>Start</c> of new components,
/// <c>Update</c>, timers and sequences and tweens, <c>LateUpdate</c>, pre-draw systems, draw, end-of-frame
/// sequences, destruction, scene switch. The backend is chosen by whoever constructs the host.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly List<IFrameSystem> _systems = new();
    // The systems of each phase, in the order added: a frame asks no system for its phase.
    private readonly List<IFrameSystem>[] _phases = Enum.GetValues<FramePhase>().Select(_ => new List<IFrameSystem>()).ToArray();
    private bool _disposed;

    /// <summary>
    /// Starts a host on <paramref name="backend"/> with <paramref name="devices"/> (the headless stand-ins
    /// with fresh recorders when none are given); a host still running is disposed first.
    /// </summary>
    public GameHost(IBackend backend, int seed, EngineDevices? devices = null)
    {
        Current?.Dispose();
        Current = this;
        Backend = backend;
        Devices = devices ?? EngineDevices.Headless(ServiceRecorders.Create());
        World = new World();
        World.Current = World;
        Application.ResetFocus();
        (Ui, PhysicsWorld, AudioSystem) = EngineSystems.Install(this, seed);
        backend.Attach(this);
    }

    /// <summary>The running host, if any.</summary>
    public static GameHost? Current { get; private set; }

    public IBackend Backend { get; }

    /// <summary>The devices and services this host was started with.</summary>
    public EngineDevices Devices { get; }

    /// <summary>The UI of this host.</summary>
    public UiSystem Ui { get; }

    internal PhysicsWorld PhysicsWorld { get; }

    internal AudioSystem AudioSystem { get; }

    /// <summary>Set by <see cref="Quit"/>; <see cref="Run"/> returns after the frame.</summary>
    public bool IsQuitRequested { get; private set; }

    internal World World { get; }

    /// <summary>Adds an engine service stepped every frame at its phase.</summary>
    public void AddSystem(IFrameSystem system)
    {
        _systems.Add(system);
        _phases[(int)system.Phase].Add(system);
    }

    /// <summary>The registered system of type <typeparamref name="T"/>, if any.</summary>
    public T? GetSystem<T>() where T : class => _systems.OfType<T>().FirstOrDefault();

    /// <summary>Builds and wakes the first scene immediately (the boot scene).</summary>
    public void LoadFirstScene(string name)
    {
        if (!SceneManager.IsRegistered(name))
        {
            Log.Error($"The first scene '{name}' is not registered.");
            return;
        }
        SceneManager.Switch(World, name);
    }

    /// <summary>Asks the loop to stop after the current frame.</summary>
    public void Quit() => IsQuitRequested = true;

    /// <summary>
    /// Asked when the player closes the window (not on <see cref="Quit"/>): false keeps the game running, so it
    /// can ask the player first (and call <see cref="Quit"/> once answered). Null closes at once.
    /// </summary>
    public Func<bool>? CloseRequested { get; set; }

    /// <summary>Runs frames until the window closes (and <see cref="CloseRequested"/> agrees) or <see cref="Quit"/> is called.</summary>
    public void Run()
    {
        while (!IsQuitRequested && !(Backend.ShouldClose && (CloseRequested?.Invoke() ?? true))) RunFrame(Backend.NextFrameDelta());
    }

    /// <summary>Runs one frame lasting <paramref name="unscaledDelta"/> real seconds.</summary>
    public void RunFrame(float unscaledDelta)
    {
        World.Clock.Advance(unscaledDelta);
        Backend.PollInput(this);
        StepSystems(FramePhase.Input);
        StepSystems(FramePhase.Physics);
        World.RunStarts();
        World.RunUpdates();
        World.RunSequences(GameTime.DeltaTime);
        World.RunLateUpdates();
        StepSystems(FramePhase.PreDraw);
        Backend.Draw(this);
        World.RunEndOfFrameSequences();
        World.ApplyDestroys();
        SceneManager.ApplyPending(World);
    }

    /// <summary>Destroys every object (persistent ones too) and detaches the backend.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var root in World.Roots.ToArray()) World.DestroyNow(root);
        World.ApplyDestroys();
        foreach (var system in _systems) (system as IDisposable)?.Dispose();
        Backend.Detach(this);
        if (Current == this) Current = null;
        World.Current = new World();
    }

    private void StepSystems(FramePhase phase)
    {
        foreach (var system in _phases[(int)phase])
        {
            try { system.Step(this); }
            catch (Exception e) { Log.Error($"The engine system {system.GetType().Name} failed (frame {GameTime.FrameCount}): {e}"); }
        }
    }
}
