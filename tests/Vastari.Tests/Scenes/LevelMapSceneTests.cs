using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Scenes;

public sealed class LevelMapSceneTests
{
    [Fact]
    public void The_map_opens_scrolled_to_the_next_level_far_down_the_list()
    {
        using var w = GameWorld.Start();
        for (var id = 1; id <= 14; id++) KeyValueStore.Current.SetBool("LevelCompleted" + id, true);
        for (var id = 2; id <= 15; id++) KeyValueStore.Current.SetBool("LevelLocked" + id, false);
        w.UntilScene("Start");
        w.Hatch();
        Assert.True(w.Click("StageButton"));
        Assert.True(w.Click("PlayButton"));
        w.Host.Step();

        var next = w.LevelButton(15);
        Assert.True(next._focusActive.ActiveSelf);
        var viewport = RectTransform.Of(w.Host.Get("LevelSelection/Map/LevelScroll/Viewport")).ScreenRect;
        var button = RectTransform.Of(next.GetComponentInChildren<Button>()!.SceneObject).ScreenRect;
        Assert.True(Math.Abs(button.Center.X - viewport.Center.X) < 1f, $"level 15 at {button} is centred in the map's view {viewport}");
        Assert.True(w.Click(next.GetComponentInChildren<Button>()!), "it can be clicked where it is shown");
        Assert.Equal("Chefe! Nível 15", w.Host.ReadLabel("PopUpLevel/PopUpPanel/Title"));
    }

    [Fact]
    public void With_an_empty_party_the_pop_up_says_Equipe_Vazia_and_cannot_fight()
    {
        using var w = GameWorld.Start();
        w.UntilScene("Start");
        w.Hatch();
        w.Save.Party.Clear();
        Assert.True(w.Click("StageButton"));
        Assert.True(w.Click("PlayButton"));
        Assert.True(w.Click(w.LevelButton(1).GetComponentInChildren<Button>()!));

        Assert.Equal("Equipe Vazia", w.Host.ReadLabel("PopUpLevel/PopUpPanel/NoParty"));
        Assert.False(w.Click("FightButton"));
        w.Host.Step(2);
        Assert.Equal("Start", w.Scene);
        Assert.True(w.Click("CloseButton"));
        Assert.False(w.Host.Get("PopUpLevel").ActiveSelf);
    }
}
