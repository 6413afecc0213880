/*
 * Checks how a won battle's experience is split over the party, how levels follow from it, and how
 * the records in party, collection and favourite are joined again afterwards. The tests build a
 * party in w.Save, set MonsterInBattle and call BattleEvents.WinBattle, which the save data
 * listens to. The threshold of a level is its cube, so level 6 starts at 216 and level 7 at 343.
 * MonsterInBattle must be set before the win, because the shares depend on it.
 */
using Vastari;
using static Vastari.Tests.Progress.ProgressContent;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.Progress;

public class ExperienceTests
{
    // Levels are high enough that these shares level nobody up (level 300 needs 27,270,901 experience).
    [Theory]
    [InlineData(100, 3, 1, new[] { 25, 50, 25 })]
    [InlineData(7, 2, 0, new[] { 4, 2 })]
    [InlineData(101, 2, 1, new[] { 40, 60 })]
    [InlineData(90, 1, 0, new[] { 90 })]
    [InlineData(100, 4, 0, new[] { 0, 0, 0, 0 })]
    [InlineData(100, 3, -1, new[] { 25, 25, 25 })]                       // the monster in battle is not a member
    [InlineData(90, 1, -2, new[] { 0 })]                                  // no monster in battle: nobody to pay
    [InlineData(16_777_219, 3, 0, new[] { 8_388_610, 4_194_305, 4_194_305 })] // the pot rounds to 16,777,220 in single precision
    public void TheWonExperienceIsSharedAndFlooredMemberByMember(int pot, int size, int inBattle, int[] gains)
    {
        // Evolution at level 1000 keeps these level 300 members from being ready to evolve, and
        // the numbered names keep them apart.
        var party = Enumerable.Range(0, size).Select(i => Monster(Species($"S{i}", evolveLevel: 1000), 300)).ToList();
        using var w = ProgressWorld.Start(party.Select(m => m.Base));
        w.Save.Party = party;
        // An index of 0 or more picks a member, -1 a monster outside the party, and anything lower
        // leaves nobody in battle.
        w.Save.MonsterInBattle = inBattle switch { >= 0 => party[inBattle], -1 => Monster(Fire(), 1), _ => null };
        var before = party.Select(m => m.Exp).ToArray();

        // In a party of two the fighter gets 60% and the other 40%: a pot of 7 gives 4.2 and 2.8,
        // floored to 4 and 2, and the last point is lost. In a party of three the split is 50, 25
        // and 25; with an outsider fighting each member still gets 25, and a quarter of the pot
        // goes unpaid. A lone fighter takes everything.
        BattleEvents.WinBattle(pot);

        Assert.Equal(gains, party.Select((m, i) => m.Exp - before[i]));
        // Both lists are stored after every win, even in the rows where nobody gains anything.
        Assert.True(w.Store.Store.HasKey(SaveKeys.MonstersCollection));
        Assert.True(w.Store.Store.HasKey(SaveKeys.MonstersParty));
    }

    // Near the top of the int range the experience stops at its end and the level at the last one whose
    // threshold fits; nothing wraps around to a negative value.
    [Theory]
    [InlineData(Monster.MaxLevel - 1, int.MaxValue - 10, 1000, Monster.MaxLevel)]
    [InlineData(1, 0, int.MaxValue, Monster.MaxLevel)]
    public void ExperienceNeverOverflowsAndLevelsStopAtTheLastThatFits(int level, int exp, int pot, int endLevel)
    {
        var monster = Monster(Fire(), level);
        monster.Exp = exp;
        using var w = ProgressWorld.Start([monster.Base]);
        w.Save.Party = [monster];
        w.Save.MonsterInBattle = monster;

        BattleEvents.WinBattle(pot);

        Assert.Equal((int.MaxValue, endLevel), (monster.Exp, monster.Level));
        // Level 1289 is the last one because its next threshold, 1290 cubed, is 2,146,689,000 and
        // still fits an int, while 1291 cubed is 2,151,685,171 and does not.
        Assert.Equal((1289 * 1289 * 1289, 1290 * 1290 * 1290), (monster.ExpLastLevel, monster.ExpNextLevel));
        // The stats grow with the level, so this shows they have not wrapped to negative at the
        // highest one.
        Assert.True(monster.MaxHp > 0 && monster.Attack > 0);
    }

