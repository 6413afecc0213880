using Vastari.Platform;

namespace Vastari;

/// <summary>Marks the shop's confirmation window and names the wallet it spends from; the window's controls do the work.</summary>
public sealed class BuyConfirmation : Component
{
    internal IntVariable _coinAmount = null!;
    internal IntVariable _gemAmount = null!;
}
