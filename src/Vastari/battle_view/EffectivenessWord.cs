using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The word under a damage number, so the colour is never the only cue: "Super eficaz!" for a doubled
/// hit, "Pouco eficaz…" for a halved one, "Crítico!" for a critical hit. It reads what the damage rules
/// stored on the attacker, as the number's colour does.
/// </summary>
public sealed class EffectivenessWord : Component
{
    internal bool enemyPanel;
    internal BattleUnit attacker = null!;
    internal Label word = null!;

    protected override void OnEnable()
    {
        if (enemyPanel) Subscribe(() => ref BattleEvents.OnEnemyDamage, Show);
        else Subscribe(() => ref BattleEvents.OnPlayerDamage, Show);
    }

    /// <summary>The word for an effectiveness and a critical flag; empty for a plain hit.</summary>
    public static string For(float effect, bool critical)
    {
        var type = effect == 2f ? Texts.Battle.SuperEffective : effect == 0.5f ? Texts.Battle.NotVeryEffective : "";
        return critical ? (type.Length == 0 ? Texts.Battle.Critical : Texts.Battle.Critical + " " + type) : type;
    }

    private void Show(int amount)
    {
        var text = For(attacker.Monster._effect, attacker.Monster._isCritical);
        word.Text = text;
        if (text.Length > 0) word.SceneObject.SetActive(true);
    }
}
