namespace Vastari.Platform;

/// <summary>Lays its children out left to right in sibling order.</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    protected override int MainAxis => 0;
}
