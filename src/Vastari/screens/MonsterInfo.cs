using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// One monster shown as a card or an info panel: fills whichever labels, bar, star and species mask its card
/// has from a <see cref="Monster"/>. Every element is optional; a card simply skips what it lacks.
/// </summary>
public class MonsterInfo : Component
{
    internal PlayerData? _playerData;
    /// <summary>Cards that show the species mask (portrait in its element frame).</summary>
    internal bool _cardType;
    internal Label? _monsterName;
    internal Label? _levelText;
    internal Label? _description;
    internal Transform? _maskPosition;
    internal Image? _monsterFrameColor;
    internal Label? _monsterType;
    internal Label? _maxHp;
    internal Label? _stamina;
    internal Label? _mgAttack;
    internal Label? _phyAttack;
    internal Label? _mgDefense;
    internal Label? _phyDefense;
    internal SceneObject? _starElement;
    internal Slider? _expToNextLevelBar;
    internal Label? _levelToEvolve;
    internal Label? _evolveCaption;
    private Monster? _myMonster;

    /// <summary>The card's frame; the species mask sets its sprite.</summary>
    public Image? FrameColor => _monsterFrameColor;

    /// <summary>The monster filled in last.</summary>
    public Monster? MyMonster => _myMonster;

    /// <summary>
    /// Shows <paramref name="_monsterInfos"/>. Filling also restores the shown monster in memory (full HP and
    /// stamina, the moves of its level) and never stores anything.
    /// </summary>
    public virtual void FillInfos(Monster _monsterInfos)
    {
        _myMonster = _monsterInfos;
        var species = _monsterInfos.Base;
        if (species == null) return;
        _monsterInfos.Init();
        Show(_monsterName, species.MonsterName);
        Show(_description, species.Description);
        Show(_levelText, Number(_monsterInfos.Level));
        Show(_maxHp, Number(_monsterInfos.HP));
        Show(_stamina, Number(_monsterInfos.Stamina));
        Show(_phyAttack, Number(_monsterInfos.Attack));
        Show(_mgAttack, Number(_monsterInfos.MgAttack));
        Show(_phyDefense, Number(_monsterInfos.Defense));
        Show(_mgDefense, Number(_monsterInfos.MgDefense));
        Show(_monsterType, species.Type1.ToString());
        _starElement?.SetActive(SaveData.Instance?.FavoriteMonster?.Base is { } favorite && ReferenceEquals(favorite, species));
        if (_cardType)
        {
            foreach (var mask in GetComponentsInChildren<FillMonsterMask>(includeInactive: true)) SceneObject.Destroy(mask.SceneObject);
            if (species.monsterMask != null) InstantiateMask(species.monsterMask);
        }
        if (_expToNextLevelBar != null)
        {
            _expToNextLevelBar.MinValue = _monsterInfos.ExpLastLevel;
            _expToNextLevelBar.MaxValue = _monsterInfos.ExpNextLevel;
            _expToNextLevelBar.Value = _monsterInfos.Exp;
        }
        // A final form's evolution level is a placeholder no monster reaches: it says it is final instead.
        var final = species.NextPhase == null;
        Show(_evolveCaption, final ? Texts.Detail.FinalForm : Texts.Detail.EvolvesAt);
        Show(_levelToEvolve, final ? "" : Texts.Common.LevelNumber(species.EvolveLevel));
    }

    /// <summary>Places a copy of a species mask under the card's mask position, keeping the mask's own placement.</summary>
    public void InstantiateMask(SceneObject _mask)
    {
        var mask = SceneObject.Instantiate(_mask, Transform.Position, Transform.Rotation);
        mask.Transform.SetParent(_maskPosition ?? Transform, keepWorld: false);
    }

    /// <summary>True when this card shows a monster of the same species as <paramref name="monster"/>.</summary>
    protected bool SameSpecies(Monster? monster) => monster?.Base != null && ReferenceEquals(monster.Base, _myMonster?.Base);

    private static void Show(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
