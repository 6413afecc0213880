using Vastari.Platform;

namespace Vastari;

/// <summary>The lobby's effects: a click for every button pressed (a tap for the egg), the hatching and an evolution.</summary>
public sealed class LobbySounds : SoundHooks
{
    /// <summary>The egg to tap, which sounds as a tap rather than a click.</summary>
    internal Button? _egg;

    protected override void OnEnable()
    {
        Subscribe(() => ref Button.Pressed, Click);
        Subscribe(() => ref MonstersEvents.OnEggBrokeEvent, Hatch);
        Subscribe(() => ref MonstersEvents.OnEvolve, Evolve);
    }

    private void Click(Button button) => Play(button == _egg ? "eggTap" : "button");

    private void Hatch(Monster monster) => Play("eggHatch");

    private void Evolve(Monster monster) => Play("evolve");
}
