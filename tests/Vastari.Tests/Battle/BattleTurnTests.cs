/*
 * Plays turns on a headless BattleWorld and checks who acts next, what happens to stamina, defence
 * and hit points, and in which order the battle's hooks fire. A test starts a world, attaches a
 * HookRecorder to its player unit, and steps frames until a recorded line or turn count appears;
 * actions go in through BattleSystem or BattleEvents. The recorder needs the world's player unit,
 * so it is created second and, by the order of the using declarations, disposed first.
 * BattleEvents is static and outlives a test, so handlers added directly are removed in a finally
 * block.
 */
using Vastari;
using Vastari.Platform;
using static Vastari.Tests.Battle.BattleContent;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.Battle;

public class BattleTurnTests
{
    /// <summary>
    /// Turns are counted from the recorder's whole history, so the number is the ordinal of the
    /// player's turn in this battle, not how many more turns to wait. Asking for 2 after turn 1
    /// waits for one further "ChangeTurn player" line.
    /// </summary>
    private static void ToPlayerTurn(BattleWorld w, HookRecorder hooks, int turn) =>
        w.StepUntil(() => hooks.Count("ChangeTurn player") >= turn, $"player turn {turn}");

    /// <summary>
    /// A second living monster in the party is what makes this a faint and not a defeat: the battle
    /// stops in DEAD, raises no LoseBattle, and waits for the change event before it goes on.
    /// </summary>
    [Fact]
    public void AFaintedMonsterIsReplacedByThePlayerAndTheReplacementActsFirst()
    {
        var first = Weakling("Primeiro");
        var second = Weakling("Segundo");
        using var w = BattleWorld.Start([first, second], [Champion("Chefe")]);
        using var hooks = new HookRecorder(w.PlayerUnit);
        ToPlayerTurn(w, hooks, 1);

        // Defending hands the turn over without hurting the enemy. Even with its defence raised, a
        // 13 HP Weakling falls to the Champion's single Strike.
        w.System.DefenseAction();
        w.StepUntil(() => hooks.Only("PlayerDamage").Count > 0, "the enemy's hit");
        var hitAt = GameTime.Time;
        Assert.Equal(0, hooks.Count("MonsterDied"));
        w.StepUntil(() => hooks.Count("MonsterDied") == 1, "the faint");
        // The faint is announced at least PlayerDeadDelay (0.2 s) after the hit. The small
        // tolerance absorbs rounding in the summed frame times.
        Assert.True(GameTime.Time - hitAt >= BattleWorld.PlayerDeadDelay - 1e-4);
        Assert.Equal(BattleState.DEAD, w.System.State);
        Assert.Equal(0, hooks.Count("LoseBattle"));

        // The party slot sets the monster in battle, then raises the hook.
        w.Save.MonsterInBattle = second;
        BattleEvents.ChangeBattleMonster(second);
        // Only lines recorded after the change are compared below. An enemy turn slipped in before
        // the replacement acts would add a line and break the exact match.
        var mark = hooks.Lines.Count;
        ToPlayerTurn(w, hooks, 2);

        Assert.Same(second, w.PlayerUnit.Monster);
        // BattleWorld.Start gives photos by species name, so the two Weaklings carry different
        // sprites and this proves that the panel was refreshed.
        Assert.Same(second.Base.MonsterPhoto, w.Screen.inBattlePlayerPhoto!.Sprite);
        Assert.Equal(["ChangeTurn player"], hooks.Lines.Skip(mark));
        Assert.Equal(BattleState.PLAYERTURN, w.System.State);
    }

    /// <summary>
    /// Contrasts with the replacement after a faint: changing a living monster costs the player's
    /// turn, and recovery goes to the monster that left the field.
    /// </summary>
    [Fact]
    public void AVoluntarySwitchGivesTheEnemyATurnAndOnlyTheBenchedMonsterRecovers()
    {
        var first = Champion("Primeiro");
        var second = Champion("Segundo");
        using var w = BattleWorld.Start([first, second], [Wall()]);
        using var hooks = new HookRecorder(w.PlayerUnit);
        ToPlayerTurn(w, hooks, 1);

        w.System.GetMoveButtonIndex(0);
        ToPlayerTurn(w, hooks, 2);
        // 260 - 5 = 255. The later check depends on this gap, since a monster already at its
        // maximum could not show that it recovered.
        Assert.Equal(first.MaxStamina - Strike.StaminaCost, first.Stamina); // in battle: no recovery

        // Starting the newcomer from zero makes any recovery visible, so the later checks can tell
        // entering the battle from defending.
        second.Stamina = 0;
        BattleEvents.ChangeBattleMonster(second);
        var mark = hooks.Lines.Count;
        ToPlayerTurn(w, hooks, 3);

        Assert.Equal(["ChangeTurn enemy", "EnemyAttack Toque"], hooks.Lines.Skip(mark).Take(2));
        Assert.Equal(first.MaxStamina, first.Stamina);   // benched: 25 % of 260 = 65, capped at the maximum
        Assert.Equal(0, second.Stamina);                  // entered: nothing at this turn
        ToPlayerTurn(w, hooks, 3);
        w.System.DefenseAction();
        ToPlayerTurn(w, hooks, 4);
        // One defence gives 260 * 25 / 100 = 65 from zero. A larger figure would mean that
        // entering, or the enemy's turn, had also restored stamina.
        Assert.Equal(second.MaxStamina * 25 / 100, second.Stamina); // its own defence only
    }

