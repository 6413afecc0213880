using Vastari.Platform;

namespace Vastari;

/// <summary>The levels in map order and the one being played; completes and unlocks levels after a win.</summary>
public sealed class LevelDataManifest : DataAsset
{
    internal LevelData? currrentLevel;
    internal List<LevelData> _levelDataList = new();
    internal PlayerData? _playerData;
    /// <summary>Number of completed levels, counted by the level map when it starts.</summary>
    public int LevelCompletedAmount;

    /// <summary>The level being played; null until one is chosen (or set by the tutorial).</summary>
    public LevelData? CurrentLevel => currrentLevel;

    /// <summary>Every level, in map order; the next level of a level is the next entry.</summary>
    public List<LevelData> AllLevels => _levelDataList;

    public override void OnLoaded()
    {
        LevelUIController.onCallLevel += UpdateLevel;
        BattleEvents.OnMonsterDie += PlayerMonsterDied;
    }

    public override void OnUnloaded()
    {
        LevelUIController.onCallLevel -= UpdateLevel;
        BattleEvents.OnMonsterDie -= PlayerMonsterDied;
    }

    /// <summary>The chosen level becomes current, with the full coin multiplier.</summary>
    public void UpdateLevel(LevelData _level)
    {
        currrentLevel = _level;
        _level.partyAliveBonus = 2;
    }

    /// <summary>One of the player's monsters fainted: the current level pays the lower coin multiplier for the rest of the battle.</summary>
    public void PlayerMonsterDied()
    {
        if (currrentLevel != null) currrentLevel.partyAliveBonus = 1;
    }

    /// <summary>
    /// After every win, replays included: marks the current level completed, reports "MatchWin" and opens
    /// the next level of the list. A level outside the list changes nothing.
    /// </summary>
    public void UnlockNewLevel()
    {
        var index = currrentLevel == null ? -1 : _levelDataList.FindIndex(l => ReferenceEquals(l, currrentLevel));
        if (index < 0) return;
        var store = KeyValueStore.Current;
        var won = _levelDataList[index];
        won.levelComplete = true;
        store.SetBool(SaveKeys.LevelCompleted(won.LevelID), true);
        Services.CustomEventAnalytics.CustomEvent("MatchWin", new Dictionary<string, object> { ["Arena"] = won.LevelID });
        if (index + 1 >= _levelDataList.Count) return;
        var next = _levelDataList[index + 1];
        next.locked = false;
        store.SetBool(SaveKeys.LevelLocked(next.LevelID), false);
    }

    /// <summary>New-game state in memory only: the first level current, level 1 open, every other level locked, none completed.</summary>
    public void Reset()
    {
        currrentLevel = _levelDataList.FirstOrDefault();
        foreach (var level in _levelDataList)
        {
            level.locked = true;
            level.levelComplete = false;
        }
        foreach (var level in _levelDataList.Where(l => l.LevelID == 1)) level.locked = false;
    }
}
