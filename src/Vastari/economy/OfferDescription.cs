using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The shop's description line: the full description of the offer under the pointer or the keyboard focus
/// (an offer the wallet cannot pay too, so the player learns what it would do); with neither, a hint.
/// </summary>
public sealed class OfferDescription : Component
{
    internal Label info = null!;
    internal string hint = Texts.Store.DescriptionHint;
    private readonly List<ShopItemSlot> _slots = new();

    protected override void LateUpdate()
    {
        // The offers are built when the shop opens, so they are found here, not held (the list only is).
        GetComponentsInChildren(_slots);
        foreach (var slot in _slots)
            if (slot is { Offer: { } offer, _button: { } button } && (button.IsHovered || button.IsFocused))
            {
                info.Text = offer.Base.ItemDescription;
                return;
            }
        info.Text = hint;
    }
}
