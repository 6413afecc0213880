/*
 * Checks the static Log by what it leaves behind: the lines in its history, the text on standard
 * error, and how often an interpolated argument gets formatted. The log, the error stream and the
 * culture outlive a single test, so tests clear the history before counting lines and put changed
 * settings back in a finally block.
 */
using System.Globalization;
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
        // 1300 lines against a limit of 512 leave 1300 - 512 = 788 as the oldest one kept.
        Assert.Equal(512, history.Count);
        Assert.Equal("line 788", history[0].Message);
        Assert.Equal("line 1299", history[^1].Message);
        // "line " is five characters, so [5..] is the number; comparing neighbours catches a gap
        // or swap anywhere between the two ends.
        Assert.All(history.Zip(history.Skip(1)), p => Assert.Equal(int.Parse(p.First.Message[5..]) + 1, int.Parse(p.Second.Message[5..])));

        // Clearing must also work on a history that has wrapped, leaving no old line around the
        // new one.
        Log.ClearHistory();
        Log.Warning("fresh");
        Assert.Equal(["fresh"], Log.History.Select(l => l.Message));
    }

    [Fact]
    public void A_log_file_that_can_no_longer_be_written_is_dropped_with_one_message_and_logging_goes_on()
    {
        // The device that answers every write with "no space left", as a full disk does.
        var terminal = new StringWriter();
        var before = Console.Error;
        Console.SetError(terminal);
        try
        {
            Log.OpenFile("/dev/full");
            for (var i = 0; i < 3; i++) Log.Info($"line {i}");
            Log.Warning("still logging");
        }
        finally
        {
            Log.CloseFile();
            Console.SetError(before);
        }
        // Four lines are logged while the file is open, yet only one message may name it.
        Assert.Single(terminal.ToString().Split('\n'), l => l.Contains("The log file /dev/full cannot be written"));
        Assert.Equal("still logging", Log.History[^1].Message);
    }

    private sealed class Counted
    {
        internal int formatted;

        public override string ToString()
        {
            formatted++;
            return "counted";
        }
    }

    [Fact]
    public void An_interpolated_debug_line_is_built_only_when_a_sink_keeps_it_and_reads_the_same_in_every_culture()
    {
        var value = new Counted();
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("pt-BR");
            Log.ClearHistory();
            Log.HistoryLevel = LogLevel.Info;
            Log.Debug($"skipped {value}");
            Assert.Equal(0, value.formatted);
            Assert.Empty(Log.History);

            void Listen(LogEntry _) { }
            // A listener counts as a sink even while the history refuses Debug lines, so the count
            // goes from 0 to 1.
            Log.Written += Listen;
            Log.Debug($"heard {value}");
            Log.Written -= Listen;
            Assert.Equal(1, value.formatted);

            Log.HistoryLevel = LogLevel.Debug;
            Log.Debug($"kept {value} {1.5f} {2.25}");
            // Under pt-BR the numbers would read 1,5 and 2,25 if the current culture were used.
            Assert.Equal("kept counted 1.5 2.25", Log.History[^1].Message);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
            Log.HistoryLevel = LogLevel.Debug;
        }
    }
}
