using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Scenes;

/// <summary>The lobby of a game booted headless, with helpers to hatch, move between screens and read cards.</summary>
internal static class LobbyWorld
{
    /// <summary>A new game in the lobby that has hatched <paramref name="hatches"/> monsters and stands on the stage.</summary>
    public static GameWorld WithMonsters(int hatches, Func<EngineDevices, EngineDevices>? devices = null)
    {
        var w = GameWorld.Start(devices: devices);
        w.UntilScene(SceneCatalog.LobbyName);
        // The first-run hints read, so that they hold neither the keyboard nor the pointer.
        Assert.True(w.Click("HintButton"));
        Assert.True(w.Click("HintButton"));
        w.Content.PlayerData.EggAmount = hatches;
        for (var i = 0; i < hatches; i++)
        {
            if (i > 0) Assert.True(w.Click("EggScreen/EggCounter"), "the counter offers the next egg");
            w.Hatch();
        }
        Assert.True(w.Click("StageButton"));
        Assert.Equal(CanvasType.MonsterStage, w.Shown);
        // Its last hint, which waits for the stage.
        Assert.True(w.Click("HintButton"));
        return w;
    }

    /// <summary>The collection cards in grid order.</summary>
    public static MonsterInfoCollection[] CollectionCards(this GameWorld w) =>
        w.Host.Get("CollectionScroll").GetComponentsInChildren<MonsterInfoCollection>();

    /// <summary>Opens the details of the collection card of <paramref name="monster"/> (from the stage).</summary>
    public static void OpenDetails(this GameWorld w, Monster monster)
    {
        Assert.True(w.Click("CollectionButton"));
        var card = w.CollectionCards().Single(c => c.MyMonster == monster);
        Assert.True(w.Click(card.GetComponent<Button>()!));
        Assert.Equal(CanvasType.MonsterDetail, w.Shown);
        w.Host.Step();   // a screen's switchers bind their buttons in its first frame
    }

    /// <summary>Whether each of the star elements is shown, card by card.</summary>
    public static bool[] Stars(this IEnumerable<MonsterInfo> cards) => cards.Select(c => c._starElement!.ActiveSelf).ToArray();

    /// <summary>The stage's favourite model (the holder's first child).</summary>
    public static SceneObject StageModel() => SceneObject.FindWithTag(GameController.MonsterControllerTag)!.Transform.GetChild(0).SceneObject;

    /// <summary>The party as stored, by species asset name.</summary>
    public static string[] StoredParty(this GameWorld w) =>
        KeyValueStore.Current.GetRecord(SaveKeys.MonstersParty, ProgressJson.Default.ListSavedMonster)!
            .Select(m => w.Content.MonsterManifest.allBaseMonsters[m!.BaseId].Name).ToArray();

    public static string[] Names(this IEnumerable<Monster> monsters) => monsters.Select(m => m.Base.Name).ToArray();
}
