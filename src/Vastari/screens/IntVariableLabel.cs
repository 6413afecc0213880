using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>Shows a shared int variable on a label while enabled, following every change.</summary>
public sealed class IntVariableLabel : Component
{
    internal Label _label = null!;
    internal IntVariable _variable = null!;

    protected internal override void OnEnable()
    {
        Subscribe(() => ref _variable.Changed, Show);
        Show(_variable.Value);
    }

    private void Show(int value) => _label.Text = value.ToString(CultureInfo.InvariantCulture);
}
