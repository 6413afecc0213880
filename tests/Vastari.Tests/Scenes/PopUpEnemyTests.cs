/*
 * Opens the level pop-up for level 1, which has one enemy, and then for a level with one, two or
 * three. The second opening must show exactly as many slots as that level has enemies, filled with
 * their names, levels, types and photos in party order.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Scenes;

public sealed class PopUpEnemyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_pop_up_shows_one_slot_per_enemy_after_a_level_that_had_fewer(int enemies)
    {
        using var w = LobbyWorld.WithMonsters(1);
        Assert.True(w.Click("PlayButton"));
        // Takes the level from the shipped content by its enemy count; First throws if no level
        // after 1 has that many.
        var level = w.Content.LevelManifest.AllLevels.First(l => l.LevelID > 1 && l.EnemyParty.EnemyMonsters.Count == enemies);
        w.LevelButton(1).InvokeLevelEvent();
        Assert.Equal([true, false, false], Slots(w).Select(s => s.SceneObject.ActiveSelf));

        w.LevelButton(level.LevelID).InvokeLevelEvent();

        var shown = Slots(w).Where(s => s.SceneObject.ActiveSelf).ToArray();
        var party = level.EnemyParty.EnemyMonsters;
        Assert.Equal(enemies, shown.Length);
        Assert.Equal(party.Select(m => m.Base.MonsterName), shown.Select(s => s._monsterName.Text));
        Assert.Equal(party.Select(m => m.Level.ToString()), shown.Select(s => s._levelText.Text));
        Assert.Equal(party.Select(m => m.Base.Type1.ToString()), shown.Select(s => s._monsterType.Text));
        Assert.Equal(party.Select(m => m.Base.MonsterPhoto), shown.Select(s => s._enemyIcon.Sprite));
    }

    /// <summary>
    /// Includes inactive slots, so hidden ones can be checked as well as shown ones.
    /// </summary>
    private static MonsterInfoEnemy[] Slots(GameWorld w) =>
        w.Host.Get("PopUpLevel/PopUpPanel/Enemies").GetComponentsInChildren<MonsterInfoEnemy>(includeInactive: true);
}
