using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>An item button that shows a count; kept for authored screens, none of the game's uses it.</summary>
public sealed class ItemButton : Component
{
    public int itemButtonIndex;
    public bool selected;
    public Label quantity = null!;

    public void SetQty(int value) => quantity.Text = value.ToString(CultureInfo.InvariantCulture);
}
