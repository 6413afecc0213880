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
        Assert.Equal("LoadingScreen", w.Scene);
        Assert.Equal("Carregando…", w.Host.ReadLabel("Loading/Message"));
        w.Host.Step(10);
        var bar = w.Host.Get("Loading/Progress").GetComponent<Slider>()!;
        Assert.InRange(bar.Value, 0.05f, 0.95f);

        w.UntilScene("Start");
        Assert.Equal(CanvasType.EggScreen, w.Shown);
        Assert.True(w.Host.Get("EggScreen/Egg").ActiveSelf);
        Assert.Equal("2", w.Host.ReadLabel("EggScreen/EggCounter/Text"));
        Assert.Equal("3", w.Host.ReadLabel("EggScreen/Taps/Count"));
        Assert.False(w.Interactable("StageButton"), "no monster owned yet");
        Assert.Empty(w.Save.MonstersCollection);
    }
}
