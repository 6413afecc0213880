/*
 * Checks the lobby's level map and its pop-up by clicks on a game that has hatched one monster.
 * Progress is set up by writing level flags to the key-value store before the lobby is awaited, or
 * by emptying the party in the save. The tests then open the map through StageButton and
 * PlayButton and read screen rectangles, labels and icons to see what a player would see.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Scenes;

public sealed class LevelMapSceneTests
{
    [Fact]
    public void The_map_opens_scrolled_to_the_next_level_far_down_the_list()
    {
        using var w = GameWorld.Start();
        // Levels 1 to 14 are completed and 2 to 15 unlocked, which leaves 15 as the one level that
        // is open but not completed.
        for (var id = 1; id <= 14; id++) KeyValueStore.Current.SetBool("LevelCompleted" + id, true);
        for (var id = 2; id <= 15; id++) KeyValueStore.Current.SetBool("LevelLocked" + id, false);
        w.UntilScene(SceneCatalog.LobbyName);
        w.Hatch();
        Assert.True(w.Click("StageButton"));
        Assert.True(w.Click("PlayButton"));
        w.Host.Step();

        var next = w.LevelButton(15);
        Assert.True(next._focusActive.ActiveSelf);
        var viewport = RectTransform.Of(w.Host.Get("LevelSelection/Map/LevelScroll/Viewport")).ScreenRect;
        var button = RectTransform.Of(next.GetComponentInChildren<Button>()!.SceneObject).ScreenRect;
        // Compares horizontal centres only, with less than a pixel of tolerance for rounding in
        // the layout.
        Assert.True(Math.Abs(button.Center.X - viewport.Center.X) < 1f, $"level 15 at {button} is centred in the map's view {viewport}");
        Assert.True(w.Click(next.GetComponentInChildren<Button>()!), "it can be clicked where it is shown");
        Assert.Equal(Texts.Levels.PopUpTitle(15, boss: true), w.Host.ReadLabel("PopUpLevel/PopUpPanel/Title"));
    }

    [Fact]
    public void With_an_empty_party_the_pop_up_says_Equipe_Vazia_and_cannot_fight()
    {
        using var w = GameWorld.Start();
        w.UntilScene(SceneCatalog.LobbyName);
        w.Hatch();
        // A hatched monster joins a party that has room, so the party has to be emptied after the
        // hatch to reach this state.
        w.Save.Party.Clear();
        Assert.True(w.Click("StageButton"));
        Assert.True(w.Click("PlayButton"));
        Assert.True(w.Click(w.LevelButton(1).GetComponentInChildren<Button>()!));

        Assert.Equal(Texts.Levels.EmptyParty, w.Host.ReadLabel("PopUpLevel/PopUpPanel/NoParty"));
        // The click must be refused. The two extra frames give a wrongly started scene change time
        // to show before the scene is checked.
        Assert.False(w.Click("FightButton"));
        w.Host.Step(2);
        Assert.Equal(SceneCatalog.LobbyName, w.Scene);
        Assert.True(w.Click("CloseButton"));
        Assert.False(w.Host.Get("PopUpLevel").ActiveSelf);
    }

    [Fact]
    public void Each_level_button_shows_one_clear_face_open_or_locked()
    {
        using var w = GameWorld.Start();
        // Unlocking level 10 alone gives the table its four cases: 1 open, 2 locked, 5 a locked
        // boss and 10 an open boss.
        KeyValueStore.Current.SetBool("LevelLocked10", false);
        w.UntilScene(SceneCatalog.LobbyName);
        w.Hatch();
        Assert.True(w.Click("StageButton"));
        Assert.True(w.Click("PlayButton"));
        w.Host.Step();
        UiSystem.Active!.UpdateLayout();

        var expected = new (int Id, string[] Seen)[]
        {
            (1, ["1"]), (2, ["2", "lock"]), (5, ["boss lock"]), (10, ["boss"]),
        };
        foreach (var (id, seen) in expected) Assert.Equal(seen, Seen(w.LevelButton(id), w.Content.Icons));
    }

    // The marks on a level button a player sees, in drawing order: texts and the lock and boss icons that are
    // shown and not hidden under an opaque image drawn after them.
    private static List<string> Seen(LevelUIController level, IconSet icons)
    {
        // Later graphics in this array are drawn over earlier ones, which is what the search for
        // covering images below relies on.
        var drawn = level.GetComponentInChildren<Button>()!.GetComponentsInChildren<Graphic>();
        var marks = new List<string>();
        for (var i = 0; i < drawn.Length; i++)
        {
            var box = RectTransform.Of(drawn[i].SceneObject).ScreenRect;
            // Hidden means fully covered: the intersection with a later opaque image has to equal
            // the mark's whole box. A 40x40 mark inside a 100x100 image is hidden; one that sticks
            // out by a pixel still counts as seen.
            var hidden = drawn.Skip(i + 1).Any(g => g is Image { Color.A: >= 1f } over && RectTransform.Of(over.SceneObject).ScreenRect.Intersect(box) == box);
            // Empty labels and images with other sprites, such as backgrounds, give null and are
            // left out of the marks.
            var mark = drawn[i] switch
            {
                Label { Text.Length: > 0 } label => label.Text,
                Image image when image.Sprite == icons.Lock => "lock",
                Image image when image.Sprite == icons.BossLock => "boss lock",
                Image image when image.Sprite == icons.Boss => "boss",
                _ => null,
            };
            if (mark != null && !hidden) marks.Add(mark);
        }
        return marks;
    }
}
