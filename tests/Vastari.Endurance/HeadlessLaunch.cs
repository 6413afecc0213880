using Vastari;
using Vastari.Platform;

namespace Vastari.Endurance;

/// <summary>
/// One launch of the whole game headless on a data folder, as far as the lobby, and from its stage into the
/// settings screen and back when the stage is open (that screen is where stored volumes are written back), then
/// one change of progress if asked (<see cref="ProgressChange"/>): what it reported about the saved files, what
/// it threw, and how far it got.
/// </summary>
public sealed record HeadlessLaunch(IReadOnlyList<StoreProblem> Problems, Exception? Crash, bool ReachedLobby, bool VisitedSettings = false)
{
    public static HeadlessLaunch On(string folder, int seed = 3, string? change = null)
    {
        var problems = new List<StoreProblem>();
        Action<StoreProblem> note = problems.Add;
        StoreEvents.ProblemReported += note;
        try
        {
            using var host = TestHost.Start(seed);
            using var run = GameBoot.Start(host.Host, folder);
            if (run == null) return new(problems, null, false);
            var reached = host.StepUntil(() => SceneManager.ActiveSceneName == SceneCatalog.LobbyName, 2_000);
            host.Step(10);
            var visited = reached && VisitSettings(host);
            if (reached && change != null) ProgressChange.Make(change, run);
            return new(problems, null, reached, visited);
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

    // The lobby opens on the egg screen or on the stage; the settings screen is reached from the stage. A
    // notice of a save problem covers every screen until the player closes it.
    private static bool VisitSettings(TestHost host)
    {
        if (SaveProblemNotice.Instance is { IsShown: true } notice)
        {
            if (!host.Click(notice.GetComponentsInChildren<Button>().Single(b => b.SceneObject.Name == "OkButton"))) return false;
            host.Step();
        }
        if (!Interactable(host, "SettingsButton"))
        {
            if (!Interactable(host, "StageButton") || !host.Click("StageButton")) return false;
            host.Step(2);
        }
        if (!Interactable(host, "SettingsButton") || !host.Click("SettingsButton")) return false;
        host.Step(5);
        var back = host.Click("Settings/BackButton");
        host.Step(2);
        return back;
    }

    private static bool Interactable(TestHost host, string name) => host.Find(name)?.GetComponent<Button>()?.IsInteractable == true;
}
