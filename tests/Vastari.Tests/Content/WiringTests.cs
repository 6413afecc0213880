/*
 * Loads the shipped content and checks the object graph it yields. The first test compares
 * references, so a manifest that was an equal copy would fail it. The second sends a battle event
 * while the game is active and again after Deactivate, and compares the level's bonus.
 */
namespace Vastari.Tests.Content;

/// <summary>The loaded assets refer to one another as the game expects, and activation hooks them up once for a run.</summary>
public class WiringTests
{
    [Fact]
    public void AssetsAreWiredTogether()
    {
        var game = ContentLoader.Load().Content;

        Assert.Same(game.MonsterManifest, game.PlayerData._allMonsters);
        Assert.Same(game.LevelManifest, game.PlayerData._leveldataManifest);
        Assert.Equal([game.FirstEgg!, game.GeneralEgg!], game.PlayerData._eggsData);
        Assert.Equal(2, game.PlayerData._eggAmount);
        Assert.All(game.LevelManifest.AllLevels, l => Assert.NotNull(l.SoundTheme));
        Assert.All(game.LevelManifest.AllLevels, l => Assert.Same(game.LevelManifest, l._LevelManifestData));
        Assert.Equal(game.Items.Count, game.ItemManifest.allItensBase.Count);
        Assert.Equal(4, game.MonsterManifest.GetMyID(game.Species["Ramalhudo"]));
    }

    [Fact]
    public void ActivationHooksTheLevelManifestUntilDeactivated()
    {
        var game = ContentLoader.Load().Content;
        var level = game.LevelManifest.AllLevels[4];
        game.Activate();
        // BattleEvents is reached statically, so the finally block keeps a failed assertion from
        // leaving this game active for later tests.
        try
        {
            game.LevelManifest.UpdateLevel(level);
            BattleEvents.MonsterDied();

            Assert.Equal(1, level.partyAliveBonus);
        }
        finally
        {
            game.Deactivate();
        }
        // The same two calls as above, now after Deactivate: the bonus reads 2 where it read 1
        // while active.
        game.LevelManifest.UpdateLevel(level);
        BattleEvents.MonsterDied();
        Assert.Equal(2, level.partyAliveBonus);
    }
}
