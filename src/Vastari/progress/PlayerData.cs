using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The player's wallet: coins, gems and evolution stones as shared variables that notify their labels and
/// shop slots, eggs as a count mirrored in the save store. Also remembers the monster the detail screen shows.
/// </summary>
public sealed class PlayerData : DataAsset
{
    internal MonsterManifest? _allMonsters;
    internal LevelDataManifest _leveldataManifest = null!;
    internal bool debugMode;
    private Monster? _monsterDetail;
    internal List<EggData> _eggsData = new();
    internal int _eggAmount;
    private int? _negativeEggsTold;
    /// <summary>Coins (authored shared variable); whoever changes the value stores "CoinAmount".</summary>
    public IntVariable CoinAmount = new();
    /// <summary>Gems (authored shared variable); whoever changes the value stores "GemAmount".</summary>
    public IntVariable GemAmount = new();
    /// <summary>Evolution stones (authored shared variable); whoever changes the value stores "StoneAmount".</summary>
    public IntVariable CardEvolveAmount = new();
    /// <summary>Eggs as a shared variable for the wallet's label: follows every read and write of <see cref="EggAmount"/>.</summary>
    public IntVariable EggCount = new();

    /// <summary>The monster whose details are on screen.</summary>
    public Monster? MonsterDetail { get => _monsterDetail; set => _monsterDetail = value; }

    /// <summary>Eggs owned. A stored "EggAmount" wins over the in-memory count on every read (a negative one reads as 0); a write (never below 0) stores it.</summary>
    public int EggAmount
    {
        get
        {
            var store = KeyValueStore.Current;
            if (store.HasKey(SaveKeys.EggAmount))
            {
                var stored = store.GetInt(SaveKeys.EggAmount, _eggAmount);
                // Read on every use: a negative stored count is told once, not at every read.
                _eggAmount = stored < 0 && stored == _negativeEggsTold ? 0 : NotNegative(SaveKeys.EggAmount, stored);
                if (stored < 0) _negativeEggsTold = stored;
            }
            EggCount.Value = _eggAmount;
            return _eggAmount;
        }
        set
        {
            _eggAmount = Math.Max(value, 0);
            KeyValueStore.Current.SetInt(SaveKeys.EggAmount, _eggAmount);
            EggCount.Value = _eggAmount;
        }
    }

    /// <summary>Loads coins, gems and stones; a missing key leaves its variable as it is.</summary>
    public void LoadGameSaved()
    {
        var store = KeyValueStore.Current;
        Load(store, SaveKeys.CoinAmount, CoinAmount);
        Load(store, SaveKeys.GemAmount, GemAmount);
        Load(store, SaveKeys.StoneAmount, CardEvolveAmount);
        EggCount.Value = EggAmount;
    }

    /// <summary>Adds a level reward and stores eggs, coins and gems; a sum past the int range stays at its end.</summary>
    public void UpdateRewards(int _coin, int _gem, int _egg)
    {
        Wallet.Add(CoinAmount, SaveKeys.CoinAmount, _coin);
        Wallet.Add(GemAmount, SaveKeys.GemAmount, _gem);
        EggAmount = (int)Math.Clamp((long)EggAmount + _egg, int.MinValue, int.MaxValue);
    }

    /// <summary>
    /// Puts wallet, egg pools and levels into the new-game state (2 eggs, or the debug wallet) in memory
    /// only: nothing is stored, so a stored "EggAmount" still wins at the next read.
    /// </summary>
    public void Reset()
    {
        _monsterDetail = null;
        _eggAmount = 2;
        GemAmount.Value = 0;
        CoinAmount.Value = 0;
        CardEvolveAmount.Value = 0;
        foreach (var eggs in _eggsData) eggs.Reset();
        _leveldataManifest.Reset();
        if (debugMode)
        {
            _eggAmount = 3;
            GemAmount.Value = 500;
            CoinAmount.Value = 20000;
            CardEvolveAmount.Value = 0;
        }
        EggCount.Value = _eggAmount;
    }

    private static void Load(KeyValueStore store, string key, IntVariable variable)
    {
        if (store.HasKey(key)) variable.Value = NotNegative(key, store.GetInt(key, variable.Value));
    }

    private static int NotNegative(string key, int stored)
    {
        if (stored >= 0) return stored;
        Log.Warning($"Saved value \"{key}\" is {stored}, below 0; loaded as 0, the stored value is kept until it changes.");
        return 0;
    }
}
