/*
 * Compares the settings screen's panel of key hints with the buttons below it, at each landscape
 * size. Every pass resizes the window and takes a new snapshot, because the rectangles of the last
 * size no longer hold.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Scenes;

public sealed class SettingsLayoutTests
{
    // The general layout check only compares controls; here a panel of text ran under "Voltar" and "Sair do jogo".
    [Fact]
    public void The_controls_list_ends_above_the_settings_buttons_with_every_line_whole_in_every_window()
    {
        using var w = LobbyWorld.WithMonsters(1);
        CanvasManager.Instance!.SwitchCanvas(CanvasType.Settings);
        w.Host.Step(2);
        var problems = new List<string>();
        foreach (var (width, height) in LayoutCheck.Landscape)
        {
            Screen.Resize(width, height);
            var entries = LayoutSnapshot.Take(UiSystem.Active!);
            Rect Of(string path) => entries.First(e => e.Path == path).Rect;
            var panel = Of("Settings/ControlsPanel");
            // Y grows downwards, so the smaller Y is the higher button: with tops at 600 and 620
            // the panel may reach down to 600.
            var buttonsTop = Math.Min(Of("Settings/BackButton").Y, Of("Settings/QuitButton").Y);
            if (panel.Max.Y > buttonsTop) problems.Add($"{width}x{height}: the panel ends at {panel.Max.Y}, the buttons start at {buttonsTop}");
            var keys = entries.Where(e => e.Path.StartsWith("Settings/ControlsPanel/Keys/", StringComparison.Ordinal)).ToList();
            // Counted first, since a missing line would otherwise have no entry to be reported as
            // cut.
            Assert.Equal(Texts.Settings.Keys.Count, keys.Count);
            foreach (var key in keys.Where(k => !k.TextFits || k.Rect.Max.Y > panel.Max.Y || k.Rect.Height <= 0f))
                problems.Add($"{width}x{height}: \"{key.Text}\" in {key.Rect} is cut");
        }
        Screen.Resize(LayoutCheck.Landscape[0].Width, LayoutCheck.Landscape[0].Height);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
