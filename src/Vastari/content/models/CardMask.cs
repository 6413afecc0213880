using Vastari.Platform;

namespace Vastari;

/// <summary>The frame and inner colours of the cards of one element.</summary>
public sealed record CardMask(MonsterType Element, Color Frame, Color Inner);
