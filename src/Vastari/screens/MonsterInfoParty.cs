using Vastari.Platform;

namespace Vastari;

/// <summary>A card of the party screen's list: choosing it appends its monster to the party and takes the card off the list.</summary>
public sealed class MonsterInfoParty : MonsterInfo
{
    internal BroadcastEvent _addMonsterToSlotEvent = null!;

    // A member is not offered again: one monster in two slots would fight twice. After a load the party holds
    // copies of the collection's records, so a copy of the same species, level and experience is the member too.
    protected override void OnEnable()
    {
        if (MyMonster is { } monster && SaveData.Instance!.Party.Any(m => m == monster || (m.Base == monster.Base && m.Level == monster.Level && m.Exp == monster.Exp)))
            SceneObject.SetActive(false);
    }

    /// <summary>The card's choose button: the monster joins the end of the party (stored at once).</summary>
    public void AddToPartySlot()
    {
        if (MyMonster == null) return;
        SaveData.Instance!.AddMonsterToParty(MyMonster);
        _addMonsterToSlotEvent.Raise();
        SceneObject.Destroy(SceneObject);
    }
}
