using Vastari.Platform;

namespace Vastari;

/// <summary>The price label of a real-money offer: "R$ " and the authored price in the current culture's number form.</summary>
public sealed class ItemRealCost : Component
{
    internal float _androidPrice;
    internal float _iOSPrice;
    internal Product? _test;
    internal Label? _priceFieldText;

    protected override void OnEnable()
    {
        _priceFieldText = GetComponent<Label>();
        if (_priceFieldText != null) _priceFieldText.Text = Texts.Store.RealPrice(_androidPrice);
    }
}
