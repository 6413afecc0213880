using Vastari;
using Vastari.Platform;

namespace Vastari.StoreCrash;

/// <summary>A game run on a headless host, stepped by the crash child; disposing ends the run and closes the store.</summary>
internal sealed class HeadlessGame(TestHost host, GameRun run) : IDisposable
{
    private const int MaxFrames = 50_000;

    public TestHost Host { get; } = host;
    public GameRun Run { get; } = run;

    public void Until(Func<bool> condition)
    {
        if (!Host.StepUntil(condition, MaxFrames)) throw new TimeoutException($"Still in '{SceneManager.ActiveSceneName}' after {MaxFrames} frames.");
    }

    public void Dispose()
    {
        Run.Dispose();
        Host.Dispose();
    }
}
