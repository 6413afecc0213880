/*
 * Plays whole battles from the presentation wait to the win or lose screen and checks the order,
 * timing and visible result of the phases. A BattleWorld builds the scene, a HookRecorder on the
 * player's unit collects the battle hooks as text lines, and the tests step frames until an
 * expected line or state turns up. Player input is given by calling BattleSystem directly, once a
 * player turn has been recorded. The recorder is declared after the world, so it is disposed
 * first, while the scene still exists.
 */
using Vastari;
using Vastari.Platform;
using static Vastari.Tests.Battle.BattleContent;

namespace Vastari.Tests.Battle;

public class BattleFlowTests
{
    [Fact]
    public void SetUpAfterThePresentationAndTheFirstTurnAfterOneActionDelay()
    {
        var first = Champion("Primeiro");
        var second = Champion("Segundo");
        var enemy = Weakling();
        var bag = new List<Item> { Rules.TestContent.Item(ItemType.heal, 20) };
        using var w = BattleWorld.Start([first, second], [enemy], bag);
        using var hooks = new HookRecorder(w.PlayerUnit);

        // Stops 0.05 s short of the 0.5 s presentation, so a battle that starts early shows up as
        // a recorded line.
        w.Host.StepSeconds(BattleWorld.PresentationTime - 0.05f);
        Assert.Empty(hooks.Lines);

        w.StepUntil(() => hooks.Lines.Count > 0, "the battle start");
        Assert.Equal(["StartBattle"], hooks.Lines);
        Assert.Same(first, w.PlayerUnit.Monster);
        Assert.Same(enemy, w.EnemyUnit.Monster);
        Assert.Same(first, w.Save.MonsterInBattle);
        var screen = ScreenInfoUpate.Instance!;
        // Two party members fill the first two photo slots and the third stays empty.
        Assert.Equal([first.Base.MonsterPhoto, second.Base.MonsterPhoto, null], screen.photos.Select(p => p.Sprite));
        Assert.Same(first.Base.MonsterPhoto, screen.inBattlePlayerPhoto!.Sprite);
        Assert.Same(enemy.Base.MonsterPhoto, screen.inBattleEnemyPhoto!.Sprite);
        Assert.Equal(first.Moves[0].Base.Name, screen.moveNames[0].Text);
        Assert.Equal(bag, screen.bagUIObject!.Transform.Children.Select(c => c.SceneObject.GetComponent<BagItemUI>()!.item));
        Assert.Equal(enemy.MaxHp, w.EnemyUnit.Hud.hpSlider.Value);
        Assert.NotEqual(CanvasType.none, w.Shown);

        var setUpAt = GameTime.Time;
        w.StepUntil(() => hooks.Count("ChangeTurn player") == 1, "the first player turn");
        // The turn must come no sooner than the 0.1 s action delay and at most 0.025 s after it,
        // since time moves in whole frames.
        Assert.InRange(GameTime.Time - setUpAt, BattleWorld.ActionDelay - 1e-4, BattleWorld.ActionDelay + 1.5 / 60);
        Assert.Equal(CanvasType.none, w.Shown);
        Assert.Equal(BattleState.PLAYERTURN, w.System.State);
        Assert.Equal(second.MaxStamina, second.Stamina);
    }

    [Fact]
    public void AWinFellsEachEnemyInTurnAndPaysTheSummedPot()
    {
        var first = Weakling("Primeiro", expYield: 50, level: 3);   // 150 / 7 = 21
        var second = Weakling("Segundo", expYield: 64, level: 2);   // 128 / 7 = 18
        using var w = BattleWorld.Start([Champion()], [first, second]);
        using var hooks = new HookRecorder(w.PlayerUnit);

        w.StepUntil(() => hooks.Count("ChangeTurn player") == 1, "the first player turn");
        w.System.GetMoveButtonIndex(0);
        w.StepUntil(() => hooks.Count("ChangeTurn player") == 2, "the turn against the second enemy");

        // Skip(2) drops StartBattle and the first player turn. The damage line carries its amount,
        // which is cut off so that only the order is compared.
        Assert.Equal(["Attack Investida", "EnemyDamage", "EnemyDie", "ChangeBattleEnemy Segundo", "ChangeTurn player"],
            hooks.Lines.Skip(2).Select(l => l.StartsWith("EnemyDamage") ? "EnemyDamage" : l));
        Assert.Same(second, w.EnemyUnit.Monster);
        Assert.Equal(second.MaxHp, w.EnemyUnit.Hud.hpSlider.Value);
        Assert.Equal(second.Base.MonsterName, w.EnemyUnit.Hud.nameText.Text);

        w.System.GetMoveButtonIndex(0);
        w.StepUntil(() => hooks.Count("EnemyDie") == 2, "the last enemy to faint");
        var faintedAt = GameTime.Time;
        // Between the last faint and the win screen the state is BUSY, for at least
        // EndScreenDelay.
        Assert.Equal(BattleState.BUSY, w.System.State);
        w.StepUntil(() => w.System.State == BattleState.WON, "the win");

        Assert.True(GameTime.Time - faintedAt >= BattleWorld.EndScreenDelay - 1e-4);
        // 21 + 18 = 39, the yields of both fallen enemies.
        Assert.Equal("WinBattle 39", hooks.Lines[^1]);
        Assert.Equal(CanvasType.Battle_Win, w.Shown);
        Assert.Equal(0, w.EnemyUnit.Hud.hpSlider.Value);
        // Two more seconds would expose a win paid twice or a turn handed out after the end.
        w.Host.StepSeconds(2f);
        Assert.Equal(1, hooks.Count("WinBattle 39"));
        Assert.Equal(2, hooks.Count("ChangeTurn player"));
        Assert.Empty(hooks.Only("EnemyAttack", "ChangeTurn enemy"));
    }

    [Fact]
    public void ALossWhenTheLastPartyMonsterFaintsKeepsTheLoseScreen()
    {
        var mine = Weakling("Meu");
        using var w = BattleWorld.Start([mine], [Champion("Chefe")]);
        using var hooks = new HookRecorder(w.PlayerUnit);

        w.StepUntil(() => hooks.Count("ChangeTurn player") == 1, "the first player turn");
        // Defending hands the turn to the enemy; even with defence doubled from 5 to 10, the 13 HP
        // do not survive one Strike.
        w.System.DefenseAction();
        w.StepUntil(() => hooks.Count("LoseBattle") == 1, "the loss");

        Assert.Equal(BattleState.LOST, w.System.State);
        Assert.Equal(["Defend player", "ChangeTurn enemy", "EnemyAttack Investida", "PlayerDamage", "MonsterDied", "LoseBattle"],
            hooks.Lines.Skip(2).Select(l => l.StartsWith("PlayerDamage") ? "PlayerDamage" : l));
        Assert.Equal(0, mine.HP);
        Assert.Equal(CanvasType.Battle_Lose, w.Shown);

        // The enemy sequence's final unblock and everything after leave the lose screen up.
        w.Host.StepSeconds(2f);
        Assert.Equal(CanvasType.Battle_Lose, w.Shown);
        Assert.Equal(0, w.PlayerUnit.Hud.hpSlider.Value);
        // The one line skipped is the opening player turn; a win or a further turn would remain
        // and fail.
        Assert.Empty(hooks.Only("WinBattle", "ChangeTurn player").Skip(1));
    }
}
