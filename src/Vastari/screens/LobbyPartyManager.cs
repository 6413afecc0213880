using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The party screen: three slots, the list of owned monsters to choose from (opened by a slot's add button)
/// and the clear that empties the party, stored at once, so it can be chosen again. The list is a virtualised
/// grid over the monsters on offer, so only the rows in view have cards whatever the size of the collection.
/// </summary>
public sealed class LobbyPartyManager : SceneSingleton<LobbyPartyManager>
{
    internal SceneObject _slots = null!;
    internal SceneObject _monstersContent = null!;
    internal SceneObject _monsterInfoTemplate = null!;
    /// <summary>The list's grid, inside the manager's object.</summary>
    internal VirtualGrid _cards = null!;
    private readonly List<Monster> _offered = new();

    /// <summary>The monsters the list offers, in collection order.</summary>
    public IReadOnlyList<Monster> Offered => _offered;

    protected override void OnEnable()
    {
        if (SaveData.Instance?.MonstersCollection == null) return;
        _monstersContent.SetActive(false);
        UpdateMonsterList();
    }

    /// <summary>
    /// Offers every owned monster that is not in the party, a monster hatched during this visit too. A member is
    /// not offered again: one monster in two slots would fight twice. After a load the party holds copies of the
    /// collection's records, so a copy of the same species, level and experience is the member too.
    /// </summary>
    public void UpdateMonsterList()
    {
        (_cards.CreateCell, _cards.BindCell) = (NewCard, Bind);
        var save = SaveData.Instance!;
        _offered.Clear();
        foreach (var monster in save.MonstersCollection)
            if (!save.Party.Any(m => m == monster || (m.Base == monster.Base && m.Level == monster.Level && m.Exp == monster.Exp))) _offered.Add(monster);
        _cards.Count = _offered.Count;
    }

    /// <summary>After a choice: back to the slots, which refill themselves as they are shown again; the chosen monster leaves the list.</summary>
    public void MonstersAddedToParty()
    {
        _slots.SetActive(true);
        _monstersContent.SetActive(false);
        UpdateMonsterList();
    }

    /// <summary>The clear button: the party is emptied and stored empty, every slot shows its add button, and the list offers every monster again.</summary>
    public void ClearPlayerParty()
    {
        SaveData.Instance!.ClearParty();
        foreach (var slot in GetComponentsInChildren<PartySlot>()) slot.ClearPartySlot();
        UpdateMonsterList();
    }

    private SceneObject NewCard() => SceneObject.Instantiate(_monsterInfoTemplate, Transform.Position, Transform.Rotation);

    private void Bind(SceneObject card, int index) => card.GetComponent<MonsterInfo>()!.FillInfos(_offered[index]);
}
