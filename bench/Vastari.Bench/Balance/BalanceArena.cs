using Vastari.Platform;

namespace Vastari.Bench.Balance;

/// <summary>
/// One headless battle scene wired like the game's (save data with the party, canvases, screen
/// controller, both units with their panels, both parties, the state machine), played to its end by
/// <see cref="BalancePolicy"/>. The waits are one frame each: the rules do not depend on them.
/// </summary>
internal static class BalanceArena
{
    private const int MaxFrames = 20_000;

    /// <summary>Plays one battle; the party records are the caller's fresh copies.</summary>
    public static (bool Won, int Actions) Play(List<Monster> party, EnemyPartyData enemies, BattleSettings tuning, int seed)
    {
        var settings = new BattleSettings
        {
            Name = tuning.Name, presentationTime = 0f, actionDelay = 0f, playerDeadDelay = 0f, EndScreenDelay = 0f,
            staminaRecovery = tuning.staminaRecovery, enemyDefenseMultiplier = tuning.enemyDefenseMultiplier,
        };
        using var host = TestHost.Start(seed);
        host.LoadScene("BattleScene", () => Build(settings, party, enemies));
        var policy = new BalancePolicy();
        BattleEvents.OnChangeTurn += policy.TurnChanged;
        try
        {
            var system = BattleSystem.Instance!;
            for (var frame = 0; frame < MaxFrames && system.State is not (BattleState.WON or BattleState.LOST); frame++)
            {
                policy.Act(system);
                host.Step();
            }
            return (system.State == BattleState.WON, policy.Actions);
        }
        finally
        {
            BattleEvents.OnChangeTurn -= policy.TurnChanged;
        }
    }

    private static void Build(BattleSettings settings, List<Monster> party, EnemyPartyData enemies)
    {
        new SceneObject("SaveData").AddComponent<SaveData>()._party = party;
        HeadlessBattleScene.Build(settings, enemies);
    }
}
