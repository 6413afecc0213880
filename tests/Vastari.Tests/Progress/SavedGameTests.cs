using Vastari;
using Vastari.Platform;
using static Vastari.Tests.Progress.ProgressContent;
using Vastari.Tests.Battle;
using static Vastari.Tests.Battle.BattleContent;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.Progress;

public class SavedGameTests
{
    // A game played headless: two eggs hatched on the egg screen, level 1 chosen on the map and won in a real
    // battle, the reward screen, a purchase; the next launch loads the same collection, party, favourite,
    // bag, wallet and level flags from the store.
    [Fact]
    public void TheNextLaunchLoadsWhatWasPlayed()
    {
        var hero = Champion("Campeão").Base;
        var squire = Champion("Escudeiro").Base;
        var ether = Definition("Éter");
        using var w = ProgressWorld.Start([hero, squire], [Definition("Poção"), ether],
            [Level(1, [3], locked: false, gems: 4, eggs: 1, enemy: Weakling().Base), Level(2, [3])]);
        w.Player._eggAmount = 2;

        var eggScreen = EggScreen.Build(w, Pool("PrimeiroOvo", 50, hero), Pool("Ovos", 20, squire));
        w.Host.Step();
        for (var tap = 0; tap < 6; tap++) eggScreen.Egg.ClickToBrokeEgg();
        var map = LevelMap.Build(w);
        w.Host.Step();
        map.Buttons[0].GetComponentInChildren<Button>()!.Press();
        Assert.True(map.Fight.Interactable);
        var level = w.Levels.CurrentLevel!;

        Fight(w, level);
        var reward = WinScreen.Show(w);
        Assert.Equal("140", reward.Reward._coinText.Text);
        w.Save.NewBagItem(Entry(ether, quantity: 2));   // what the shop does on a purchase
        w.Player.CoinAmount.Value -= ether.Price;
        w.Store.Store.SetInt(SaveKeys.CoinAmount, w.Player.CoinAmount.Value);
        var played = Snapshot(w);

        w.Relaunch();
        var freshLevels = new[] { Level(1, [3], locked: false), Level(2, [3]) };
        foreach (var fresh in freshLevels) fresh.LoadSavedFlags();

        Assert.Equal(played, Snapshot(w));
        Assert.Equal(
        [
            "collection: Campeão 50 True 12, Escudeiro 20 True 8",   // 21 won: 0.6 to the monster in battle, 0.4 to the other
            "party: Campeão 50 True 12, Escudeiro 20 True 8",
            "favourite: Campeão",
            "bag: Éter 2 InBattle",
            "wallet: 90 coins, 4 gems, 0 stones, 1 eggs",          // 140 for the first win, 50 for the Éter
        ], played);
        Assert.Equal([(false, true), (false, false)], freshLevels.Select(l => (l.locked, l.levelComplete)));
        // The favourite in the party is stored after a win too: it comes back as the party record, not as it hatched.
        Assert.Equal("Campeão 50 True 12", Describe(w.Save.FavoriteMonster!));
    }

    private static void Fight(ProgressWorld w, LevelData level)
    {
        var settings = new BattleSettings { presentationTime = 0.1f, actionDelay = 0.1f, playerDeadDelay = 0.1f, EndScreenDelay = 0.1f, staminaRecovery = 25 };
        SceneManager.Register(SceneCatalog.BattleName, () => BattleWorld.Build(settings, w.Save.Party, level.EnemyParty, w.Save.Bag));
        var playerTurns = 0;
        Action<BattleUnit> countTurns = unit => playerTurns += unit.isPlayerUnit ? 1 : 0;
        BattleEvents.OnChangeTurn += countTurns;
        try
        {
            SceneManager.LoadScene(SceneCatalog.BattleName);
            Assert.True(w.Host.StepUntil(() => playerTurns == 1, 1_000));
            Assert.Same(w.Save.Party[0], w.Save.MonsterInBattle);
            BattleSystem.Instance!.GetMoveButtonIndex(0);
            Assert.True(w.Host.StepUntil(() => BattleSystem.Instance!.State == BattleState.WON, 1_000));
        }
        finally
        {
            BattleEvents.OnChangeTurn -= countTurns;
        }
    }

    private static string Describe(Monster m) => $"{m.Base.Name} {m.Level} {m.HasNewEvolution} {m.Exp}";

    // One line per thing the next launch must bring back.
    private static List<string> Snapshot(ProgressWorld w) =>
    [
        "collection: " + string.Join(", ", w.Save.MonstersCollection.Select(Describe)),
        "party: " + string.Join(", ", w.Save.Party.Select(Describe)),
        "favourite: " + w.Save.FavoriteMonster!.Base.Name,
        "bag: " + string.Join(", ", w.Save.Bag.Select(i => $"{((DataAsset)i.Base).Name} {i.Quantity} {i.Group}")),
        $"wallet: {w.Player.CoinAmount.Value} coins, {w.Player.GemAmount.Value} gems, {w.Player.CardEvolveAmount.Value} stones, {w.Player.EggAmount} eggs",
    ];
}
