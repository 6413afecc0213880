using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>The egg counter button: shows the eggs left and is usable only while there is one.</summary>
public sealed class EggUI : Component
{
    internal PlayerData? _playerData;
    private Label? _textUI;

    protected override void OnEnable()
    {
        if (_playerData == null) Log.Error("Player Data not set in " + SceneObject.Name);
        Subscribe(() => ref MonstersEvents.OnEggBrokeEvent, UpdateEggAmountUI);
        // Inactive children included: when the counter is shown, its children are marked active only after this runs.
        _textUI = SceneObject.GetComponentInChildren<Label>(includeInactive: true);
        UpdateEggAmountUI(new Monster());
    }

    /// <summary>Refreshes the count and the button; the argument is ignored.</summary>
    public void UpdateEggAmountUI(Monster _arg)
    {
        // Without a wallet the error logged on enabling is the only report.
        if (_playerData == null) return;
        var eggs = _playerData.EggAmount;
        if (_textUI != null) _textUI.Text = eggs.ToString(CultureInfo.InvariantCulture);
        var button = SceneObject.GetComponent<Button>();
        if (button != null) button.Interactable = eggs > 0;
    }
}
