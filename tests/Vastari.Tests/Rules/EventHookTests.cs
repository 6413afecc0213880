/*
 * Checks the static hooks of BattleEvents and MonstersEvents, and the GameEvents component that
 * passes button presses on to callback lists. The hooks are plain delegate fields shared by the
 * whole process, so a handler left behind would also run in later tests; the tests take theirs off
 * again, mostly in a finally block. The first test finds hooks and raise methods by reflection and
 * uses Counter and Sample to build handlers and arguments for whatever signatures it meets.
 */
using System.Reflection;
using Vastari;
using Vastari.Platform;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.Rules;

public class EventHookTests
{
    // Every raise method calls exactly its own hook; two are not named after theirs.
    [Fact]
    public void EachRaiseMethodRaisesOnlyItsHook()
    {
        var hooks = typeof(BattleEvents).GetFields(BindingFlags.Public | BindingFlags.Static);
        // IsSpecialName leaves out property and event accessors, so only the raise methods remain.
        var raises = typeof(BattleEvents).GetMethods(BindingFlags.Public | BindingFlags.Static).Where(m => !m.IsSpecialName).ToArray();
        // The fixed counts make a new hook or raise method fail here until the numbers are
        // updated, and they keep the loop from passing on an empty list.
        Assert.Equal(22, hooks.Length);
        Assert.Equal(22, raises.Length);
        var expectedHook = new Dictionary<string, string> { ["Attack"] = "OnPlayerAttack", ["MonsterDied"] = "OnMonsterDie" };

        foreach (var raise in raises)
        {
            var fired = new List<string>();
            // Each raise is watched through counters on all the hooks, not just the expected one,
            // so a raise that reaches a wrong or second hook shows up in the list.
            var handlers = hooks.Select(h => (h, d: Counter(h, fired))).ToList();
            // Combine appends to the handlers already there, where setting the counter alone would
            // drop them.
            foreach (var (h, d) in handlers) h.SetValue(null, Delegate.Combine((Delegate?)h.GetValue(null), d));
            try
            {
                // Reference-type arguments are passed as null, which works because the counters
                // ignore their arguments.
                raise.Invoke(null, raise.GetParameters().Select(p => Sample(p.ParameterType)).ToArray());
            }
            finally
            {
                foreach (var (h, d) in handlers) h.SetValue(null, Delegate.Remove((Delegate?)h.GetValue(null), d));
            }
            // The name is looked up in the exceptions first and otherwise gets the prefix, so
            // EnemyDie gives OnEnemyDie while Attack gives OnPlayerAttack. A list of one also
            // proves that the hook fired once.
            Assert.Equal([expectedHook.GetValueOrDefault(raise.Name, "On" + raise.Name)], fired);
        }
    }

    [Fact]
    public void HandlersRunInOrderOfAdditionAndARaiseUsesTheListItStartedWith()
    {
        var calls = new List<string>();
        Action<int> second = x => calls.Add($"second {x}");
        Action<int> third = x => calls.Add($"third {x}");
        // Delegates are immutable, so these changes put a new list in the field while the running
        // raise goes on with the one it took.
        Action<int> first = x =>
        {
            calls.Add($"first {x}");
            BattleEvents.OnEnemyHeal -= second; // a subscriber disabled during the raise still gets this one
            BattleEvents.OnEnemyHeal += third;  // one added during the raise does not
        };
        BattleEvents.OnEnemyHeal += first;
        BattleEvents.OnEnemyHeal += second;
        try
        {
            BattleEvents.EnemyHeal(1);
            BattleEvents.EnemyHeal(2);
        }
        finally
        {
            BattleEvents.OnEnemyHeal -= first;
            BattleEvents.OnEnemyHeal -= third;
            // The first handler ran twice and added the third each time, so two removals are
            // needed to leave the hook as it was.
            BattleEvents.OnEnemyHeal -= third;
        }
        // Raise 1 starts with first and second and leaves first and third behind, which is the
        // list raise 2 starts with. The copy of third added during raise 2 does not run.
        Assert.Equal(["first 1", "second 1", "first 2", "third 2"], calls);
    }

