using Vastari.Platform;

namespace Vastari;

/// <summary>A display-only bar's fill colour.</summary>
public sealed record BarStyle(Color Fill);
