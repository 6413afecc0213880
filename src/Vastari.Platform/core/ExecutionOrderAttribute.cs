namespace Vastari.Platform;

/// <summary>
/// Wakes components of this type before (negative) or after (positive) the others of their scene,
/// for the few that must act first, such as a screen manager that collects and hides the canvases.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
