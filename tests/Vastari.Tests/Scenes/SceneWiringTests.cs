using Vastari;
using Vastari.Platform;
using Vastari.Tests.Battle;

namespace Vastari.Tests.Scenes;

/// <summary>Every scene as its builder makes it holds every required reference of its components.</summary>
public sealed class SceneWiringTests
{
    [Fact]
    public void Every_scene_is_built_with_every_required_reference_set()
    {
        using var game = GameWorld.Start();
        var unset = new List<string>();
        void Check() => unset.AddRange(RequiredReferences.Unset().Select(u => $"{game.Scene}: {u}"));
        void Reach(string scene) => game.StepUntil(() => game.Scene == scene, scene);

        Assert.Equal(SceneCatalog.BootName, game.Scene);
        Check();
        Reach(SceneCatalog.LoadingName);
        Check();
        game.UntilScene(SceneCatalog.LobbyName);
        Check();
        game.Hatch();
        foreach (var scene in new[] { SceneCatalog.BattleName, SceneCatalog.PhotoName })
        {
            SceneLoader.Load(scene);
            Reach(scene);
            game.Host.Step();
            Check();
        }

        Assert.True(unset.Count == 0, "Unset references:\n" + string.Join("\n", unset));
    }

    [Fact]
    public void The_headless_battle_is_wired_as_fully_as_the_real_one()
    {
        using var world = BattleWorld.Start([BattleContent.Champion()], [BattleContent.Weakling()]);
        world.Host.Step();

        // The fixture's bare save data stands in for the boot's; the battle's own objects are what is checked.
        var unset = RequiredReferences.Unset().Where(u => !u.StartsWith($"{nameof(SaveData)} on ")).ToList();

        Assert.True(unset.Count == 0, "Unset references:\n" + string.Join("\n", unset));
    }
}
