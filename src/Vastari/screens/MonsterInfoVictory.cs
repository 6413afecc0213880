namespace Vastari;

/// <summary>One card of the win screen: the party member at its index, or hidden when the party is smaller.</summary>
public sealed class MonsterInfoVictory : MonsterInfo
{
    public int _myIndex;

    protected override void OnEnable()
    {
        var party = SaveData.Instance!.Party;
        if (_myIndex >= party.Count)
        {
            SceneObject.SetActive(false);
            return;
        }
        FillInfos(party[_myIndex]);
    }
}
