using Vastari.Platform;

namespace Vastari.Tests.Screens;

/// <summary>Counts how often its object was enabled and disabled.</summary>
internal sealed class EnableCounter : Component
{
    public int Enables { get; private set; }
    public int Disables { get; private set; }

    protected internal override void OnEnable() => Enables++;
    protected internal override void OnDisable() => Disables++;
}
