using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The party screen: three slots, the list of owned monsters to choose from (opened by a slot's add button)
/// and the clear that empties the party, stored at once, so it can be chosen again.
/// </summary>
public sealed class LobbyPartyManager : SceneSingleton<LobbyPartyManager>
{
    internal SceneObject _slots = null!;
    internal SceneObject _monstersContent = null!;
    internal SceneObject _monsterInfoTemplate = null!;
    internal Transform _instantiatePosition = null!;
    /// <summary>Set by a clear, consumed by the list update inside it.</summary>
    public bool _clearClicked;
    private List<MonsterBase>? _monstersListed;

    protected override void OnEnable()
    {
        if (SaveData.Instance?.MonstersCollection == null) return;
        _monstersListed ??= new List<MonsterBase>();
        _monstersContent.SetActive(false);
        UpdateMonsterList();
    }

    /// <summary>
    /// Adds a card for every owned monster not listed yet. The cards are made in collection order, so the
    /// listed count tells which monsters have one: a monster hatched during this visit gets its own card.
    /// </summary>
    public void UpdateMonsterList()
    {
        if (_clearClicked) ClearMonsterList();
        var collection = SaveData.Instance!.MonstersCollection;
        for (var i = _monstersListed!.Count; i < collection.Count; i++) InstantiateSlots(collection[i]);
    }

    /// <summary>Removes every card of the list.</summary>
    public void ClearMonsterList()
    {
        _monstersListed!.Clear();
        foreach (var card in _instantiatePosition.SceneObject.GetComponentsInChildren<MonsterInfo>(includeInactive: true)) SceneObject.Destroy(card.SceneObject);
        _clearClicked = false;
    }

    /// <summary>One list card for <paramref name="_monster"/>.</summary>
    public void InstantiateSlots(Monster _monster)
    {
        var card = SceneObject.Instantiate(_monsterInfoTemplate, Transform.Position, Transform.Rotation);
        card.Transform.SetParent(_instantiatePosition, keepWorld: false);
        card.GetComponent<MonsterInfo>()!.FillInfos(_monster);
        _monstersListed!.Add(_monster.Base);
    }

    /// <summary>After a choice: back to the slots, which refill themselves as they are shown again.</summary>
    public void MonstersAddedToParty()
    {
        _slots.SetActive(true);
        _monstersContent.SetActive(false);
    }

    /// <summary>The clear button: the party is emptied and stored empty, every slot shows its add button, and the list offers every monster again.</summary>
    public void ClearPlayerParty()
    {
        _clearClicked = true;
        SaveData.Instance!.ClearParty();
        foreach (var slot in GetComponentsInChildren<PartySlot>()) slot.ClearPartySlot();
        UpdateMonsterList();
    }
}
