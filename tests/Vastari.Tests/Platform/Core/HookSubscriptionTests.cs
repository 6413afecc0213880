/*
 * Checks how a component's subscription to a static hook follows its life: Subscribe in OnEnable
 * ends with disabling, SubscribeUntilDestroyed in Awake ends with destruction. Two small listeners
 * write what they hear to a shared list, and Handlers counts what is left on the hook. Hook and
 * list are static, so Dispose empties both for the next test.
 */
using Vastari.Platform;

namespace Vastari.Tests.Platform.Core;

public sealed class HookSubscriptionTests : IDisposable
{
    private static Action<int>? _onScore;
    private static readonly List<string> Heard = new();

    private readonly TestHost _host = TestHost.Start();

    public void Dispose()
    {
        _host.Dispose();
        _onScore = null;
        Heard.Clear();
    }

    /// <summary>
    /// A delegate with no handlers left is null, which counts as zero.
    /// </summary>
    private static int Handlers => _onScore?.GetInvocationList().Length ?? 0;

    private sealed class WhileEnabled : Component
    {
        protected internal override void OnEnable() => Subscribe(() => ref _onScore, Hear);
        internal void Hear(int points) => Heard.Add($"{SceneObject.Name} {points}");
    }

    private sealed class UntilDestroyed : Component
    {
        protected internal override void Awake() => SubscribeUntilDestroyed(() => ref _onScore, Hear);
        private void Hear(int points) => Heard.Add($"{SceneObject.Name} {points}");
    }

    private static T Add<T>(string name) where T : Component, new() => new SceneObject(name).AddComponent<T>();

    [Fact]
    public void A_subscription_made_on_enable_lives_while_the_component_is_enabled_and_active()
    {
        var listener = Add<WhileEnabled>("Panel");
        Assert.Equal(1, Handlers);

        listener.Enabled = false;
        // Raised while disabled: the 1 must be missing from Heard at the end.
        _onScore?.Invoke(1);
        Assert.Equal(0, Handlers);
        listener.Enabled = true;
        _onScore?.Invoke(2);
        Assert.Equal(1, Handlers);
        listener.SceneObject.SetActive(false);
        Assert.Equal(0, Handlers);
        listener.SceneObject.SetActive(true);
        Assert.Equal(1, Handlers);
        // Destruction takes effect during the step, so the handler count is read after it.
        SceneObject.Destroy(listener.SceneObject);
        _host.Step();
        _onScore?.Invoke(3);

        Assert.Equal(0, Handlers);
        Assert.Equal(new[] { "Panel 2" }, Heard);
    }

    [Fact]
    public void A_subscription_made_on_wake_survives_disabling_and_goes_with_destruction()
    {
        var listener = Add<UntilDestroyed>("Store");
        listener.SceneObject.SetActive(false);
        _onScore?.Invoke(5);
        Assert.Equal(1, Handlers);

        SceneObject.Destroy(listener.SceneObject);
        _host.Step();
        _onScore?.Invoke(6);
        Assert.Equal(0, Handlers);
        Assert.Equal(new[] { "Store 5" }, Heard);
    }

    [Fact]
    public void Undoing_removes_only_the_components_own_handlers_once_and_keeps_the_order_of_the_rest()
    {
        var first = Add<WhileEnabled>("First");
        Add<UntilDestroyed>("Second");
        // The same handler added by hand as well: disabling and then destroying First takes one copy, not both,
        // and as a hand-written removal would, the last one.
        _onScore += first.Hear;
        Add<WhileEnabled>("Third");

        // The hook holds First, Second, First, Third. Disabling takes the later First, and
        // destroying the disabled component takes nothing more, which leaves First, Second, Third.
        first.Enabled = false;
        SceneObject.Destroy(first.SceneObject);
        _host.Step();
        _onScore?.Invoke(7);
        Assert.Equal(new[] { "First 7", "Second 7", "Third 7" }, Heard);

        // Dispose runs this again after the test, so the host has to accept being disposed twice.
        _host.Dispose();
        Assert.Equal(1, Handlers); // only the hand-added one is left when the whole scene goes
    }
}
