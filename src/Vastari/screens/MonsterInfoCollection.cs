using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A collection card: the favourite's star follows every change of favourite, a tab marks a monster ready to
/// evolve; its buttons make the monster the favourite or open its details.
/// </summary>
public sealed class MonsterInfoCollection : MonsterInfo
{
    internal SceneObject? _evolveMark;

    protected override void OnEnable() => Subscribe(() => ref MonstersEvents.OnChangeFavoriteMonster, UpdateStarElement);

    /// <summary>Fills the card; recycled cards set the tab both ways, as a final form is never ready.</summary>
    public override void FillInfos(Monster _monsterInfos)
    {
        base.FillInfos(_monsterInfos);
        _evolveMark?.SetActive(_monsterInfos.HasNewEvolution && _monsterInfos.Base?.NextPhase != null);
    }

    /// <summary>Shows the star exactly when this card's species is the new favourite's.</summary>
    public void UpdateStarElement(Monster _arg0, bool _enable) => _starElement?.SetActive(SameSpecies(_arg0));

    /// <summary>Makes this card's monster the favourite, its stage model shown at once.</summary>
    public void ChangeFavoriteMonster()
    {
        if (MyMonster == null) return;
        SaveData.Instance!.ChangeFavoriteMonster(MyMonster, true);
        _starElement?.SetActive(true);
    }

    /// <summary>Chooses this card's monster for the detail screen; the switch to that screen follows.</summary>
    public void ShowMonsterDetail()
    {
        if (_playerData != null) _playerData.MonsterDetail = MyMonster;
    }
}
