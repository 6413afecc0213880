namespace Vastari.Platform;

/// <summary>
/// An on/off switch: a click or Enter/Space flips <see cref="IsOn"/>; the <see cref="Checkmark"/>
/// graphic is drawn only while on. <see cref="ValueChanged"/> is raised only on a real change.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private Graphic? _checkmark;

    /// <summary>Raised with the new state after it changes.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn { get => _isOn; set => Set(value, true); }

    /// <summary>The graphic shown while on.</summary>
    public Graphic? Checkmark { get => _checkmark; set { _checkmark = value; UpdateVisuals(); } }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public void OnPointerClick(PointerEvent e) => Submit();

    internal override void Submit()
    {
        if (IsInteractable) IsOn = !_isOn;
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        _isOn = value;
        UpdateVisuals();
        if (!notify) return;
        try { ValueChanged?.Invoke(value); }
        catch (Exception e) { Log.Error($"A value-changed listener of {Describe()} failed: {e}"); }
    }

    private void UpdateVisuals()
    {
        if (_checkmark != null) _checkmark.Enabled = _isOn;
    }
}
