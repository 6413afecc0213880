namespace Vastari.Tests.Platform.Core;

/// <summary>The multicast semantics the game's static hooks rely on.</summary>
public sealed class StaticEventTests
{
    private static event Action? Hook;

    [Fact]
    public void Adding_appends_removing_drops_the_last_equal_handler_and_a_raise_uses_the_list_it_started_with()
    {
        var calls = new List<string>();
        void A() => calls.Add("A");
        void B() => calls.Add("B");
        void Late() => calls.Add("Late");
        void Remover() { calls.Add("Remover"); Hook -= B; Hook += Late; }

        Hook += A;
        Hook += B;
        Hook += A;
        Hook -= A; // drops the last A, the first stays in front
        Hook += Remover;
        Hook += B;
        Hook!.Invoke();
        Assert.Equal(new[] { "A", "B", "Remover", "B" }, calls);

        calls.Clear();
        Hook!.Invoke();
        Assert.Equal(new[] { "A", "B", "Remover", "Late" }, calls);
        Hook = null;
    }
}
