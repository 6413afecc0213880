using Vastari.Endurance;

namespace Vastari.Tests.Endurance;

/// <summary>A fixed-seed sample of the save fuzzing (the bench's "save-fuzz" tool runs ten thousand cases).</summary>
[Collection(HeapMeasuredAlone.Name)]
public sealed class SaveFuzzTests
{
    [Trait("Category", "Slow")]
    [Fact]
    public void Damaged_stores_and_sound_settings_never_crash_the_game_and_what_it_cannot_read_is_kept()
    {
        using var fuzzer = new SaveFuzzer();
        var report = fuzzer.Run(cases: 200, seed: 7);

        Assert.True(report.Failures.Count == 0, report.ToString());
        Assert.Equal(200, report.Cases);
        // The sample reaches every way out: files kept aside (with a restore), values kept unreadable, damage read through.
        Assert.True(report.KeptAside > 0 && report.Restored > 0 && report.KeptUnreadable > 0 && report.ReadWithoutReport > 0, report.ToString());
        // Each launch loads the content anew: nothing of an earlier launch may stay behind. What the first launches
        // warm up once is far below this; one launch's model portraits were 5 MiB.
        Assert.True(report.ManagedGrowthPerCase < 64 * 1024, report.ToString());
    }
}
