/*
 * Drives the lobby with key presses alone and checks which control holds the focus and which
 * screen is shown. Two tests start from a hatched lobby made by LobbyWorld and walk its screens;
 * another starts from a new game and goes through hints, egg, stage and map; the last opens the
 * level pop-up by code and tests where the first key lands. Key presses depend on the focus left
 * by the ones before, so their order within a test matters.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Scenes;

public sealed class KeyboardTests
{
    [Fact]
    public void The_first_egg_the_stage_and_the_map_are_reached_with_the_keyboard_alone()
    {
        using var w = GameWorld.Start();
        w.UntilScene(SceneCatalog.LobbyName);
        // Steps one frame after the press, so the assertions that follow read the focus and screen
        // as they stand after that frame.
        void Key(UiKey key)
        {
            w.Host.PressKey(key);
            w.Host.Step();
        }

        Key(UiKey.Tab);
        Assert.Equal("HintButton", w.Host.Ui.Focused?.SceneObject.Name);
        // The hint takes two confirmations: the tutorial object is checked to be inactive only
        // after the second Enter, with the focus staying on HintButton between them.
        Key(UiKey.Enter);
        Key(UiKey.Enter);
        Assert.False(w.Host.Get("Tutorial").ActiveSelf);

        Key(UiKey.Tab);
        Assert.Equal("Egg", w.Host.Ui.Focused?.SceneObject.Name);
        // Three presses open the egg, the same count GameWorld.Hatch uses with clicks. The focus
        // has to stay on the egg throughout, or fewer taps would reach it and no monster would be
        // owned.
        for (var tap = 0; tap < 3; tap++) Key(UiKey.Enter);
        Assert.Single(w.Save.MonstersCollection);

        Key(UiKey.Escape);
        Assert.Equal(CanvasType.MonsterStage, w.Shown);
        // The first-run flow's last hint waits for the stage and comes first there.
        Key(UiKey.Tab);
        Assert.Equal("HintButton", w.Host.Ui.Focused?.SceneObject.Name);
        Key(UiKey.Enter);
        Assert.False(w.Host.Get("Tutorial").ActiveSelf);
        // The stage starts on its primary control, the map; the arrows still walk its grid.
        Key(UiKey.Tab);
        Assert.Equal("PlayButton", w.Host.Ui.Focused?.SceneObject.Name);
        // Up then Left leads from PlayButton to CollectionButton, and Down then Right leads back,
        // so the walk ends on the control that the next Enter must press.
        Key(UiKey.Up);
        Key(UiKey.Left);
        Assert.Equal("CollectionButton", w.Host.Ui.Focused?.SceneObject.Name);
        Key(UiKey.Down);
        Key(UiKey.Right);
        Assert.Equal("PlayButton", w.Host.Ui.Focused?.SceneObject.Name);
        Key(UiKey.Enter);
        Assert.Equal(CanvasType.LevelSelection, w.Shown);
        Key(UiKey.Escape);
        Assert.Equal(CanvasType.MonsterStage, w.Shown);
    }

    [Theory]
    [InlineData("CollectionButton", CanvasType.MonsterCollection, "CollectionCard")]
    [InlineData("PartyButton", CanvasType.MonsterParty, "ClearButton")]
    [InlineData("EggsButton", CanvasType.EggScreen, "StageButton")]
    [InlineData("PlayButton", CanvasType.LevelSelection, "Button")]
    public void Every_screen_of_the_stage_is_opened_walked_and_left_with_the_keyboard(string entry, CanvasType screen, string reachable)
    {
        using var w = LobbyWorld.WithMonsters(2);
        void Key(UiKey key)
        {
            w.Host.PressKey(key);
            w.Host.Step();
        }
        string? Focused() => w.Host.Ui.Focused?.SceneObject.Name;

        // Tabs until the entry button has the focus, at most 20 times. If it is not reached, Enter
        // goes to whatever is focused and the screen assertion below fails.
        for (var i = 0; i < 20 && Focused() != entry; i++) Key(UiKey.Tab);
        Key(UiKey.Enter);
        Assert.Equal(screen, w.Shown);
        // Records the focus after each of 12 Tabs. The expected control has to turn up somewhere
        // among them, and a null entry would mean that the focus was lost on the way.
        var walked = new List<string?>();
        for (var i = 0; i < 12; i++)
        {
            Key(UiKey.Tab);
            walked.Add(Focused());
        }
        Assert.Contains(reachable, walked);
        Assert.All(walked, name => Assert.NotNull(name));
        Key(UiKey.Escape);
        Assert.Equal(CanvasType.MonsterStage, w.Shown);
    }

    [Fact]
    public void A_monster_is_evolved_and_the_details_left_with_the_keyboard()
    {
        using var w = LobbyWorld.WithMonsters(1);
        // Puts the monster at its evolve level with an evolve amount of 1, so that the evolve
        // button can be used.
        var monster = w.Save.MonstersCollection[0];
        (monster.Level, w.Content.PlayerData.CardEvolveAmount.Value) = (monster.Base.EvolveLevel, 1);
        // The level was assigned directly, so the evolution check is called by hand. The next
        // phase is read before evolving because the evolution replaces Base, and the old Base is
        // what names it.
        monster.CheckNewEvolution();
        var next = monster.Base.NextPhase;
        void Key(UiKey key)
        {
            w.Host.PressKey(key);
            w.Host.Step();
        }

        // Tab lands on PlayButton, the stage's starting control, and Up then Left moves on to
        // CollectionButton.
        Key(UiKey.Tab);
        Key(UiKey.Up);
        Key(UiKey.Left);
        Key(UiKey.Enter);
        Assert.Equal(CanvasType.MonsterCollection, w.Shown);
        Key(UiKey.Down);
        Assert.Equal("CollectionCard", w.Host.Ui.Focused?.SceneObject.Name);
        Key(UiKey.Enter);
        Assert.Equal(CanvasType.MonsterDetail, w.Shown);
        // Stops as soon as EvolveButton is focused. Enter must replace the monster's Base while
        // the details stay open, and the two Escapes then go back one screen at a time.
        for (var i = 0; i < 10 && w.Host.Ui.Focused?.SceneObject.Name != "EvolveButton"; i++) Key(UiKey.Tab);
        Key(UiKey.Enter);
        Assert.Same(next, monster.Base);
        Assert.Equal(CanvasType.MonsterDetail, w.Shown);
        Key(UiKey.Escape);
        Assert.Equal(CanvasType.MonsterCollection, w.Shown);
        Key(UiKey.Escape);
        Assert.Equal(CanvasType.MonsterStage, w.Shown);
    }

    [Theory]
    [InlineData(UiKey.Tab)]
    [InlineData(UiKey.Down)]
    public void The_keyboard_starts_on_the_level_pop_ups_fight_button_not_on_closing(UiKey key)
    {
        using var w = LobbyWorld.WithMonsters(1);
        Assert.True(w.Click("PlayButton"));
        w.LevelButton(1).InvokeLevelEvent();
        w.Host.Step();
        // Clears the focus so that the key under test is the one that chooses the starting
        // control, whatever held the focus when the pop-up opened.
        w.Host.Ui.Focus(null);

        w.Host.PressKey(key);
        w.Host.Step();
        Assert.Equal("FightButton", w.Host.Ui.Focused?.SceneObject.Name);
    }
}
