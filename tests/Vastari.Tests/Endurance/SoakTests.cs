/*
 * Runs a short series of scene loads and battles and compares the state at the end with the
 * baseline. Live objects must match exactly, while the heap may grow within a tolerance. The
 * second test shows that the hook census notices a handler, without which an empty list of changes
 * would prove little.
 */
using Vastari.Endurance;

namespace Vastari.Tests.Endurance;

/// <summary>A short soak of the headless game (the long one is the bench's "soak" tool): nothing it runs may stay behind.</summary>
[Collection(HeapMeasuredAlone.Name)]
public sealed class SoakTests
{
    [Trait("Category", "Slow")]
    [Fact]
    public void Scene_loads_through_every_scene_and_battles_leave_the_hooks_the_objects_and_the_heap_as_they_found_them()
    {
        using var run = new SoakRun();
        var report = run.Soak(sceneLoads: 24, battles: 20);

        Assert.True(report.SceneLoads >= 24, report.ToString());
        Assert.True(report.Won > 0, "level 1 is won by the hatchling at least once: " + report);
        Assert.Empty(report.HookChanges);
        Assert.Equal(report.Baseline.LiveObjects, report.End.LiveObjects);
        Assert.True(report.MemoryGrowth <= SoakReport.MemoryTolerance, report.ToString());
    }

    [Fact]
    public void The_census_sees_a_handler_added_to_a_game_hook_and_its_removal()
    {
        Action<Monster> handler = _ => { };
        // The same text serves as the key into the counts and as the start of the reported change.
        var hook = $"{typeof(MonstersEvents).FullName}.{nameof(MonstersEvents.OnEvolve)}";
        var before = HookCensus.Take();
        MonstersEvents.OnEvolve += handler;
        var during = HookCensus.Take();
        MonstersEvents.OnEvolve -= handler;

        // The change is relative to the count found: a hook with two handlers reads 2 → 3.
        Assert.Equal([$"{hook} {before[hook]} → {before[hook] + 1}"], HookCensus.Changes(before, during));
        Assert.Empty(HookCensus.Changes(before, HookCensus.Take()));
    }
}
