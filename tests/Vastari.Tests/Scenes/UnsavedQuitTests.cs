/*
 * Plays out closing the window while a reward cannot be written: the close is refused, a question
 * appears, and a retry quits once the store accepts the write. The test calls the host's
 * CloseRequested itself, where true lets the window close and false keeps it open.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Scenes;

public sealed class UnsavedQuitTests
{
    /// <summary>
    /// With query_only on, SQLite refuses writes on this connection but still answers reads, so the
    /// game runs on with its changes unsaved.
    /// </summary>
    private static void Writes(bool allowed) => KeyValueStore.Current.Database!.Handle.Scalar($"PRAGMA query_only = {(allowed ? 0 : 1)}");

    [Fact]
    public void Closing_the_window_with_progress_not_stored_warns_and_quits_only_once_a_retry_stores_it()
    {
        using var w = GameWorld.Start();
        w.UntilScene("Start");
        w.Hatch();
        var host = w.Host.Host;
        Assert.True(host.CloseRequested!(), "nothing unsaved: the window closes at once");

        var coins = w.Content.PlayerData.CoinAmount.Value;
        Writes(allowed: false);
        w.Content.PlayerData.UpdateRewards(100, 0, 0);
        Assert.False(host.CloseRequested!());
        w.Host.Step();
        Assert.True(UnsavedChangesGuard.Instance!.IsShown);
        Assert.Equal(Texts.SaveProblems.UnsavedOnClose, w.Host.ReadLabel("UnsavedChangesGuard/UnsavedCanvas/Dimmer/Panel/Message"));

        Assert.True(w.Click("RetrySavingButton"));
        Assert.False(host.IsQuitRequested);
        Assert.Equal(Texts.SaveProblems.StillNotSaved, w.Host.ReadLabel("UnsavedChangesGuard/UnsavedCanvas/Dimmer/Panel/Message"));
        // The longer message and the three choices fit every window.
        var problems = LayoutCheck.Problems("unsaved question", LayoutCheck.Landscape);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        Assert.True(w.Click("KeepPlayingButton"));
        Assert.False(UnsavedChangesGuard.Instance.IsShown);

        Writes(allowed: true);
        // Writes work again, but the reward is still pending, so closing is refused until the
        // retry stores it.
        Assert.False(host.CloseRequested!());
        Assert.True(w.Click("RetrySavingButton"));
        Assert.True(host.IsQuitRequested);
        Assert.False(KeyValueStore.Current.HasUnsavedChanges);
        w.Relaunch();
        w.UntilScene("Start");
        // Read after a relaunch, so the 100 coins must have come from the store and not from
        // memory.
        Assert.Equal(coins + 100, w.Content.PlayerData.CoinAmount.Value);
    }
}
