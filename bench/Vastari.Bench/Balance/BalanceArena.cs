using Vastari.Platform;

namespace Vastari.Bench.Balance;

/// <summary>
/// One headless battle scene wired like the game's (save data with the party and the player's bag,
/// canvases, screen controller, both units with their panels, both parties, the state machine), played to
/// its end by a <see cref="BalancePolicy"/>. The waits are one frame each: the rules do not depend on them.
/// </summary>
internal static class BalanceArena
{
    private const int MaxFrames = 20_000;

    /// <summary>Plays one battle; the party records are the caller's fresh copies. The lead fainted when its HP ended at 0.</summary>
    public static (bool Won, bool LeadFainted, int Actions) Play(BalancePolicy policy, List<Monster> party, EnemyPartyData enemies, BattleSettings tuning, int seed)
    {
        var settings = new BattleSettings
        {
            Name = tuning.Name, presentationTime = 0f, actionDelay = 0f, playerDeadDelay = 0f, EndScreenDelay = 0f,
            staminaRecovery = tuning.staminaRecovery, enemyDefenseMultiplier = tuning.enemyDefenseMultiplier,
        };
        using var host = TestHost.Start(seed);
        host.LoadScene(SceneCatalog.BattleName, () => Build(settings, party, policy.Bag(), enemies));
        BattleEvents.OnChangeTurn += policy.TurnChanged;
        try
        {
            var system = BattleSystem.Instance!;
            for (var frame = 0; frame < MaxFrames && system.State is not (BattleState.WON or BattleState.LOST); frame++)
            {
                policy.Act(system);
                host.Step();
            }
            return (system.State == BattleState.WON, party[0].HP <= 0, policy.Actions);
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