    /// <summary>
    /// The raised values exist only while the enemy acts, so they are sampled inside the
    /// OnEnemyAttack event; reading them after the turn would show the normal figures again.
    /// </summary>
    [Fact]
    public void PlayerDefenceDoublesDefenceThroughTheEnemyTurnOnly()
    {
        var mine = Champion();
        using var w = BattleWorld.Start([mine], [Wall()]);
        using var hooks = new HookRecorder(w.PlayerUnit);
        ToPlayerTurn(w, hooks, 1);
        var normal = (w.PlayerUnit.defense, w.PlayerUnit.mgDefense);
        var seenDuringAttack = (0, 0);
        Action<Move> peek = _ => seenDuringAttack = (w.PlayerUnit.defense, w.PlayerUnit.mgDefense);
        BattleEvents.OnEnemyAttack += peek;
        try
        {
            // Empty stamina keeps the 25 % recovery clear of the maximum, so the exact amount can
            // be compared.
            mine.Stamina = 0;
            w.System.DefenseAction();
            // No frame is stepped between the action and these checks: the state, the recovery and
            // the slider must all have changed by the time DefenseAction returns.
            Assert.Equal(BattleState.BUSY, w.System.State);
            Assert.Equal(mine.MaxStamina * 25 / 100, mine.Stamina);
            Assert.Equal(mine.Stamina, w.PlayerUnit.Hud.staminaSlider.Value);
            ToPlayerTurn(w, hooks, 2);
        }
        finally { BattleEvents.OnEnemyAttack -= peek; }

        Assert.Equal((normal.defense * 2, normal.mgDefense * 2), seenDuringAttack);
        Assert.Equal(normal, (w.PlayerUnit.defense, w.PlayerUnit.mgDefense));
        Assert.Equal(DefenseState.Normal, w.PlayerUnit.state);
        // The two skipped lines were recorded on the way to the first player turn, before the
        // defence.
        Assert.Equal(["Defend player", "ChangeTurn enemy", "EnemyAttack Toque"], hooks.Lines.Skip(2).Take(3));
    }

    /// <summary>
    /// The only move costs 999 and the enemy holds 10 stamina, so it has to defend. It gains the
    /// same 25 % recovery as the player, but its unit's defence figures and state read as before
    /// once the turn is back.
    /// </summary>
    [Fact]
    public void AnEnemyThatCannotPayDefendsWithoutRaisingItsDefence()
    {
        var enemy = Wall("Pobre", (Unaffordable, 1));
        using var w = BattleWorld.Start([Champion()], [enemy]);
        using var hooks = new HookRecorder(w.PlayerUnit);
        ToPlayerTurn(w, hooks, 1);
        var defences = (w.EnemyUnit.defense, w.EnemyUnit.mgDefense);
        enemy.Stamina = 10;

        w.System.DefenseAction();
        w.StepUntil(() => hooks.Count("Defend enemy") == 1, "the enemy's defence");
        // Input stays blocked while the enemy defends; the last check of the test sees the block
        // lifted when the player's turn comes.
        Assert.Equal(CanvasType.Battle_Block_Input, w.Shown);
        ToPlayerTurn(w, hooks, 2);

        Assert.Equal(10 + enemy.MaxStamina * 25 / 100, enemy.Stamina);
        Assert.Equal(enemy.Stamina, w.EnemyUnit.Hud.staminaSlider.Value);
        Assert.Equal(defences, (w.EnemyUnit.defense, w.EnemyUnit.mgDefense));
        Assert.Equal(DefenseState.Normal, w.EnemyUnit.state);
        Assert.Empty(hooks.Only("EnemyAttack", "PlayerDamage"));
        Assert.Equal(CanvasType.none, w.Shown);
    }

