using Vastari.Platform;

namespace Vastari;

/// <summary>
/// One slot of the party screen: the member's card while the slot is filled, else the add button, usable
/// only while the collection holds a monster for this slot (checked each time the slot is shown).
/// </summary>
public sealed class PartySlot : Component
{
    internal PartySlotNumber _mySlotNumber;
    internal SceneObject _addSlot = null!;
    internal SceneObject _characterSlot = null!;

    protected override void OnEnable()
    {
        var save = SaveData.Instance;
        if (save == null) return;
        var slot = (int)_mySlotNumber;
        // Both ways, so a monster hatched during this visit opens the slot.
        if (_addSlot.GetComponentInChildren<Button>(includeInactive: true) is { } add) add.Interactable = save.MonstersCollection.Count >= slot + 1;
        if (save.Party.Count < slot + 1 || save.Party[slot] is not { } member) return;
        _addSlot.SetActive(false);
        _characterSlot.SetActive(true);
        _characterSlot.GetComponent<MonsterInfo>()!.FillInfos(member);
    }

    /// <summary>Back to the empty look: the add button instead of the card.</summary>
    public void ClearPartySlot()
    {
        _addSlot.SetActive(true);
        _characterSlot.SetActive(false);
    }
}
