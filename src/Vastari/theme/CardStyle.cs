using Vastari.Platform;

namespace Vastari;

/// <summary>A card's background colour and corner radius.</summary>
public sealed record CardStyle(Color Color, int Radius);
