/*
 * Checks that a CanvasSwitcher on a button opens its target screen without displacing the button's
 * other click listeners. The test builds a menu and a shop, shows the menu, then clicks and
 * compares both canvases and the listener's count.
 */
using Vastari;
using Vastari.Platform;
using Xunit;

namespace Vastari.Tests.Screens;

public sealed class CanvasSwitcherTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_switcher_button_opens_its_screen_and_the_button_other_listeners_still_run()
    {
        var clicked = 0;
        _host.LoadScene("Switching", () =>
        {
            var menu = Ui.CreateCanvas("Menu");
            menu.SceneObject.AddComponent<CanvasController>().canvasType = CanvasType.LevelSelection;
            var button = Ui.CreateButton(menu, "ToShop", "Loja");
            button.onClick.AddListener(() => clicked++);
            button.SceneObject.AddComponent<CanvasSwitcher>().desiredCanvasType = CanvasType.Store;
            Ui.CreateCanvas("Shop").SceneObject.AddComponent<CanvasController>().canvasType = CanvasType.Store;
            // Added last so that both canvases exist when the manager wakes and registers them.
            new SceneObject("CanvasManager").AddComponent<CanvasManager>();
        });
        // Waking hides both canvases, so the menu must be shown before its button can be clicked.
        CanvasManager.Instance!.SwitchCanvas(CanvasType.LevelSelection);
        _host.Step();

        Assert.True(_host.Click("ToShop"));
        Assert.Equal(1, clicked);
        Assert.True(_host.Get("Shop").ActiveSelf);
        Assert.False(_host.Get("Menu").ActiveSelf);
        Assert.Equal(CanvasType.Store, CanvasManager.Instance.LastActiveCanvas!.canvasType);
    }
}
