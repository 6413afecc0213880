namespace Vastari.Platform;

/// <summary>Lays its children out top to bottom in sibling order.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    protected override int MainAxis => 1;
}
