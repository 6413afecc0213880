using Vastari.Platform;

namespace Vastari;

/// <summary>Marks the level map's object; it has no behaviour of its own.</summary>
public sealed class LevelManager : Component
{
}