    /// <summary>
    /// A move learned at level 99 leaves a level 60 monster with an empty move list. That must end
    /// in a defence and a warning, not an error or a stuck turn. BattleWorld.Start clears the log,
    /// so the entries searched come from this battle.
    /// </summary>
    [Fact]
    public void AnEnemyWithoutAnyMoveDefendsAndWarns()
    {
        var enemy = Wall("Vazio", (Strike, 99)); // knows nothing at level 60
        using var w = BattleWorld.Start([Champion()], [enemy]);
        using var hooks = new HookRecorder(w.PlayerUnit);
        ToPlayerTurn(w, hooks, 1);

        w.System.DefenseAction();
        ToPlayerTurn(w, hooks, 2);

        Assert.Equal(1, hooks.Count("Defend enemy"));
        Assert.Contains(Log.History, e => e.Level == LogLevel.Warning && e.Message.Contains("Vazio knows no move"));
        Assert.DoesNotContain(Log.History, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void PauseFreezesAnAttackMidwayAndResumeFinishesIt()
    {
        var enemy = Wall();
        using var w = BattleWorld.Start([Champion()], [enemy]);
        using var hooks = new HookRecorder(w.PlayerUnit);
        ToPlayerTurn(w, hooks, 1);

        w.System.GetMoveButtonIndex(0);
        w.StepUntil(() => hooks.Count("Attack Investida") == 1, "the attack");
        Assert.Equal(CanvasType.Battle_Block_Input, w.Shown); // the resolution has begun and paid the stamina
        CanvasManager.Instance!.Pause(true);
        // Five seconds is far beyond the configured delays, the longest being 0.5 s, so an attack
        // that ignored the pause would have landed by now.
        w.Host.StepSeconds(5f);
        Assert.Empty(hooks.Only("EnemyDamage"));
        Assert.Equal(enemy.MaxHp, enemy.HP);

        CanvasManager.Instance!.Pause(false);
        ToPlayerTurn(w, hooks, 2);
        // Exactly one hit shows that the interrupted attack carried on where it stopped and was
        // not started again.
        Assert.Single(hooks.Only("EnemyDamage"));
        Assert.True(enemy.HP < enemy.MaxHp);
    }

    /// <summary>
    /// The seed is searched for, not written down: the first from 1 to 10,000 whose opening draw,
    /// times 100, is below 6.26. This holds only while the player's critical roll is the first
    /// gameplay draw, so a draw added before it makes the wait for a critical marker fail.
    /// </summary>
    [Fact]
    public void TheCriticalMarkerFollowsThePlayersLastAttackThroughTheEnemyTurn()
    {
        // The battle's first gameplay draw is the player's critical roll.
        var seed = Enumerable.Range(1, 10_000).First(s => new RandomSource(s).Value * 100f < 6.26f);
        var enemy = Wall();
        using var w = BattleWorld.Start([Champion()], [enemy], seed: seed);
        using var hooks = new HookRecorder(w.PlayerUnit);
        var markerDuringEnemyHit = new List<bool>();
        // Samples the marker at the moment the enemy's hit lands. A single true in the list later
        // proves both that there was one such hit and that the marker was still up.
        Action<int> peek = _ => markerDuringEnemyHit.Add(w.CriticalShown);
        BattleEvents.OnPlayerDamage += peek;
        try
        {
            ToPlayerTurn(w, hooks, 1);
            Assert.False(w.CriticalShown);
            w.System.GetMoveButtonIndex(0);
            w.StepUntil(() => hooks.Only("EnemyDamage").Count == 1, "the critical hit");
            Assert.True(w.CriticalShown);
            Assert.Contains(Log.History, e => e.Message == "Critico");
            ToPlayerTurn(w, hooks, 2);
        }
        finally { BattleEvents.OnPlayerDamage -= peek; }

        Assert.Equal([true], markerDuringEnemyHit);
        Assert.False(enemy._isCritical);
    }

    /// <summary>
    /// Either side may be the empty one. The refusal comes when the presentation wait ends, so the
    /// test steps just past 0.5 s before looking.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABattleWithoutAFighterOnASideIsRefusedAndGoesBackToTheLobby(bool emptyParty)
    {
        using var w = emptyParty ? BattleWorld.Start([], [Weakling()]) : BattleWorld.Start([Champion()], []);
        using var hooks = new HookRecorder(w.PlayerUnit);

        w.Host.StepSeconds(BattleWorld.PresentationTime + 0.1f);

        Assert.Contains(Log.History, e => e.Level == LogLevel.Error && e.Message.StartsWith("The battle cannot start"));
        // No hook at all was recorded, so listeners never hear of a battle that was refused.
        Assert.Empty(hooks.Lines);
        Assert.Null(w.Save.MonsterInBattle);
        Assert.Equal(SceneCatalog.LoadingName, SceneManager.ActiveSceneName);
        Assert.Equal(SceneCatalog.LobbyName, SceneLoader.Target);
    }
}
