using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The battle screen's controller. For now it switches the input block and the end screens and keeps
/// what it was asked to show (moves, photos, bag, status panels); the widgets come with the battle screens.
/// </summary>
public sealed class ScreenInfoUpate : SceneSingleton<ScreenInfoUpate>
{
    internal int partyPhotoSlots = 3;

    internal Monster? MovesShownFor { get; private set; }
    internal List<Monster> PartyPhotos { get; } = new();
    internal Monster? PlayerPhoto { get; private set; }
    internal Monster? EnemyPhoto { get; private set; }
    internal List<Item> BagShown { get; } = new();
    internal Monster? PlayerStatusFor { get; private set; }
    internal Monster? EnemyStatusFor { get; private set; }

    protected internal override void OnEnable()
    {
        BattleEvents.OnWinBattle += Win;
        BattleEvents.OnLoseBattle += Lose;
    }

    protected internal override void OnDisable()
    {
        BattleEvents.OnWinBattle -= Win;
        BattleEvents.OnLoseBattle -= Lose;
    }

    public void SetUIMoveInfo(Monster monster)
    {
        MovesShownFor = monster;
        SetupInBatlePhoto(true, monster);
    }

    /// <summary>Puts the monster's photo in the first empty party slot; with every slot taken nothing changes.</summary>
    public void SetupPartyPhotos(Monster m)
    {
        if (PartyPhotos.Count < partyPhotoSlots) PartyPhotos.Add(m);
    }

    public void SetupInBatlePhoto(bool player, Monster _monster)
    {
        if (player) PlayerPhoto = _monster;
        else EnemyPhoto = _monster;
    }

    public void SetupBag(List<Item> bag) => BagShown.AddRange(bag);

    public void UpdateMonsterStatus(Monster monster, bool isPlayer)
    {
        if (isPlayer) PlayerStatusFor = monster;
        else EnemyStatusFor = monster;
    }

    /// <summary>Blocks (<paramref name="disable"/> false) or releases player input; after a loss the lose screen stays.</summary>
    public void ControlPlayerInput(bool disable, BattleState state)
    {
        if (state == BattleState.LOST) return;
        CanvasManager.Instance!.SwitchCanvas(disable ? CanvasType.none : CanvasType.Battle_Block_Input);
    }

    public void Lose() => CanvasManager.Instance!.SwitchCanvas(CanvasType.Battle_Lose);

    /// <summary>Shows the win screen; the experience is paid by the save store.</summary>
    public void Win(int _exp) => CanvasManager.Instance!.SwitchCanvas(CanvasType.Battle_Win);
}
