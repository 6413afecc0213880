using Vastari.Platform;

namespace Vastari;

/// <summary>A button's background colour and its caption's largest font size.</summary>
public sealed record ButtonStyle(Color Color, int Font);
