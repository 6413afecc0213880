using Vastari.Platform;

namespace Vastari;

/// <summary>Lays an element's children over each other, each filling it inside <see cref="Padding"/> (held to its maximum size, placed by <see cref="ChildAlignment"/>).</summary>
public sealed record StackLayout
{
    public Padding Padding { get; init; }
    public Alignment ChildAlignment { get; init; } = Alignment.Center;

    public StackLayoutGroup On(Component element)
    {
        var stack = element.SceneObject.AddComponent<StackLayoutGroup>();
        (stack.Padding, stack.ChildAlignment) = (Padding, ChildAlignment);
        return stack;
    }
}
