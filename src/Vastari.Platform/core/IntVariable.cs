namespace Vastari.Platform;

/// <summary>A shared integer that notifies its listeners whenever its value changes.</summary>
public sealed class IntVariable : DataAsset
{
    private int _value;

    /// <summary>Raised with the new value after every change.</summary>
    public Action<int>? Changed;

    public int Value
    {
        get => _value;
        set
        {
            if (_value == value) return;
            _value = value;
            Changed?.Invoke(value);
        }
    }
}
