using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A party slot: offers a benched party member, follows its live HP and stamina, and swaps it with the
/// monster in battle when pressed. A slot that receives a fainted monster stays not interactable.
/// </summary>
public sealed class PartyMemberUI : Component
{
    internal MonsterParty? monsterParty;
    internal Monster? monster;
    internal int monsterID;
    internal Label levelText = null!;
    internal Slider hpSlider = null!;
    internal Slider staminaSlider = null!;
    internal Image _monsterPhoto = null!;
    // The monster's name on the slot, so the player sees whom the slot sends in.
    internal Label? _nameText;
    private bool _filled;

    protected override void Start() => Fill();

    /// <summary>
    /// Takes the slot's first monster from the party, once. A click can come in the frame the panel appears,
    /// before its components have started, so the click fills the slot too.
    /// </summary>
    private void Fill()
    {
        if (_filled) return;
        _filled = true;
        var party = SaveData.Instance!.Party;
        if (monsterID < party.Count)
        {
            monster = party[monsterID];
            UpdateStats();
        }
        else if (party.Count == 1)
        {
            Transform.Parent?.SceneObject.SetActive(false);
        }
        else
        {
            SceneObject.SetActive(false);
        }
    }

    protected override void Update()
    {
        if (monster == null) return;
        hpSlider.Value = monster.HP;
        staminaSlider.Value = monster.Stamina;
    }

    /// <summary>Sends the slot's monster into battle; the slot then offers the monster that left.</summary>
    public void ChangeMonster()
    {
        Fill();
        if (monster == null) return;
        var save = SaveData.Instance!;
        var previous = save.MonsterInBattle;
        save.MonsterInBattle = monster;
        BattleEvents.ChangeBattleMonster(monster!);
        monster = previous;
        if (previous != null && previous.HP <= 0) GetComponent<Button>()!.Interactable = false;
        UpdateStats();
    }

    public void UpdateStats()
    {
        if (monster == null) return;
        hpSlider.MaxValue = monster.MaxHp;
        staminaSlider.MaxValue = monster.MaxStamina;
        levelText.Text = monster.Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _monsterPhoto.Sprite = monster.Base.MonsterPhoto;
        if (_nameText != null) _nameText.Text = monster.Base.MonsterName;
    }
}
