using Vastari.StoreCrash;

namespace Vastari.Tests.Platform.Store;

/// <summary>
/// A child process writes until it is killed with SIGKILL at a seeded random point (during its open or
/// after 1–40 acknowledged writes); every reopen must pass the checks of <see cref="CrashChecker"/>.
/// </summary>
public sealed class CrashTests
{
    private const int Lanes = 4;

    [Trait("Category", "Slow")]
    [Theory]
    [InlineData(CrashMode.Store, 100)]
    [InlineData(CrashMode.Record, 40)]
    public void Killed_writers_never_lose_an_acknowledged_write_or_damage_a_file(CrashMode mode, int kills)
    {
        using var folder = new StoreFolder();
        var report = CrashHarness.Run(mode, folder.Path, kills, Lanes, seed: 1);
        Assert.True(report.Failures.Count == 0, report.ToString());
        Assert.Equal(kills, report.Kills);
        Assert.True(report.Acknowledged >= kills, report.ToString());
    }

    [Trait("Category", "Slow")]
    [Fact]
    public void A_game_killed_while_it_stores_its_wins_keeps_each_win_whole_or_not_at_all()
    {
        using var folder = new StoreFolder();
        var report = CrashHarness.Run(CrashMode.Win, folder.Path, kills: 40, Lanes, seed: 1);
        Assert.True(report.Failures.Count == 0, report.ToString());
        Assert.Equal(40, report.Kills);
        Assert.True(report.Acknowledged > 0, report.ToString());
    }

    [Fact]
    public void The_harness_catches_a_file_written_in_place()
    {
        using var folder = new StoreFolder();
        var report = CrashHarness.Run(CrashMode.InPlace, folder.Path, kills: 200, Lanes, seed: 1, stopAtFirstFailure: true);
        Assert.True(report.Failures.Count > 0, report.ToString());
    }
}
