using System.Numerics;

namespace Vastari;

/// <summary>
/// A reward's size: its box, the square icon at its left, the amount's font and where the amount's box starts
/// (from the left edge).
/// </summary>
public sealed record RewardStyle(Vector2 Box, float Icon, int Font, float AmountAt, Vector2 AmountBox);
