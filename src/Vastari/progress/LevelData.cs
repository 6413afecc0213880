using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A level of the map: its enemies and rewards, and the lock and completion flags stored per level under
/// "LevelLocked" and "LevelCompleted" followed by its id.
/// </summary>
public sealed class LevelData : DataAsset
{
    /// <summary>The level cannot be chosen.</summary>
    public bool locked;
    /// <summary>The level has been won at least once.</summary>
    public bool levelComplete;
    internal int _levelID;
    internal LevelDataManifest? _LevelManifestData;
    internal PlayerData? _playerData;
    internal bool _bossLevel;
    /// <summary>This level is the next one to play (the map's marker); set by the level map.</summary>
    internal bool _lastCompletedLevel;
    internal EnemyPartyData _enemyParty = null!;
    internal int _gemReward;
    internal int _coinBonusBoss;
    private int _coinReward;
    internal int _eggReward;
    /// <summary>Multiplier of the enemies' levels in the coin reward: 2 until a player's monster faints in the battle, then 1.</summary>
    public int partyAliveBonus = 2;
    internal AudioClip? _soundTheme;
    internal string _theme = "";

    public bool BossLevel => _bossLevel;
    /// <summary>The number on the level's button and the suffix of its stored flags; 0 gets no button.</summary>
    public int LevelID => _levelID;
    public EnemyPartyData EnemyParty => _enemyParty;
    /// <summary>The coin reward as last computed by <see cref="CalculateCoinReward"/>.</summary>
    public int CoinReward => _coinReward;
    public int EggReward => _eggReward;
    /// <summary>The level's battle music.</summary>
    public AudioClip? SoundTheme => _soundTheme;
    /// <summary>The level's battle theme: its music and its arena.</summary>
    public string Theme => _theme;

    // Only a boss level pays the boss bonus, whatever was authored.
    public override void OnLoaded()
    {
        if (!_bossLevel) _coinBonusBoss = 0;
    }

    /// <summary>(id + total enemy level × <see cref="partyAliveBonus"/>) × 20 + boss bonus; a completed level pays half and no eggs.</summary>
    public void CalculateCoinReward()
    {
        _coinReward = CoinRewardWith(partyAliveBonus);
        if (levelComplete) _eggReward = 0;
    }

    /// <summary>The coins a win would pay with <paramref name="aliveBonus"/> (2 with no monster fainted, 1 after one has), changing nothing.</summary>
    public int CoinRewardWith(int aliveBonus)
    {
        var coins = (LevelID + _enemyParty.GetTotalLevel() * aliveBonus) * 20 + _coinBonusBoss;
        return levelComplete ? coins / 2 : coins;
    }

    /// <summary>The authored gems for a first win; 0 once the level is completed.</summary>
    public int GetGemReward() => levelComplete ? 0 : _gemReward;

    /// <summary>Brings <see cref="locked"/> and <see cref="levelComplete"/> up to date from the store; flags never stored keep their authored values.</summary>
    internal void LoadSavedFlags()
    {
        var store = KeyValueStore.Current;
        var lockedKey = SaveKeys.LevelLocked(_levelID);
        if (store.HasKey(lockedKey)) locked = store.GetBool(lockedKey, locked);
        var completedKey = SaveKeys.LevelCompleted(_levelID);
        if (store.HasKey(completedKey)) levelComplete = store.GetBool(completedKey, levelComplete);
    }
}
