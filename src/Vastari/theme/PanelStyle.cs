using Vastari.Platform;

namespace Vastari;

/// <summary>A panel: a rounded edge and, inset within it, a rounded fill.</summary>
public sealed record PanelStyle(Color Edge, Color Fill)
{
    public int EdgeRadius { get; init; } = 14;
    public int FillRadius { get; init; } = 12;
    public float EdgeWidth { get; init; } = 2f;
}
