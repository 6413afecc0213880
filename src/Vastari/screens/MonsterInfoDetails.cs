using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The detail screen of the monster chosen on a collection card: every stat, the moves, the model on the
/// detail camera and the favourite button; after an evolution it refreshes at once and swaps the model
/// once the evolution animation has played.
/// </summary>
public sealed class MonsterInfoDetails : MonsterInfo
{
    /// <summary>Seconds between the evolution and the model swap, matched to the evolution animation.</summary>
    internal float _evolveTimeAnim = 1.2f;
    /// <summary>The battle screen controller, used only to fill the move panel.</summary>
    internal ScreenInfoUpate _movesUpdate = null!;
    /// <summary>Shown while the monster is not the favourite.</summary>
    internal SceneObject _favotireText = null!;
    // The species shown before an evolution swaps it: the record already holds the new one when it is announced.
    private string _shownSpecies = "";
    private string? _evolvedMessage;

    protected override void OnEnable()
    {
        var monster = _playerData?.MonsterDetail;
        if (monster == null) return;
        Subscribe(() => ref MonstersEvents.OnEvolve, UpdateInfos);
        if (monster.Base == null) return;
        FillInfos(monster);
        var notFavorite = _starElement is not { ActiveSelf: true };
        _favotireText.SetActive(notFavorite);
        if (FavoriteButton is { } button) button.Interactable = notFavorite;
        _movesUpdate.SetUIMoveInfo(MyMonster!);
        // The lobby may wake this screen before its game controller while it is being built: the model waits for the screen to be shown.
        if (monster.Base.MonsterModel != null) GameController.Instance?.ChangeDetailModel(monster.Base.MonsterModel);
    }

    public override void FillInfos(Monster _monsterInfos)
    {
        base.FillInfos(_monsterInfos);
        if (_monsterInfos.Base != null) _shownSpecies = _monsterInfos.Base.MonsterName;
    }

    /// <summary>After an evolution: the labels and moves at once, the model and the message naming the new form after the animation.</summary>
    public void UpdateInfos(Monster _monster)
    {
        var from = _shownSpecies;
        FillInfos(_monster);
        _evolvedMessage = Texts.Detail.Evolved(from, _shownSpecies);
        _movesUpdate.SetUIMoveInfo(MyMonster!);
        Invoke(nameof(ChangeMonsterModel), _evolveTimeAnim);
    }

    /// <summary>Shows the (by now evolved) species' model on the detail camera and names the new form.</summary>
    public void ChangeMonsterModel()
    {
        if (MyMonster?.Base.MonsterModel is { } model) GameController.Instance!.ChangeDetailModel(model);
        if (_evolvedMessage != null) BriefMessage.Instance?.Announce(_evolvedMessage);
        _evolvedMessage = null;
    }

    /// <summary>Makes the shown monster the favourite; its stage model is built hidden while the detail model is on screen.</summary>
    public void ChangeFavoriteMonster()
    {
        if (MyMonster == null) return;
        SaveData.Instance!.ChangeFavoriteMonster(MyMonster, false);
        _starElement?.SetActive(true);
        _favotireText.SetActive(false);
        if (FavoriteButton is { } button) button.Interactable = false;
    }

    // The favourite button is the one among the star's parents.
    private Button? FavoriteButton => _starElement?.GetComponentInParent<Button>();
}
