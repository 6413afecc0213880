/*
 * Builds the egg screen by hand for tests, wiring the scene objects and components that a scene
 * would otherwise supply. Build creates the egg, the hidden hatchling card and the egg counter
 * under one root and returns them for tests to drive and read. Callers step the host once
 * afterwards, before they look at the texts.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Progress;

/// <summary>The egg screen: the egg with its cracks and tap count, the hatchling's card and the egg counter.</summary>
internal sealed class EggScreen
{
    /// <summary>
    /// These fields are null until Build fills them, so a screen has to come from there.
    /// </summary>
    public SceneObject Root = null!;
    public BrokeEgg Egg = null!;
    public Label Counter = null!;
    public Button CounterButton = null!;
    public MonsterInfo Card = null!;

    /// <summary>The name the hatchling's card shows.</summary>
    public string CardName => Card._monsterName!.Text;

    public static EggScreen Build(ProgressWorld w, EggData first, EggData pool, bool wallet = true)
    {
        var screen = new EggScreen { Root = new SceneObject("EggScreen") };
        var root = screen.Root.Transform;
        var eggButton = new SceneObject("Egg", root);
        var card = new SceneObject("Card", root);
        // The card starts hidden; opening an egg shows it.
        card.SetActive(false);
        screen.Egg = screen.Root.AddComponent<BrokeEgg>();
        screen.Egg._firstEgg = first;
        screen.Egg._eggData = pool;
        screen.Egg._buttonObj = eggButton;
        screen.Egg._monsterInfoElement = card;
        screen.Card = card.AddComponent<MonsterInfo>();
        screen.Card._monsterName = new SceneObject("Name", card.Transform).AddComponent<Label>();
        screen.Egg._textClickCount = new SceneObject("Taps", root).AddComponent<Label>();
        screen.Egg._crack_1 = new SceneObject("Crack1", eggButton.Transform).AddComponent<Image>();
        screen.Egg._crack_2 = new SceneObject("Crack2", eggButton.Transform).AddComponent<Image>();
        screen.Egg._crack_1.Enabled = screen.Egg._crack_2.Enabled = false;

        var counter = new SceneObject("EggCounter", root);
        // Kept inactive until button, label and wallet are attached, so code that runs on
        // activation does not find the counter half wired.
        counter.SetActive(false);
        screen.CounterButton = counter.AddComponent<Button>();
        screen.Counter = new SceneObject("Count", counter.Transform).AddComponent<Label>();
        // Without a wallet the field stays null, the case in which the counter logs an error.
        counter.AddComponent<EggUI>()._playerData = wallet ? w.Player : null;
        counter.SetActive(true);
        return screen;
    }
}
