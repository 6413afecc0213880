/*
 * Tests that the log history holds a limited number of lines, drops the oldest ones first and
 * starts afresh after being cleared.
 */
using Vastari.Platform;

namespace Vastari.Tests.Platform.Core;

public sealed class LogTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_history_keeps_the_latest_lines_oldest_first_once_it_has_wrapped()
    {
        Log.ClearHistory();
        for (var i = 0; i < 1300; i++) Log.Debug($"line {i}");
        var history = Log.History;
        Assert.Equal(512, history.Count);
        // 1300 lines minus the 512 kept leaves 788 dropped, numbered 0 to 787.
        Assert.Equal("line 788", history[0].Message);
        Assert.Equal("line 1299", history[^1].Message);
        // [5..] cuts off "line ", so neighbours are compared by number and a gap or a wrong order
        // at the wrap shows up.
        Assert.All(history.Zip(history.Skip(1)), p => Assert.Equal(int.Parse(p.First.Message[5..]) + 1, int.Parse(p.Second.Message[5..])));

        Log.ClearHistory();
        Log.Warning("fresh");
        Assert.Equal(["fresh"], Log.History.Select(l => l.Message));
    }
}
