using Vastari;
using Vastari.Platform;
using Xunit;

namespace Vastari.Tests.BattleView;

public sealed class BattleSandboxTests
{
    [Fact]
    public void The_shipped_first_level_is_won_by_clicks_in_the_sandbox_on_its_own_store()
    {
        var load = ContentLoader.Load();
        Assert.True(load.IsClean, string.Join("\n", load.Problems));
        using var host = TestHost.Start(5);
        try
        {
            BattleSceneSandbox.Register(load.Content, 1);
            SceneManager.Register("LoadingScreen", () => { });
            host.Host.LoadFirstScene(BattleSceneSandbox.SceneName);
            Assert.StartsWith(BattleSceneSandbox.ScratchFolder, KeyValueStore.Current.FilePath);

            var shown = () => CanvasManager.Instance?.LastActiveCanvas is { } c && c.SceneObject.ActiveSelf ? c.canvasType : (CanvasType?)null;
            for (var turn = 0; turn < 20 && shown() != CanvasType.Battle_Win; turn++)
            {
                Assert.True(host.StepUntil(() => shown() is CanvasType.none or CanvasType.Battle_Win, 2_000), $"turn {turn} never came");
                if (shown() == CanvasType.Battle_Win) break;
                host.Step();
                var strongest = ScreenInfoUpate.Instance!.moveButtons.Where(b => b.IsInteractable).Last();
                Assert.True(host.Click(strongest));
                host.StepUntil(() => shown() != CanvasType.none, 600);
            }
            Assert.True(host.StepUntil(() => shown() == CanvasType.Battle_Win, 2_000), "the win screen");
            Assert.NotNull(ScreenInfoUpate.Instance!.inBattlePlayerPhoto!.Sprite);
            Assert.Equal("Nível 1", host.ReadLabel("LevelTitle"));
        }
        finally
        {
            load.Content.Deactivate();
            KeyValueStore.CloseCurrent();
        }
    }
}
