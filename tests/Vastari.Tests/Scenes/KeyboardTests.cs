using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Scenes;

public sealed class KeyboardTests
{
    [Fact]
    public void The_first_egg_the_stage_and_the_map_are_reached_with_the_keyboard_alone()
    {
        using var w = GameWorld.Start();
        w.UntilScene("Start");
        void Key(UiKey key)
        {
            w.Host.PressKey(key);
            w.Host.Step();
        }

        Key(UiKey.Tab);
        Assert.Equal("HintButton", w.Host.Ui.Focused?.SceneObject.Name);
        Key(UiKey.Enter);
        Key(UiKey.Enter);
        Assert.False(w.Host.Get("Tutorial").ActiveSelf);

        Key(UiKey.Tab);
        Assert.Equal("Egg", w.Host.Ui.Focused?.SceneObject.Name);
        for (var tap = 0; tap < 3; tap++) Key(UiKey.Enter);
        Assert.Single(w.Save.MonstersCollection);

        Key(UiKey.Escape);
        Assert.Equal(CanvasType.MonsterStage, w.Shown);
        Key(UiKey.Tab);
        Assert.Equal("CollectionButton", w.Host.Ui.Focused?.SceneObject.Name);
        Key(UiKey.Down);
        Key(UiKey.Right);
        Assert.Equal("PlayButton", w.Host.Ui.Focused?.SceneObject.Name);
        Key(UiKey.Enter);
        Assert.Equal(CanvasType.LevelSelection, w.Shown);
        Key(UiKey.Escape);
        Assert.Equal(CanvasType.MonsterStage, w.Shown);
    }
}
