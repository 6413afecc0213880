using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The battle scene's state machine: waits for the opening, puts the first living monster of each side on
/// the units, then alternates turns (the player always first). Every wait is a timed sequence in game
/// time, so pausing stops the battle. The turn sequences themselves are in BattleSystemTurns.cs.
/// </summary>
public sealed partial class BattleSystem : SceneSingleton<BattleSystem>
{
    private const float MovesShownY = -6.8f;
    private const float MovesHiddenY = -10f;

    internal BattleSettings _battleSettings = null!;
    internal BattleUnit playerUnit = null!;
    internal BattleUnit enemyUnit = null!;
    internal EnemyParty enemyParty = null!;
    internal SceneObject playerCritical = null!;
    internal List<Transform> turnFeedback = new();
    internal SceneObject partyHolder = null!;
    internal SceneObject enemyPartyHolder = null!;

    private BattleState state;
    private int endBattleExp;
    private int currentMove;
    private MonsterParty playerParty = null!;
    // Kept as the battle was started with; nothing reads it afterwards.
    internal Monster? enemyMonster;

    internal BattleState State => state;
    internal int EndBattleExp => endBattleExp;

    private static ScreenInfoUpate Screen => ScreenInfoUpate.Instance!;
    private static CanvasManager Canvas => CanvasManager.Instance!;

    protected override void OnEnable()
    {
        Subscribe(() => ref BattleEvents.OnChangeBattleMonster, ChangeMonster);
        Subscribe(() => ref BattleEvents.OnUseItem, UseItem);
    }

    protected override void Start()
    {
        StartSequence(StartPresentation());
        DisablePlayerMoves();
    }

    /// <summary>The player chose the move at <paramref name="index"/> of the monster in battle.</summary>
    public void GetMoveButtonIndex(int index)
    {
        currentMove = index;
        BattleEvents.PlayerChose();
        StartSequence(PerformAttackMove());
    }

    /// <summary>The player chose to defend.</summary>
    public void DefenseAction()
    {
        state = BattleState.BUSY;
        BattleEvents.PlayerChose();
        StartSequence(PerformDefenseAction(playerUnit));
    }

    /// <summary>The player sent in another party monster: after a faint it acts first, otherwise the enemy gets the turn.</summary>
    public void ChangeMonster(Monster monster)
    {
        BattleEvents.PlayerChose();
        playerUnit.Setup(monster);
        Screen.SetUIMoveInfo(playerUnit.Monster);
        StartSequence(state == BattleState.PLAYERTURN ? EnemyMove() : PlayerTurn());
    }

    /// <summary>The player used a bag item; the player's unit applies its effect on the same hook.</summary>
    public void UseItem(Item _item)
    {
        BattleEvents.PlayerChose();
        StartSequence(ItemAction(_item));
        Canvas.SwitchCanvas(CanvasType.Battle_Block_Input);
    }

    public void StartBattle(MonsterParty _playerParty, Monster _enemyMonster)
    {
        endBattleExp = 0;
        playerParty = _playerParty;
        enemyMonster = _enemyMonster;
        SetupBattle();
        Screen.SetupBag(SaveData.Instance!.Bag);
        BattleEvents.StartBattle();
    }

    public void SetupBattle()
    {
        playerUnit.Setup(playerParty.GetAliveMonster()!);
        SaveData.Instance!.MonsterInBattle = playerParty.GetAliveMonster();
        enemyUnit.Setup(enemyParty.GetAliveEnemy()!);
        Screen.SetUIMoveInfo(playerUnit.Monster);
        StartSequence(PlayerTurn());
        foreach (var monster in playerParty.GetPartyMonster()) Screen.SetupPartyPhotos(monster);
        Screen.SetupInBatlePhoto(false, enemyUnit.Monster);
        Screen.SetupInBatlePhoto(true, playerUnit.Monster);
    }

    /// <summary>Slides the move panel into view.</summary>
    public void EnablePlayerMoves() => SlideMovePanel(MovesShownY);

    /// <summary>Slides the move panel out of view.</summary>
    public void DisablePlayerMoves() => SlideMovePanel(MovesHiddenY);

    public void MonsterHasDied()
    {
        BattleEvents.MonsterDied();
        if (playerParty.GetAliveMonster() == null)
        {
            state = BattleState.LOST;
            BattleEvents.LoseBattle();
        }
        else
        {
            state = BattleState.DEAD;
        }
    }

    public void PlayerWonBattle()
    {
        state = BattleState.WON;
        // One transaction for the whole win: the experience, the reward and the level flags its handlers
        // store are all kept after a crash, or none of them (a replay must not pay a first win twice).
        using (KeyValueStore.Current.Batch()) BattleEvents.WinBattle(endBattleExp);
    }

    private void SlideMovePanel(float y)
    {
        foreach (var element in turnFeedback)
        {
            var p = element.Position;
            Tween.Move(element, new Vector3(p.X, y, p.Z), 1f, false);
        }
    }
}
