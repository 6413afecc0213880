/*
 * Checks that disabling an object carrying WipeBagItens removes the BagItemUI children present
 * when its scene first stepped, and spares a child added later.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.BattleView;

public sealed class WipeBagItensTests
{
    [Fact]
    public void Disabling_removes_the_entries_found_when_it_started_and_leaves_later_ones()
    {
        using var host = TestHost.Start();
        SceneObject? panel = null;
        var entries = new List<SceneObject>();
        host.LoadScene("Bag", () =>
        {
            panel = new SceneObject("BagPanel");
            panel.AddComponent<WipeBagItens>();
            for (var i = 0; i < 2; i++) entries.Add(Entry(panel, $"Entry{i}"));
        });
        host.Step();
        // Created after the first step, so it is not among the entries the component found when it
        // started.
        var late = Entry(panel!, "Late");

        panel!.SetActive(false);
        host.Step();

        Assert.All(entries, e => Assert.False(e.IsAlive));
        Assert.True(late.IsAlive);
    }

    private static SceneObject Entry(SceneObject parent, string name)
    {
        var entry = new SceneObject(name, parent.Transform);
        entry.AddComponent<BagItemUI>();
        return entry;
    }
}
