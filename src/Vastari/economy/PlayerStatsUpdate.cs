using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A wallet label: the amount of a shared variable (coins, gems, stones or eggs) on the label of its own
/// object. While enabled it follows every change of the variable at once.
/// </summary>
public sealed class PlayerStatsUpdate : Component
{
    internal IntVariable _intValue = null!;
    internal Label? _textStat;

    protected override void OnEnable()
    {
        _textStat = GetComponent<Label>();
        UpdateText();
        Subscribe(() => ref _intValue.Changed, AmountChanged);
    }

    /// <summary>Shows the variable's value again.</summary>
    public void UpdateText()
    {
        if (_textStat != null) _textStat.Text = _intValue.Value.ToString(CultureInfo.InvariantCulture);
    }

    private void AmountChanged(int _) => UpdateText();
}
