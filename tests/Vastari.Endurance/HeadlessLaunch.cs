using Vastari.Platform;

namespace Vastari.Endurance;

/// <summary>One launch of the whole game headless on a data folder, as far as the lobby: what it reported about the saved files, and what it threw.</summary>
public sealed record HeadlessLaunch(IReadOnlyList<StoreProblem> Problems, Exception? Crash, bool ReachedLobby)
{
    public static HeadlessLaunch On(string folder, int seed = 3)
    {
        var problems = new List<StoreProblem>();
        Action<StoreProblem> note = problems.Add;
        StoreEvents.ProblemReported += note;
        try
        {
            using var host = TestHost.Start(seed);
            using var run = GameBoot.Start(host.Host, folder);
            if (run == null) return new(problems, null, false);
            var reached = host.StepUntil(() => SceneManager.ActiveSceneName == "Start", 2_000);
            host.Step(10);
            return new(problems, null, reached);
        }
        catch (Exception e)
        {
            return new(problems, e, false);
        }
        finally
        {
            StoreEvents.ProblemReported -= note;
        }
    }
}
