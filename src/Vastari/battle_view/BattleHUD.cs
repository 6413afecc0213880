using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A side's status panel: name, level, photo, HP and stamina bars and numbers, the turn markers and the
/// floating damage and heal numbers. It shows what the battle tells it and decides nothing.
/// </summary>
public sealed class BattleHUD : Component
{
    internal bool isPlayer;
    internal Label nameText = null!;
    internal Label levelText = null!;
    internal Slider hpSlider = null!;
    internal Slider staminaSlider = null!;
    internal Label? _staminaValue;
    internal Label? _lifeValue;
    internal Image? _monsterPhoto;
    // The monster's element, so the player can pick a move that fares well against it.
    internal Image? _element;
    internal Label? _elementName;
    internal SceneObject _enemyTurnFeedback = null!;
    internal SceneObject _playerTurnFeedback = null!;
    internal Label? enemyHeal;
    internal Label? enemyDamage;
    internal Label? playerHeal;
    internal Label? playerDamage;
    internal BattleUnit playerUnit = null!;
    internal BattleUnit enemyUnit = null!;

    protected override void OnEnable()
    {
        Subscribe(() => ref BattleEvents.OnChangeTurn, EnableTurnFeedback);
        Subscribe(() => ref BattleEvents.OnPlayerChose, PlayerChose);
        Subscribe(() => ref BattleEvents.OnMonsterDie, PlayerToReplace);
        _enemyTurnFeedback.SetActive(false);
        _playerTurnFeedback.SetActive(true);
        if (isPlayer)
        {
            Subscribe(() => ref BattleEvents.OnPlayerDamage, PlayerDamage);
            Subscribe(() => ref BattleEvents.OnPlayerHeal, PlayerHeal);
        }
        else
        {
            Subscribe(() => ref BattleEvents.OnEnemyDamage, EnemyDamage);
            Subscribe(() => ref BattleEvents.OnEnemyHeal, EnemyHeal);
            Subscribe(() => ref BattleEvents.OnEnemyDie, Died);
        }
    }

    /// <summary>Fills the panel for a monster; without one the panel is left as it was.</summary>
    public void SetHUD(Monster monster)
    {
        if (monster == null) return;
        nameText.Text = monster.Base.MonsterName;
        levelText.Text = Digits(monster.Level);
        // The maximum goes first so the new value is not clipped against the previous monster's maximum.
        hpSlider.MaxValue = monster.MaxHp;
        hpSlider.Value = monster.HP;
        staminaSlider.MaxValue = monster.MaxStamina;
        staminaSlider.Value = monster.Stamina;
        if (_monsterPhoto != null) _monsterPhoto.Sprite = monster.Base.MonsterPhoto;
        if (_element != null) _element.Color = ElementLook.Of(monster.Base.Type1);
        if (_elementName != null) _elementName.Text = ElementLook.Name(monster.Base.Type1);
        if (_lifeValue != null) _lifeValue.Text = Digits(monster.HP);
        if (_staminaValue != null) _staminaValue.Text = Digits(monster.Stamina);
    }

    /// <summary>Sets the HP bar (the slider keeps it in range) and number; the maximum is not touched.</summary>
    public void SetHp(float hp)
    {
        hpSlider.Value = hp;
        if (_lifeValue != null) _lifeValue.Text = hp.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetStamina(int stamina)
    {
        staminaSlider.Value = stamina;
        if (_staminaValue != null) _staminaValue.Text = Digits(stamina);
    }

    /// <summary>Colours and sizes a damage number by the type effectiveness last computed for the attacker.</summary>
    public void ChangeText(Label text, BattleUnit effect)
    {
        var e = effect.Monster._effect;
        var (color, size) = e == 0.5f ? (DamageColors.Resisted, 60) : e == 2f ? (DamageColors.SuperEffective, 85) : (DamageColors.Normal, 70);
        text.Color = color;
        text.FontSize = size;
    }

    public void EnableTurnFeedback(BattleUnit unit)
    {
        _playerTurnFeedback.SetActive(unit.IsPlayerUnit);
        _enemyTurnFeedback.SetActive(!unit.IsPlayerUnit);
    }

    /// <summary>Once the player has chosen, "Sua vez!" goes out until the player's next turn; the other panel stays dim.</summary>
    public void PlayerChose()
    {
        if (isPlayer) _playerTurnFeedback.SetActive(false);
    }

    /// <summary>A faint hands the choice of a replacement to the player.</summary>
    public void PlayerToReplace() => EnableTurnFeedback(playerUnit);

    public void PlayerDamage(int _amount) => ShowDamage(playerDamage, _amount, enemyUnit);

    public void EnemyDamage(int _amount) => ShowDamage(enemyDamage, _amount, playerUnit);

    public void PlayerHeal(int _amount) => ShowHeal(playerHeal, _amount);

    public void EnemyHeal(int _amount) => ShowHeal(enemyHeal, _amount);

    public void Died() => SetHp(0);

    private void ShowDamage(Label? label, int amount, BattleUnit attacker)
    {
        if (label != null)
        {
            label.Text = "-" + Digits(amount);
            ChangeText(label, attacker);
            label.SceneObject.SetActive(true);
        }
        if (_monsterPhoto != null)
        {
            // Hiding and showing again restarts the photo's show effect on every hit.
            _monsterPhoto.SceneObject.SetActive(false);
            _monsterPhoto.SceneObject.SetActive(true);
        }
    }

    private static void ShowHeal(Label? label, int amount)
    {
        if (label == null) return;
        label.Text = "+" + Digits(amount);
        label.SceneObject.SetActive(true);
    }

    private static string Digits(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
