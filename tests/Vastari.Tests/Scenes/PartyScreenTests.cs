/*
 * Tests the party screen from its three slots through to the battle that uses the party.
 * LobbyWorld supplies a lobby with hatched monsters, the tests clear and refill the party by
 * clicks, and the helpers read back slots, cards and offered monsters. Results are compared with
 * the save in memory, with the stored record, and after a scene reload or a relaunch. Choices fill
 * the slots in the order they are made, and that order must survive into the store and the battle.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Scenes;

public sealed class PartyScreenTests
{
    /// <summary>
    /// Slots are numbered from 1. The full path keeps the lookup to this screen's own slots.
    /// </summary>
    private static SceneObject Slot(GameWorld w, int n) => w.Host.Get($"MonsterParty/Slots/SlotRow/Slot{n}");

    /// <summary>
    /// Sums up each slot as a tuple. A filled slot reads (false, true, name), because the hidden
    /// add button's Interactable is reported as well; an empty slot that cannot be filled yet reads
    /// (true, false, null).
    /// </summary>
    private static (bool Add, bool AddUsable, string? Member)[] Slots(GameWorld w) => Enumerable.Range(1, 3).Select(n =>
    {
        var slot = Slot(w, n);
        var add = slot.Transform.Find("AddButton")!.SceneObject;
        var member = slot.Transform.Find("Member")!.SceneObject;
        return (add.ActiveSelf, add.GetComponent<Button>()!.Interactable, member.ActiveSelf ? member.GetComponent<MonsterInfo>()!.MyMonster!.Base.Name : null);
    }).ToArray();

    // The cards of the open list.
    private static MonsterInfoParty[] Choices(GameWorld w) =>
        w.Host.Get("ChoicesScroll").GetComponentsInChildren<MonsterInfoParty>();

    // What the list offers, also while it is closed; opened, its cards show these.
    private static IReadOnlyList<Monster> Offered() => LobbyPartyManager.Instance!.Offered;

    /// <summary>
    /// Presses the add button of the first free slot, found from the party count: with one member
    /// that is Slot2. The party screen must show its slots, the party must have fewer than three
    /// members, and the monster must have exactly one card in the list, or Single throws.
    /// </summary>
    private static void Choose(GameWorld w, Monster monster)
    {
        Assert.True(w.Click(Slot(w, w.Save.Party.Count + 1).Transform.Find("AddButton")!.SceneObject.GetComponent<Button>()!));
        Assert.True(w.Host.Get("MonsterParty/Choices").ActiveSelf);
        Assert.True(w.Click(Choices(w).Single(c => c.MyMonster == monster).GetComponent<Button>()!));
        w.Host.Step();
        Assert.True(w.Host.Get("MonsterParty/Slots").ActiveSelf, "a choice goes back to the slots");
    }

    [Fact]
    public void A_fourth_hatch_joins_only_through_the_party_screen_after_a_clear_that_is_stored_at_once()
    {
        using var w = LobbyWorld.WithMonsters(3);
        w.Content.PlayerData.EggAmount = 1;
        Assert.True(w.Click("EggsButton"));
        Assert.True(w.Host.Get("EggScreen/Egg").ActiveSelf, "the egg screen offers the egg left");
        var fourth = w.Hatch();
        var owned = w.Save.MonstersCollection.ToArray();
        // The party was full with three, so the fourth monster is in the collection but not in the
        // party.
        Assert.Equal(owned[..3], w.Save.Party);
        Assert.True(w.Click("EggScreen/StageButton"));

        Assert.True(w.Click("PartyButton"));
        Assert.Equal(owned[..3].Names().Select(n => ((bool, bool, string?))(false, true, n)), Slots(w));

        // Clearing asks first; "Cancelar" and Esc keep the party.
        Assert.True(w.Click("ClearButton"));
        Assert.True(w.Host.Get("ClearConfirm").ActiveSelf);
        Assert.False(w.Host.Get("MonsterParty/Slots").ActiveSelf);
        Assert.True(w.Click("ClearConfirmNo"));
        Assert.True(w.Click("ClearButton"));
        // Escape here closes only the question. The slots return and the party canvas stays shown,
        // which the tuple below checks in one go.
        w.Host.PressKey(UiKey.Escape);
        w.Host.Step();
        Assert.Equal((false, true, CanvasType.MonsterParty), (w.Host.Get("ClearConfirm").ActiveSelf, w.Host.Get("MonsterParty/Slots").ActiveSelf, w.Shown));
        Assert.Equal(owned[..3], w.Save.Party);
        Assert.True(w.Click("ClearButton"));
        Assert.True(w.Click("ClearConfirmYes"));
        Assert.True(w.Host.Get("MonsterParty/Slots").ActiveSelf);
        Assert.Empty(w.Save.Party);
        // Reads the record straight from the key-value store, so the clear must have been written
        // without waiting for a scene change or exit.
        Assert.Empty(w.StoredParty());
        Assert.Equal([(true, true, null), (true, true, null), (true, true, null)], Slots(w));

        // The latest hatch is chosen first, so a party sorted by hatch order would fail the checks
        // below.
        Choose(w, fourth);
        Choose(w, owned[0]);
        Assert.Equal([fourth, owned[0]], w.Save.Party);
        Assert.Equal([fourth.Base.Name, owned[0].Base.Name], w.StoredParty());
        Assert.Equal([(false, true, fourth.Base.Name), (false, true, owned[0].Base.Name), (true, true, null)], Slots(w));

        // The chosen stay off the list for the rest of the visit, also when the screen is shown again.
        Assert.True(w.Click("MonsterParty/Slots/BackButton"));
        Assert.True(w.Click("PartyButton"));
        Assert.Equal(new[] { owned[1], owned[2] }, Offered());

        // A later visit lists every monster again, but members are not offered a second slot.
        SceneLoader.Load(SceneCatalog.LobbyName);
        // Waits for the loading scene first; otherwise the wait for the lobby could be met at once
        // by the lobby that is being left.
        w.UntilScene(SceneCatalog.LoadingName);
        w.UntilScene(SceneCatalog.LobbyName);
        Assert.True(w.Click("PartyButton"));
        Assert.True(w.Click(Slot(w, 3).Transform.Find("AddButton")!.SceneObject.GetComponent<Button>()!));
        Assert.Equal(new[] { owned[1], owned[2] }, Choices(w).Where(c => c.SceneObject.ActiveSelf).Select(c => c.MyMonster));

        w.Relaunch();
        w.UntilScene(SceneCatalog.LobbyName);
        // The monsters in owned belong to the run that has ended, so from here on names are
        // compared instead of objects.
        Assert.Equal([fourth.Base.Name, owned[0].Base.Name], w.Save.Party.Names());
        // Loaded, the members are records of their own; their collection cards are still held back.
        Assert.True(w.Click("PartyButton"));
        Assert.True(w.Click(Slot(w, 3).Transform.Find("AddButton")!.SceneObject.GetComponent<Button>()!));
        Assert.Equal(new[] { owned[1].Base.Name, owned[2].Base.Name }, Choices(w).Where(c => c.SceneObject.ActiveSelf).Select(c => c.MyMonster!.Base.Name));
    }

    [Fact]
    public void With_two_monsters_the_third_slot_opens_when_a_third_hatches_during_the_visit_and_the_list_gains_its_card()
    {
        using var w = LobbyWorld.WithMonsters(2);
        Assert.True(w.Click("PartyButton"));
        // With two monsters owned and both in the party, the third slot shows its add button but
        // the button is disabled.
        Assert.Equal((true, false, (string?)null), Slots(w)[2]);
        Assert.Empty(Offered());   // both are members

        Assert.True(w.Click("MonsterParty/Slots/BackButton"));
        w.Content.PlayerData.EggAmount = 1;
        Assert.True(w.Click("EggsButton"));
        Assert.True(w.Host.Get("EggScreen/Egg").ActiveSelf, "the egg screen offers the egg left");
        var third = w.Hatch();
        Assert.True(w.Click("EggScreen/StageButton"));
        Assert.True(w.Click("PartyButton"));

        Assert.Equal(third.Base.Name, Slots(w)[2].Member);   // the hatch joined by itself
        Assert.True(w.Click("ClearButton"));
        Assert.True(w.Click("ClearConfirmYes"));
        w.Host.Step();
        // Three monsters are now owned, so the third slot can be used even though the first two
        // are empty.
        Assert.True(Slots(w)[2].AddUsable);
        // After the clear the list offers the whole collection in its order, including the monster
        // hatched during this visit.
        Assert.Equal(w.Save.MonstersCollection, Offered());
    }

    [Fact]
    public void A_cleared_party_leaves_the_fight_button_unusable_and_a_chosen_one_fights_in_its_order()
    {
        using var w = LobbyWorld.WithMonsters(3);
        var owned = w.Save.MonstersCollection.ToArray();
        Assert.True(w.Click("PartyButton"));
        Assert.True(w.Click("ClearButton"));
        Assert.True(w.Click("ClearConfirmYes"));
        Assert.True(w.Click("MonsterParty/Slots/BackButton"));
        Assert.True(w.Click("PlayButton"));
        Assert.True(w.Click(w.LevelButton(1).GetComponentInChildren<Button>()!));
        // The pop-up still opens with an empty party, but it disables the fight button and gives
        // the reason.
        Assert.Equal((false, LevelController.EmptyPartyMessage), (w.Interactable("FightButton"), w.Host.ReadLabel("PopUpLevel/PopUpPanel/NoParty")));

        // Escape closes the pop-up, and the back button then leaves the map, so that the stage's
        // PartyButton can be clicked.
        w.Host.PressKey(UiKey.Escape);
        w.Host.Step();
        Assert.True(w.Click("LevelSelection/BackButton"));
        Assert.True(w.Click("PartyButton"));
        // Picks the third hatch before the first and leaves out the second, so neither collection
        // order nor a full party could pass for the chosen one.
        Choose(w, owned[2]);
        Choose(w, owned[0]);
        Assert.True(w.Click("MonsterParty/Slots/BackButton"));
        Assert.True(w.Click("PlayButton"));
        Assert.True(w.Click(w.LevelButton(1).GetComponentInChildren<Button>()!));
        Assert.True(w.Click("FightButton"));
        w.UntilScene(SceneCatalog.BattleName);

        var fielded = SceneObject.FindObjectOfType<MonsterParty>()!.PartyMonsters;
        Assert.Equal([owned[2], owned[0]], fielded);
        // The player's unit gets its monster some time after the battle scene has started, so the
        // test steps until it is set before reading it.
        w.StepUntil(() => BattleSystem.Instance!.playerUnit.Monster != null, "the battle's set-up");
        Assert.Same(owned[2], BattleSystem.Instance!.playerUnit.Monster);
    }
}
