/*
 * Plays the opening of the game as a player would, by clicks from the first launch to a won level
 * and a relaunch. One test stops at the egg screen; the other hatches both eggs, fights level 1,
 * returns to the lobby and starts the game again on the same save. Its steps build on each other:
 * the first hatchling, the coins and the opened level are remembered and compared again later, so
 * a step cannot be moved or dropped alone.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Scenes;

public sealed class GameFlowTests
{
    [Fact]
    public void First_launch_goes_through_the_loading_screen_to_the_egg_screen()
    {
        using var w = GameWorld.Start();
        Assert.NotNull(SaveData.Instance);
        w.Host.Step();
        Assert.Equal(SceneCatalog.LoadingName, w.Scene);
        Assert.Equal(Texts.Loading.Message, w.Host.ReadLabel("Loading/Message"));
        // After ten frames the bar must be under way, neither still empty nor already full.
        w.Host.Step(10);
        var bar = w.Host.Get("Loading/Progress").GetComponent<Slider>()!;
        Assert.InRange(bar.Value, 0.05f, 0.95f);

        w.UntilScene(SceneCatalog.LobbyName);
        Assert.Equal(CanvasType.EggScreen, w.Shown);
        Assert.True(w.Host.Get("EggScreen/Egg").ActiveSelf);
        Assert.False(w.Host.Get("EggScreen/EggCounter").ActiveSelf, "the counter would count the egg on screen");
        // The label counts the taps still needed to open the egg.
        Assert.Equal("3", w.Host.ReadLabel("EggScreen/Egg/Taps/Count"));
        Assert.False(w.Interactable("StageButton"), "no monster owned yet");
        Assert.Empty(w.Save.MonstersCollection);
    }

    [Fact]
    public void A_first_game_hatches_plays_level_one_and_comes_back_with_level_two_open()
    {
        using var w = GameWorld.Start();
        w.UntilScene(SceneCatalog.LobbyName);

        // Hatch returns the new monster, which the rest of the test follows through the lobby, the
        // battle and the relaunch.
        var hatchling = w.Hatch();
        Assert.True(w.Host.Get("HatchCard").ActiveSelf);
        Assert.Equal(hatchling.Base.MonsterName, w.Host.ReadLabel("EggScreen/HatchCard/Name"));
        Assert.Equal(hatchling.Base.Type1.ToString(), w.Host.ReadLabel("EggScreen/HatchCard/ElementLine/Element"));
        // One egg remains after the first hatch; the counter reaches 0 after the second and then
        // cannot be clicked.
        Assert.Equal("1", w.Host.ReadLabel("EggScreen/EggCounter/Text"));
        Assert.Equal(EggScreenFlow.NextEggMessage, w.Host.ReadLabel("EggScreen/Hint"));
        Assert.NotNull(w.Host.Get("EggScreen/HatchCard/Photo").GetComponent<Image>()!.Sprite);
        Assert.Same(hatchling, w.Save.FavoriteMonster);
        Assert.Equal([hatchling], w.Save.Party);

        Assert.True(w.Click("EggScreen/EggCounter"), "the counter offers the second egg");
        Assert.False(w.Host.Get("EggScreen/HatchCard").ActiveSelf);
        Assert.False(w.Host.Get("EggScreen/EggCounter").ActiveSelf);
        var second = w.Hatch();
        // The two starting eggs must give monsters of different elements.
        Assert.NotEqual(hatchling.Base.Type1, second.Base.Type1);
        Assert.Equal("0", w.Host.ReadLabel("EggScreen/EggCounter/Text"));
        Assert.False(w.Interactable("EggScreen/EggCounter"), "no egg is left");
        Assert.Equal(EggScreenFlow.NoEggsMessage, w.Host.ReadLabel("EggScreen/Hint"));
        // The second hatchling joins behind the first, which stays the favourite shown on the
        // stage below.
        Assert.Equal([hatchling, second], w.Save.Party);

        Assert.True(w.Click("StageButton"));
        Assert.Equal(CanvasType.MonsterStage, w.Shown);
        Assert.Equal(hatchling.Base.MonsterName, w.Host.ReadLabel("MonsterStage/FavoritePanel/Name"));
        Assert.Equal(hatchling.Level.ToString(), w.Host.ReadLabel("MonsterStage/FavoritePanel/LevelLine/Level"));
        var holder = SceneObject.FindWithTag(GameController.MonsterControllerTag)!;
        Assert.Equal(hatchling.Base.MonsterModel!.Name, holder.Transform.GetChild(0).SceneObject.Name);

        Assert.True(w.Click("PlayButton"));
        Assert.Equal(CanvasType.LevelSelection, w.Shown);
        var levels = w.Content.LevelManifest.AllLevels;
        // A level with the ID 0 gets no button, so it is left out of the expected number.
        Assert.Equal(levels.Count(l => l.LevelID != 0), w.Host.Get("LevelScroll").GetComponentsInChildren<LevelUIController>().Length);
        Assert.True(w.LevelButton(1)._focusActive.ActiveSelf, "the marker is on level 1");
        Assert.False(w.LevelButton(2).GetComponentInChildren<Button>()!.Interactable, "level 2 is locked");

        Assert.True(w.Click(w.LevelButton(1).GetComponentInChildren<Button>()!));
        Assert.True(w.Host.Get("PopUpLevel").ActiveSelf);
        // Picking a level also makes it the current one, before the fight is confirmed.
        Assert.Same(levels[0], w.Content.LevelManifest.CurrentLevel);
        Assert.Equal(Texts.Levels.PopUpTitle(1, boss: false), w.Host.ReadLabel("PopUpLevel/PopUpPanel/Title"));
        Assert.Equal(levels[0].CoinReward.ToString(), w.Host.ReadLabel("PopUpLevel/PopUpPanel/Rewards/Coins/Amount"));
        // The line about a missing party stays empty because two monsters are in it.
        Assert.Equal("", w.Host.ReadLabel("PopUpLevel/PopUpPanel/NoParty"));

        Assert.True(w.Click("FightButton"));
        // The click asks for the change of scene, and the loading screen is active one frame
        // later.
        w.Host.Step();
        Assert.Equal(SceneCatalog.LoadingName, w.Scene);
        w.UntilScene(SceneCatalog.BattleName);
        // True means the battle was won; the rewards and the opening of level 2 below depend on
        // it.
        Assert.True(w.FightByClicks(), "level 1 is won by the first hatchling");
        w.Host.Step(3);
        // Noted once after the win and compared with the wallet twice, back in the lobby and after
        // the relaunch.
        var coins = w.Content.PlayerData.CoinAmount.Value;
        Assert.True(coins > 0, "the win paid coins");
        Assert.Same(hatchling.Base.MonsterPhoto, w.Host.Get("VictoryCard1").GetComponentInChildren<FillMonsterMask>()!._iconMonster.Sprite);
        Assert.False(w.Host.Get("VictoryCard3").ActiveSelf, "a party of two has no third card");

        Assert.True(w.Click("Win/WinPanel/LobbyButton"));
        w.Host.Step();
        Assert.Equal(SceneCatalog.LoadingName, w.Scene);
        w.UntilScene(SceneCatalog.LobbyName);
        // With monsters owned, the lobby opens on the stage and not on the egg screen of the first
        // launch.
        Assert.Equal(CanvasType.MonsterStage, w.Shown);
        Assert.Equal(coins.ToString(), w.Host.ReadLabel("Wallet/WalletPanel/Amounts/Coins/Amount"));
        Assert.True(w.Click("PlayButton"));
        Assert.True(w.LevelButton(2).GetComponentInChildren<Button>()!.Interactable, "level 2 opened");
        Assert.True(w.LevelButton(2)._focusActive.ActiveSelf, "the marker moved to level 2");
        Assert.False(w.LevelButton(1)._focusActive.ActiveSelf);

        // Listening starts before the relaunch, so an announcement made while the lobby loads is
        // caught. Exactly one is expected, with show set to true; a second would fail the
        // comparison.
        var announced = new List<(string, bool)>();
        void Record(Monster m, bool show) => announced.Add((m.Base.Name, show));
        MonstersEvents.OnChangeFavoriteMonster += Record;
        try
        {
            w.Relaunch();
            w.UntilScene(SceneCatalog.LobbyName);
        }
        finally
        {
            // The event is static and survives the relaunch, so the handler is taken off even if
            // the lobby is not reached.
            MonstersEvents.OnChangeFavoriteMonster -= Record;
        }
        Assert.Equal([(hatchling.Base.Name, true)], announced);
        Assert.Equal(CanvasType.MonsterStage, w.Shown);
        // From here the values come from the saved game, since the relaunch started the game anew.
        Assert.Equal(hatchling.Base.MonsterName, w.Host.ReadLabel("MonsterStage/FavoritePanel/Name"));
        Assert.Equal(coins.ToString(), w.Host.ReadLabel("Wallet/WalletPanel/Amounts/Coins/Amount"));
        Assert.True(w.Click("PlayButton"));
        Assert.True(w.LevelButton(2).GetComponentInChildren<Button>()!.Interactable, "level 2 is still open after a relaunch");
    }
}
