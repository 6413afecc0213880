using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The egg screen around the egg: the egg is offered whenever the screen opens with an egg left, the egg
/// counter brings the next one after a hatch (it hides while an egg is on screen, as it counts that egg too),
/// and the way on to the stage opens once a monster is owned.
/// </summary>
public sealed class EggScreenFlow : Component
{
    public const string NoEggsMessage = Texts.Eggs.NoEggs;
    public const string TapMessage = Texts.Eggs.Tap;
    public const string NextEggMessage = Texts.Eggs.TapCounter;

    internal PlayerData _playerData = null!;
    internal SceneObject _egg = null!;
    internal SceneObject _card = null!;
    internal Label _hintText = null!;
    internal Button _stageButton = null!;
    internal SceneObject _counter = null!;

    protected override void OnEnable()
    {
        Subscribe(() => ref MonstersEvents.OnEggBrokeEvent, OnHatched);
        _egg.SetActive(_playerData.EggAmount > 0);
        Refresh();
    }

    /// <summary>Bound to the egg counter: puts the hatchling's card away and offers the next egg.</summary>
    public void NextEgg()
    {
        _card.SetActive(false);
        _egg.SetActive(_playerData.EggAmount > 0);
        Refresh();
    }

    private void OnHatched(Monster hatchling)
    {
        // A refused hatch leaves the egg on screen: the card the egg showed goes away before the hint is chosen.
        if (SaveData.Instance!.WasRefused(hatchling)) _card.SetActive(false);
        Refresh();
    }

    private void Refresh()
    {
        _stageButton.Interactable = SaveData.Instance!.MonstersCollection.Count > 0;
        _counter.SetActive(_card.ActiveSelf || !_egg.ActiveSelf);
        // The card is shown before the hatch is announced and the egg hidden after, so the card decides first.
        var eggsLeft = _playerData.EggAmount > 0;
        _hintText.Text = _card.ActiveSelf ? (eggsLeft ? NextEggMessage : NoEggsMessage) : _egg.ActiveSelf ? TapMessage : NoEggsMessage;
    }
}
