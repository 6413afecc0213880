using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The detail screen's evolve button: shown for species that have a next phase, usable when the monster is
/// ready and a stone is left; evolving spends exactly one stone.
/// </summary>
public sealed class EvolveButton : Component
{
    internal PlayerData _playerData = null!;
    /// <summary>The player's evolution stones (stored under "StoneAmount").</summary>
    internal IntVariable _evolveStone = null!;
    internal Button _evolveBtn = null!;
    internal MonsterInfoDetails? _monsterDetails;

    protected override void OnEnable() => VerifyEvolution();

    /// <summary>Shows the button for a species with a next phase; usable when the monster is ready and a stone is left.</summary>
    public void VerifyEvolution()
    {
        var monster = _playerData.MonsterDetail;
        if (monster?.Base == null) return;
        // The button, not this component's object, hides: a hidden component would never check the next monster.
        _evolveBtn.SceneObject.SetActive(monster.Base.NextPhase != null);
        _evolveBtn.Interactable = monster.HasNewEvolution && _evolveStone.Value > 0;
    }

    /// <summary>Evolves the detail monster (the save store swaps its species first) and spends one stone, stored as one batch or refused.</summary>
    public void EvolveMonster()
    {
        var monster = _playerData.MonsterDetail;
        if (monster?.Base?.NextPhase == null || !_evolveBtn.Interactable) return;
        var store = KeyValueStore.Current;
        // The new species wherever the monster is kept and the stone spent are stored together or not at all;
        // an evolution that cannot be stored is undone, the stone kept.
        var evolved = SaveData.Instance!.StoreAsOne(Texts.SaveProblems.EvolutionRefused, () =>
        {
            monster.EvolveMonster();
            Wallet.Add(_evolveStone, SaveKeys.StoneAmount, -1);
        });
        if (!evolved) return;
        _evolveBtn.Interactable = false;
        if (monster.Base.NextPhase == null) _evolveBtn.SceneObject.SetActive(false);
    }
}
