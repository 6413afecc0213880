using Vastari.Platform;

namespace Vastari;

/// <summary>A vertical gradient behind a full screen, from its top colour to its bottom colour.</summary>
public readonly record struct Gradient(Color Top, Color Bottom);
