using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The battle screen's controller: lists the moves of the monster in battle, fills the party and in-battle
/// photos, builds the bag from the saved bag, refreshes the status panels, blocks and releases input, and
/// shows the win or lose screen. It holds no battle state of its own.
/// </summary>
public sealed class ScreenInfoUpate : SceneSingleton<ScreenInfoUpate>
{
    internal PlayerData? playerdata;
    internal SceneObject? blockInput;
    internal List<Label> moveNames = new();
    internal List<Label> staminaCost = new();
    internal List<Button> moveButtons = new();
    internal List<SceneObject> physicalAttack = new();
    internal List<SceneObject> magicAttack = new();
    internal List<Image> photos = new();
    internal Image? inBattlePlayerPhoto;
    internal Image? inBattleEnemyPhoto;
    internal SceneObject? bagItemTemplate;
    private Item? bagItem;
    internal SceneObject? bagUIObject;
    internal BattleHUD? playerMonsterStatus;
    internal BattleHUD? EnemyMonsterStatus;
    internal SceneObject? _rewardsScreen;

    protected override void OnEnable()
    {
        Subscribe(() => ref BattleEvents.OnLoseBattle, Lose);
        Subscribe(() => ref BattleEvents.OnWinBattle, Win);
        _rewardsScreen?.SetActive(false);
    }

    /// <summary>Labels the move slots for <paramref name="monster"/>'s moves and hides the slots it has no move for.</summary>
    public void SetUIMoveInfo(Monster monster)
    {
        for (var i = 0; i < moveNames.Count; i++)
        {
            if (i >= monster.Moves.Count)
            {
                moveButtons[i].SceneObject.SetActive(false);
                continue;
            }
            var move = monster.Moves[i];
            moveNames[i].Text = move.Base.Name;
            staminaCost[i].Text = move.Base.StaminaCost.ToString(CultureInfo.InvariantCulture);
            moveButtons[i].SceneObject.SetActive(true);
            var physical = move.Base.Categorie == AttackCategories.Physical;
            physicalAttack[i].SetActive(physical);
            magicAttack[i].SetActive(!physical);
        }
        // A controller without party photo slots (the collection's details screen) only lists moves.
        if (photos.Count > 0) SetupInBatlePhoto(true, monster);
    }

    /// <summary>Puts <paramref name="m"/>'s photo into the first empty party photo slot; with none left it is dropped.</summary>
    public void SetupPartyPhotos(Monster m)
    {
        var empty = photos.FirstOrDefault(p => p.Sprite == null);
        if (empty == null) return;
        empty.Sprite = m.Base.MonsterPhoto;
        empty.Color = Color.White;
    }

    public void SetupInBatlePhoto(bool player, Monster _monster)
    {
        var photo = player ? inBattlePlayerPhoto : inBattleEnemyPhoto;
        if (photo != null) photo.Sprite = _monster.Base.MonsterPhoto;
    }

    /// <summary>Creates one entry per bag item, in bag order, as copies of the template filled with each item.</summary>
    public void SetupBag(List<Item> bag)
    {
        if (bagItemTemplate == null || bagUIObject == null) return;
        foreach (var item in bag)
        {
            bagItem = item;
            bagItemTemplate.GetComponent<BagItemUI>()!.SetHUD(bagItem);
            SceneObject.Instantiate(bagItemTemplate, bagUIObject.Transform).Transform.SetAsLastSibling();
        }
    }

    /// <summary>Refreshes one side's name, level and bars; its photo and number labels are left alone.</summary>
    public void UpdateMonsterStatus(Monster monster, bool isPlayer)
    {
        var hud = isPlayer ? playerMonsterStatus : EnemyMonsterStatus;
        if (hud == null) return;
        hud.nameText.Text = monster.Base.MonsterName;
        hud.levelText.Text = monster.Level.ToString(CultureInfo.InvariantCulture);
        hud.hpSlider.MaxValue = monster.MaxHp;
        hud.hpSlider.Value = monster.HP;
        hud.staminaSlider.MaxValue = monster.MaxStamina;
        hud.staminaSlider.Value = monster.Stamina;
    }

    /// <summary>Blocks (<paramref name="disable"/> false) or releases player input; after a loss the lose screen stays.</summary>
    public void ControlPlayerInput(bool disable, BattleState state)
    {
        if (state == BattleState.LOST) return;
        CanvasManager.Instance!.SwitchCanvas(disable ? CanvasType.none : CanvasType.Battle_Block_Input);
    }

    public void Lose() => CanvasManager.Instance!.SwitchCanvas(CanvasType.Battle_Lose);

    /// <summary>Shows the reward screen and the win canvas; the experience is paid by the save store.</summary>
    public void Win(int _exp)
    {
        _rewardsScreen?.SetActive(true);
        CanvasManager.Instance!.SwitchCanvas(CanvasType.Battle_Win);
    }
}