    [Fact]
    public void RemovingDropsTheLastEqualHandlerAndIgnoresOneNeverAdded()
    {
        var count = 0;
        Action handler = () => count++;
        // Adds 100 so that a call by mistake could not be confused with the other handler's steps
        // of one.
        Action stranger = () => count += 100;
        BattleEvents.OnEnemyDie += handler;
        BattleEvents.OnEnemyDie += handler;
        BattleEvents.OnEnemyDie -= stranger;
        BattleEvents.EnemyDie();
        BattleEvents.OnEnemyDie -= handler;
        BattleEvents.EnemyDie();
        BattleEvents.OnEnemyDie -= handler;
        BattleEvents.EnemyDie();
        // The handler is on the hook twice, then once, then not at all, so the raises add 2 + 1 +
        // 0 = 3. The last raise also shows that a hook emptied of handlers can be raised.
        Assert.Equal(3, count);
    }

    [Fact]
    public void EvolveMonsterConsumesTheFlagReportsTheOldSpeciesAndAnnouncesWithoutChangingTheSpecies()
    {
        using var host = TestHost.Start();
        var next = Species("Labareda");
        var species = Species("Brasa", evolveLevel: 5, nextPhase: next);
        var m = Monster(species, 5);
        m.CheckNewEvolution();
        var seen = new List<(Monster m, bool flag, MonsterBase species)>();
        // Copies the flag and the species during the raise, because the monster can change later
        // and the test is about what a subscriber sees at that moment.
        Action<Monster> onEvolve = x => seen.Add((x, x.HasNewEvolution, x.Base));
        MonstersEvents.OnEvolve += onEvolve;
        try { m.EvolveMonster(); }
        finally { MonstersEvents.OnEvolve -= onEvolve; }

        // The flag is already cleared when subscribers run, and the species is still the old one;
        // putting the next species in place is not done by EvolveMonster.
        Assert.Equal([(m, false, species)], seen);
        Assert.Same(species, m.Base);
        Assert.Equal(["event level_up character=Brasa"], host.Recorders.Analytics.Lines);
    }

    [Fact]
    public void GameEventsRelaysItsButtonsToTheAuthoredLists()
    {
        using var host = TestHost.Start();
        var calls = new List<string>();
        // Assigned inside the scene callback, so it can be used only after LoadScene has run it.
        GameEvents relay = null!;
        host.LoadScene("Relay", () =>
        {
            relay = new SceneObject("Relay").AddComponent<GameEvents>();
            relay.attackOne = new CallbackList();
            relay.attackOne.AddListener(() => calls.Add("1"));
            relay.defense = new CallbackList();
            relay.defense.AddListener(() => calls.Add("d"));
        });
        host.Step();

        relay.Attack1();
        relay.Attack2(); // no list authored
        relay.Defense();

        Assert.Same(relay, GameEvents.gameEvents);
        Assert.Equal(["1", "d"], calls);
    }

    /// <summary>
    /// Builds a handler for a hook of any signature by compiling a lambda that ignores its
    /// parameters and adds the hook's name to the shared list.
    /// </summary>
    private static Delegate Counter(FieldInfo hook, List<string> fired)
    {
        var type = hook.FieldType;
        // The lambda must declare the same parameter types as the delegate's Invoke method, or
        // creating it fails.
        var parameters = type.GetMethod("Invoke")!.GetParameters()
            .Select(p => System.Linq.Expressions.Expression.Parameter(p.ParameterType)).ToArray();
        var add = System.Linq.Expressions.Expression.Call(System.Linq.Expressions.Expression.Constant(fired),
            typeof(List<string>).GetMethod("Add")!, System.Linq.Expressions.Expression.Constant(hook.Name));
        // Made as the field's exact delegate type, since Delegate.Combine throws when the types
        // differ.
        return System.Linq.Expressions.Expression.Lambda(type, add, parameters).Compile();
    }

    /// <summary>
    /// Gives value types their default, such as 0 or false, because Activator can create those
    /// without arguments, and null for the rest.
    /// </summary>
    private static object? Sample(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;
}
