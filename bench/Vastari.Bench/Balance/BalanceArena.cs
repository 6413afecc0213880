using Vastari.Platform;

namespace Vastari.Bench.Balance;

/// <summary>
/// One headless battle scene wired like the game's (save data with the party and the player's bag,
/// canvases, screen controller, both units with their panels, both parties, the state machine), played to
/// its end by a <see cref="BalancePolicy"/>. The party records are the player's own: the save data pays a
/// win's experience to them as the game does, the monster in battle at the end taking the larger share.
/// Fast battles wait one frame per delay (the rules do not depend on them); a battle at 1× keeps the
/// authored delays so its length can be measured.
/// </summary>
internal static class BalanceArena
{
    private const float FrameDelta = 1f / 60f;
    private const int MaxFrames = 60_000;

    public static BattleOutcome Play(BalancePolicy policy, List<Monster> party, List<Item> bag, EnemyPartyData enemies, BattleSettings tuning,
        int seed, bool atOneX = false)
    {
        var settings = atOneX ? tuning : new BattleSettings
        {
            Name = tuning.Name, presentationTime = 0f, actionDelay = 0f, playerDeadDelay = 0f, EndScreenDelay = 0f,
            staminaRecovery = tuning.staminaRecovery, enemyDefenseMultiplier = tuning.enemyDefenseMultiplier,
        };
        using var host = TestHost.Start(seed, FrameDelta);
        host.LoadScene(SceneCatalog.BattleName, () => Build(settings, party, bag, enemies));
        BattleEvents.OnChangeTurn += policy.TurnChanged;
        try
        {
            var system = BattleSystem.Instance!;
            var frames = 0;
            for (; frames < MaxFrames && system.State is not (BattleState.WON or BattleState.LOST); frames++)
            {
                policy.Act(system);
                host.Step();
            }
            return new BattleOutcome(system.State == BattleState.WON, party.Any(m => m.HP <= 0), policy.Actions, frames * FrameDelta);
        }
        finally
        {
            BattleEvents.OnChangeTurn -= policy.TurnChanged;
        }
    }

    private static void Build(BattleSettings settings, List<Monster> party, List<Item> bag, EnemyPartyData enemies)
    {
        var save = new SceneObject("SaveData").AddComponent<SaveData>();
        save._party = party;
        save._bag = bag;
        HeadlessBattleScene.Build(settings, enemies);
    }
}
