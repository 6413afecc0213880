namespace Vastari;

/// <summary>A party slot of the party screen: slot N shows party member N.</summary>
public enum PartySlotNumber
{
    Zero = 0,
    One = 1,
    Two = 2,
}
