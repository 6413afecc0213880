/*
 * Checks what evolving one monster record does to the party, the collection, the favourite, the
 * favourite event and analytics. Each test starts a ProgressWorld, puts hand-made records straight
 * into w.Save, calls EvolveMonster on one of them and then compares memory and store. A species'
 * id is its position in the list given to Start, so reordering that list changes the expected
 * baseID numbers.
 */
using Vastari;
using static Vastari.Tests.Progress.ProgressContent;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.Progress;

public class EvolutionTests
{
    [Fact]
    public void EveryPartyRecordOfTheSpeciesEvolvesAndBothListsAreStored()
    {
        var flame = Fire("Chama");
        var ember = Fire("Brasa", next: flame);
        using var w = ProgressWorld.Start([ember, Plant(), flame]);
        var evolving = Monster(ember, 16);     // the collection record, as the detail screen evolves it
        var other = Monster(Plant(), 4);
        w.Save._monstersCollection = [evolving, other];
        w.Save.Party = [Monster(ember, 16), other, Monster(ember, 3)];   // separate records, as after a load
        w.Save._favoriteMonster = evolving;

        evolving.EvolveMonster();

        // The level 3 ember changes along with the level 16 one, so members are matched by species
        // and not by level. The plant keeps id 0, and flame is id 2.
        Assert.Equal([flame, other.Base, flame], w.Save.Party.Select(m => m.Base));
        Assert.Equal([2, 0, 2], w.Save.Party.Select(m => m.baseID));
        Assert.Equal(["Chama False"], w.Favorites);
        Assert.Equal(["event level_up character=Brasa", "custom New_EvolutionChama"], w.Analytics);
        var storedParty = w.Store.Store.GetRecord(SaveKeys.MonstersParty, ProgressJson.Default.ListSavedMonster)!;
        Assert.Equal([2, 0, 2], storedParty.Select(m => m!.BaseId));
        Assert.Equal(2, w.Store.Store.GetRecord(SaveKeys.MonstersCollection, ProgressJson.Default.ListSavedMonster)![0]!.BaseId);
    }

    [Fact]
    public void PartyMembersAfterTheEvolvingRecordItselfAreComparedWithTheNewSpecies()
    {
        var flame = Fire("Chama");
        var ember = Fire("Brasa", next: flame);
        using var w = ProgressWorld.Start([ember, flame]);
        var evolving = Monster(ember, 16);
        w.Save._monstersCollection = [evolving];
        // The party is walked in order. The first ember is compared while the evolving record is
        // still Brasa and changes; the second member is that record itself; the third is then
        // compared with Chama, does not match and stays Brasa.
        w.Save.Party = [Monster(ember, 2), evolving, Monster(ember, 3)];

        evolving.EvolveMonster();

        Assert.Equal([flame, flame, ember], w.Save.Party.Select(m => m.Base));
    }

    [Fact]
    public void ALoadedFavouriteOfTheOldSpeciesFollowsTheEvolvedRecordBuiltHidden()
    {
        var flame = Fire("Chama");
        var ember = Fire("Brasa", next: flame);
        using var w = ProgressWorld.Start([ember, flame]);
        var evolving = Monster(ember, 16);
        w.Save._monstersCollection = [evolving];
        w.Save._favoriteMonster = Monster(ember, 16);   // equal contents, separate record, as after a load

        evolving.EvolveMonster();

        Assert.Same(flame, evolving.Base);
        // The favourite becomes the evolved record itself, not an updated copy, so later changes
        // to that record show in both.
        Assert.Same(evolving, w.Save.FavoriteMonster);
        Assert.Equal(["Chama False"], w.Favorites);
        Assert.Equal(1, w.Store.Store.GetRecord(SaveKeys.FavoriteMonster, ProgressJson.Default.SavedMonster)!.BaseId);
    }

    [Fact]
    public void AFinalFormIsNotEvolved()
    {
        var final = Fire("Chama");
        using var w = ProgressWorld.Start([final]);
        var monster = Monster(final, 40);
        w.Save._monstersCollection = [monster];

        monster.EvolveMonster();

        Assert.Same(final, monster.Base);
        Assert.Equal(["event level_up character=Chama"], w.Analytics); // the monster's own report; the store sends nothing
        // No stored collection shows that the call stopped before saving, as nothing had evolved.
        Assert.False(w.Store.Store.HasKey(SaveKeys.MonstersCollection));
    }
}
