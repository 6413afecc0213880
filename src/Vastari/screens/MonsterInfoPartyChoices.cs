namespace Vastari;

/// <summary>A party-screen card type of its own (the member card of a filled slot); it behaves as any card.</summary>
public sealed class MonsterInfoPartyChoices : MonsterInfo
{
}
