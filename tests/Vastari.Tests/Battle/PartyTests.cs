/*
 * Checks how both parties pick the monster that fights, how they are refilled on entering a
 * battle, and where the enemy's party comes from. The parties set themselves up on their first
 * frame, so a test loads the scene, steps once, and only then reads them or changes hit points.
 * The level total is plain data and needs no scene.
 */
using Vastari;
using Vastari.Platform;
using static Vastari.Tests.Battle.BattleContent;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.Battle;

public class PartyTests
{
    [Fact]
    public void TheFirstMonsterWithHitPointsIsTheOneThatFights()
    {
        var (a, b, c) = (Weakling("A"), Weakling("B"), Weakling("C"));
        var (x, y) = (Weakling("X"), Weakling("Y"));
        using var w = BattleWorld.Start([a, b, c], [x, y]);
        w.Host.Step(); // the parties initialise on their first frame
        var party = w.System.partyHolder.GetComponent<MonsterParty>()!;
        var enemies = w.System.enemyPartyHolder.GetComponent<EnemyParty>()!;

        // Hit points are zeroed after the first frame because entering the battle refills them; an
        // earlier zero would be lost.
        a.HP = 0;
        Assert.Same(b, party.GetAliveMonster());
        // A fallen monster keeps its place in the list, so index 2 still means C while B is the
        // one to fight.
        Assert.Equal([a, b, c], party.PartyMonsters);
        Assert.Same(w.Save.Party, party.GetPartyMonster());
        Assert.Same(c, party.GetPartyMonster(2));
        (b.HP, c.HP) = (0, 0);
        Assert.Null(party.GetAliveMonster());

        Assert.Same(x, enemies.GetAliveEnemy());
        x.HP = 0;
        Assert.Same(y, enemies.GetAliveEnemy());
        y.HP = 0;
        Assert.Null(enemies.GetAliveEnemy());
    }

    [Fact]
    public void BothPartiesEnterWithFullHitPointsStaminaAndTheMovesOfTheirLevel()
    {
        var mine = Champion();
        // Both monsters are emptied before the scene starts, so full values afterwards can only
        // come from the parties' own setup.
        var theirs = Weakling();
        (mine.HP, mine.Stamina, mine.Moves) = (0, 0, []);
        (theirs.HP, theirs.Stamina, theirs.Moves) = (0, 0, []);
        using var w = BattleWorld.Start([mine], [theirs]);
        w.Host.Step();
        Assert.Equal((mine.MaxHp, mine.MaxStamina, 1), (mine.HP, mine.Stamina, mine.Moves.Count));
        Assert.Equal((theirs.MaxHp, theirs.MaxStamina, 1), (theirs.HP, theirs.Stamina, theirs.Moves.Count));
    }

    [Theory]
    [InlineData(new[] { 3, 4, 5 }, 12)]
    [InlineData(new int[0], 0)]
    public void TotalLevelSumsTheEnemies(int[] levels, int expected)
    {
        // The sum reads levels only, so the monsters are left uninitialised. Levels 3, 4 and 5
        // give 12, and an empty list gives 0.
        var data = new EnemyPartyData { _enemyMonsters = levels.Select(l => Monster(Species(), l, init: false)).ToList() };
        Assert.Equal(expected, data.GetTotalLevel());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCurrentLevelsPartyReplacesTheAuthoredOne(bool levelChosen)
    {
        using var host = TestHost.Start();
        var authored = new EnemyPartyData { _enemyMonsters = [Weakling("Autorado")] };
        var levelParty = new EnemyPartyData { _enemyMonsters = [Weakling("DoNivel")] };
        // A manifest is present in both cases; without a current level in it the authored party
        // has to stay.
        var manifest = new LevelDataManifest { currrentLevel = levelChosen ? new LevelData { _enemyParty = levelParty } : null };
        EnemyParty enemies = null!;
        host.LoadScene(SceneCatalog.BattleName, () =>
        {
            enemies = new SceneObject("Enemies").AddComponent<EnemyParty>();
            // Assigned inside the load callback, so the party and the manifest are in place before
            // the first frame chooses between them.
            enemies._enemyParty = authored;
            enemies._levelManifest = manifest;
        });
        host.Step();
        Assert.Equal(levelChosen ? "DoNivel" : "Autorado", enemies.GetAliveEnemy()!.Base.MonsterName);
    }
}
