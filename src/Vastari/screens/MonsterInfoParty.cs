using Vastari.Platform;

namespace Vastari;

/// <summary>A card of the party screen's list: choosing it appends its monster to the party, which takes it off the list.</summary>
public sealed class MonsterInfoParty : MonsterInfo
{
    internal BroadcastEvent _addMonsterToSlotEvent = null!;

    /// <summary>The card's choose button: the monster joins the end of the party (stored at once).</summary>
    public void AddToPartySlot()
    {
        if (MyMonster == null) return;
        SaveData.Instance!.AddMonsterToParty(MyMonster);
        _addMonsterToSlotEvent.Raise();
    }
}
