/*
 * Checks evolution from the details screen: when the button can be used, what one evolution
 * changes at once and after the animation, and how it reaches the save file. ReadyOrNot prepares
 * the level and the stones and opens the details, and most tests then click the button. Some
 * results are read from the screen, others from the store or from the file on disk, because memory
 * and disk change at different moments.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Scenes;

public sealed class EvolutionScreenTests
{
    /// <summary>
    /// Builds a lobby with one monster, sets its readiness and the stones, and opens its details
    /// last so that the button is filled from those values. The caller owns the returned world and
    /// must dispose it.
    /// </summary>
    private static GameWorld ReadyOrNot(int stones, bool ready, out Monster monster)
    {
        var w = LobbyWorld.WithMonsters(1);
        monster = w.Save.MonstersCollection[0];
        if (ready)
        {
            monster.Level = monster.Base.EvolveLevel;
            monster.CheckNewEvolution();
        }
        w.Content.PlayerData.CardEvolveAmount.Value = stones;
        w.OpenDetails(monster);
        return w;
    }

    /// <summary>
    /// The columns are stones, ready and usable; usable needs both readiness and at least one
    /// stone.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    [InlineData(3, true, true)]
    public void The_evolve_button_shows_for_a_species_that_evolves_and_works_when_ready_with_a_stone(int stones, bool ready, bool usable)
    {
        using var w = ReadyOrNot(stones, ready, out var monster);
        // A precondition: a species without a next phase would hide the button and make the rows
        // meaningless.
        Assert.NotNull(monster.Base.NextPhase);

        Assert.True(w.Host.Get("EvolveButton").ActiveSelf);
        Assert.Equal(usable, w.Interactable("EvolveButton"));
        Assert.Equal(stones.ToString(), w.Host.ReadLabel("MonsterDetail/Side/Evolve/EvolveButton/Stones"));
        var before = monster.Base;
        // Click reports whether the button took the press, so an unusable button must return false
        // and leave species and stones as they were.
        Assert.Equal(usable, w.Click("EvolveButton"));
        Assert.Equal(usable ? before.NextPhase : before, monster.Base);
        Assert.Equal(usable ? stones - 1 : stones, w.Content.PlayerData.CardEvolveAmount.Value);
    }

    [Fact]
    public void Evolving_spends_one_stone_refreshes_at_once_swaps_the_model_after_the_animation_and_is_stored()
    {
        // Two stones leave one over, so the button found disabled afterwards is not disabled for
        // want of a stone.
        using var w = ReadyOrNot(2, true, out var monster);
        var (before, next) = (monster.Base, monster.Base.NextPhase!);
        var message = w.Host.Get("BriefMessage/MessageBox");
        var details = w.Host.Get("MonsterDetail").GetComponent<MonsterInfoDetails>()!;
        // Single throws if no model or more than one is active, so each use also checks that
        // exactly one is shown.
        SceneObject ShownModel() => w.Host.Get("MonsterDetailCamera").Transform.Children.Single(c => c.SceneObject.ActiveSelf).SceneObject;

        Assert.True(w.Click("EvolveButton"));

        Assert.Equal("celebrate", ShownModel().GetComponent<Animator>()!.CurrentClipName);
        Assert.Same(next, monster.Base);
        Assert.Equal(next.MonsterName, w.Host.ReadLabel("MonsterDetail/Side/Name"));
        // The default of -1 tells a missing key from a stored amount; 2 stones less 1 leaves 1.
        Assert.Equal(1, KeyValueStore.Current.GetInt(SaveKeys.StoneAmount, -1));
        Assert.Equal("1", w.Host.ReadLabel("MonsterDetail/Side/Evolve/EvolveButton/Stones"));
        Assert.False(w.Interactable("EvolveButton"), "one evolution per showing");
        Assert.Equal(monster.baseID, KeyValueStore.Current.GetRecord(SaveKeys.MonstersCollection, ProgressJson.Default.ListSavedMonster)![0]!.BaseId);
        Assert.Equal([next.Name], w.StoredParty());
        // The monster evolves in place: the favourite is still the same object, now of the next
        // species.
        Assert.Same(monster, w.Save.FavoriteMonster);

        // Stops at 0.8 of the animation time, with the old model still up. The next step of 0.4
        // brings the total to 1.2, past the swap.
        w.Host.StepSeconds(details._evolveTimeAnim * 0.8f);
        Assert.NotEqual(next.MonsterModel!.Name, ShownModel().Name);
        Assert.False(message.ActiveSelf, "the new form was named before the ceremony ended");
        w.Host.StepSeconds(details._evolveTimeAnim * 0.4f);
        Assert.Equal(next.MonsterModel!.Name, ShownModel().Name);
        Assert.True(message.ActiveSelf);
        Assert.Equal($"{before.MonsterName} evoluiu para {next.MonsterName}!", w.Host.ReadLabel("BriefMessage/MessageBox/Message"));

        // The evolved favourite was built hidden behind the details and stands on the stage once they are left.
        w.Host.PressKey(UiKey.Escape);
        w.Host.Step();
        Assert.Equal(next.MonsterModel!.Name, LobbyWorld.StageModel().Name);
        Assert.True(LobbyWorld.StageModel().ActiveSelf);
    }

    [Fact]
    public void An_evolution_and_its_stone_reach_the_file_as_one_commit()
    {
        using var w = ReadyOrNot(1, true, out var monster);
        var file = KeyValueStore.Current.FilePath;
        // Taken from the file itself, since the open store could already hold values that are not
        // committed.
        var before = Vastari.Tests.Platform.Store.OnDisk.Values(file);
        // Stays null until the event fires; ??= then keeps the first reading if it fires again.
        SortedDictionary<string, string>? midway = null;
        // Raised inside the evolution, after the party and the monster have changed and before the collection is stored.
        void Look(Monster m, bool show) => midway ??= Vastari.Tests.Platform.Store.OnDisk.Values(file);
        MonstersEvents.OnChangeFavoriteMonster += Look;
        try
        {
            Assert.True(w.Click("EvolveButton"));
        }
        finally
        {
            // The event is static, so the handler would otherwise outlive this test and read the
            // file during others.
            MonstersEvents.OnChangeFavoriteMonster -= Look;
        }

        // Halfway through, the file still holds the old state; a null here would mean that the
        // event was not raised.
        Assert.Equal(before, midway);
        var after = Vastari.Tests.Platform.Store.OnDisk.Values(file);
        Assert.Equal("int 0", after[SaveKeys.StoneAmount]);
        Assert.NotEqual(before[SaveKeys.MonstersCollection], after[SaveKeys.MonstersCollection]);
        // This lone monster is also the favourite, so its own record changes along with the
        // collection.
        Assert.NotEqual(before[SaveKeys.FavoriteMonster], after[SaveKeys.FavoriteMonster]);
    }

    [Fact]
    public void A_final_form_hides_the_evolve_button_and_the_next_monster_shows_it_again()
    {
        using var w = LobbyWorld.WithMonsters(2);
        var first = w.Save.MonstersCollection[0];
        var final = first.Base;
        while (final.NextPhase != null) final = final.NextPhase;
        // The first monster becomes a final form while the second keeps a next phase, which gives
        // both cases in one visit.
        first.Base = final;

        w.OpenDetails(first);
        Assert.False(w.Host.Get("EvolveButton").ActiveSelf);
        w.Host.PressKey(UiKey.Escape);
        w.Host.Step();
        Assert.True(w.Click(w.CollectionCards()[1].GetComponent<Button>()!));
        // Opening another monster must undo the hiding, not just leave the button as the last one
        // did.
        Assert.True(w.Host.Get("EvolveButton").ActiveSelf);
    }
}