    [Fact]
    public void ExperienceLevelsUpUntilTheNextThresholdIsAhead()
    {
        var monster = Monster(Fire(), 5);
        monster.Exp = 200;
        monster.HP = 3;
        using var w = ProgressWorld.Start([monster.Base]);
        w.Save.Party = [monster];
        w.Save.MonsterInBattle = monster;

        BattleEvents.WinBattle(400);

        // 200 + 400 gives 600, which passes 216, 343 and 512 but not 729, so one win climbs three
        // levels from 5 to 8.
        Assert.Equal((8, 600, 512, 729), (monster.Level, monster.Exp, monster.ExpLastLevel, monster.ExpNextLevel));
        Assert.Equal(3, monster.HP);   // the next battle's Init restores it
    }

    [Fact]
    public void AfterALoadAWinMakesCollectionAndPartyShareRecordsAgainAndMarksEveryReadyEntry()
    {
        var fire = Fire(evolveLevel: 6);
        var plant = Species("Broto", type1: MonsterType.Planta, evolveLevel: 3);
        using var w = ProgressWorld.Start([fire, plant]);
        // Each hatch below spends one egg, and a hatch without an egg would keep nothing.
        w.Player.EggAmount = 2;
        var hatchling = Monster(fire, 5);
        hatchling.Exp = 125;
        MonstersEvents.OnEggBrokeEvent!(hatchling);
        MonstersEvents.OnEggBrokeEvent!(Monster(plant, 3));
        w.Relaunch();
        Assert.NotSame(w.Save.Party[0], w.Save.MonstersCollection[0]);
        // Without the plant the fire monster is alone in the party and takes the whole pot. The
        // plant now exists only in the collection.
        w.Save.Party.RemoveAt(1);
        w.Save.MonsterInBattle = w.Save.Party[0];

        BattleEvents.WinBattle(100);   // 125 + 100 reaches level 6

        Assert.Equal(6, w.Save.Party[0].Level);
        Assert.Same(w.Save.Party[0], w.Save.MonstersCollection[0]);
        Assert.Same(w.Save.Party[0], w.Save.FavoriteMonster);   // the favourite follows too, or the lobby shows its old level
        Assert.Equal([true, true], w.Save.MonstersCollection.Select(m => m.HasNewEvolution));   // the plant too: it is at its level
        // A change made through the party must show through the collection, which proves a shared
        // record and not merely equal values.
        w.Save.Party[0].Exp += 1;
        Assert.Equal(226, w.Save.MonstersCollection[0].Exp);

        w.Relaunch();
        // The experience is 225 and not 226, because the extra point was added after the win had
        // stored the records.
        Assert.Equal((6, 225), (w.Save.FavoriteMonster!.Level, w.Save.FavoriteMonster.Exp));
    }

    [Fact]
    public void A_favourite_outside_the_party_keeps_its_record_after_a_win()
    {
        var fire = Fire(evolveLevel: 60);
        var plant = Species("Broto", type1: MonsterType.Planta, evolveLevel: 60);
        using var w = ProgressWorld.Start([fire, plant]);
        var favourite = Monster(plant, 4);
        w.Save._favoriteMonster = favourite;
        var member = Monster(fire, 5);
        w.Save.Party = [member];
        w.Save.MonsterInBattle = member;

        BattleEvents.WinBattle(100);

        // No party member shows the favourite's name, so there is no record to replace it with and
        // its key is not written.
        Assert.Same(favourite, w.Save.FavoriteMonster);
        Assert.False(w.Store.Store.HasKey(SaveKeys.FavoriteMonster));
    }

    [Fact]
    public void TheSweepMatchesCollectionEntriesByDisplayName()
    {
        var original = Fire("Brasa");
        var renamed = Fire("BrasaAntiga");
        renamed._monsterName = original.MonsterName;   // another asset showing the same name
        var partyRecord = Monster(original, 300);
        var entry = Monster(renamed, 2);
        using var w = ProgressWorld.Start([original, renamed]);
        w.Save._monstersCollection = [entry, Monster(Plant(), 2)];
        w.Save.Party = [partyRecord];
        w.Save.MonsterInBattle = partyRecord;

        BattleEvents.WinBattle(1);

        // The level 2 entry gives way to the level 300 party record although their species differ,
        // because the shown names are equal. The plant entry matches no member and stays.
        Assert.Same(partyRecord, w.Save.MonstersCollection[0]);
        Assert.NotSame(partyRecord, w.Save.MonstersCollection[1]);
    }
}
