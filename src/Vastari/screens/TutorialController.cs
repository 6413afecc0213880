using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Picks the tutorial flow of its scene (<see cref="SceneInfo.Tutorial"/>) from the saved flags, each time it is
/// enabled: the first-run flow or the lobby flow in the lobby, the battle flow or the level-1 follow-up in a battle.
/// At most one flow is enabled per call.
/// </summary>
public sealed class TutorialController : Component
{
    public const string StartTutorialKey = "StartTutorial";
    public const string BattleTutorialKey = "BattleTutorial";

    internal LevelDataManifest levelDataManifest = null!;
    // The first-run flow: the lobby's only; the battle has none.
    internal TutorialFlow? _flowChart0;
    internal TutorialFlow _flowChart = null!;
    internal TutorialFlow _flowChart2 = null!;
    private bool _startTutorialCompleted;
    private bool _battleTutorialCompleted;

    private static KeyValueStore Store => KeyValueStore.Current;

    protected override void OnEnable()
    {
        switch (SceneCatalog.Find(SceneManager.ActiveSceneName)?.Tutorial)
        {
            case SceneTutorial.Lobby:
                ChooseStartFlow();
                break;
            case SceneTutorial.Battle:
                ChooseBattleFlow();
                break;
        }
    }

    /// <summary>Called by the lobby flow when it ends: stores the flag and moves on to the follow-up flow.</summary>
    public void SaveStartTutorial()
    {
        _startTutorialCompleted = true;
        Store.SetBool(StartTutorialKey, true);
        _flowChart.Enabled = false;
        _flowChart2.Enabled = true;
    }

    /// <summary>Called by the battle flow when it ends: stores the flag; no flow is switched.</summary>
    public void SaveBattleTutorial()
    {
        _battleTutorialCompleted = true;
        Store.SetBool(BattleTutorialKey, true);
    }

    private void ChooseStartFlow()
    {
        if (Store.HasKey(StartTutorialKey))
        {
            _startTutorialCompleted = Store.GetBool(StartTutorialKey);
            if (!_startTutorialCompleted) _flowChart.Enabled = true;
            return;
        }
        if (SaveData.Instance!.MonstersCollection.Count == 0) _flowChart0?.Enabled = true;
        else if (!_startTutorialCompleted) _flowChart.Enabled = true;
    }

    private void ChooseBattleFlow()
    {
        if (Store.HasKey(BattleTutorialKey)) _battleTutorialCompleted = Store.GetBool(BattleTutorialKey);
        if (!_battleTutorialCompleted) _flowChart.Enabled = true;
        else if (levelDataManifest.CurrentLevel?.LevelID == 1) _flowChart2.Enabled = true;
    }
}
