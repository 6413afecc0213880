using System.Numerics;

namespace Vastari.Platform;

/// <summary>A component that knows how big its element wants to be: text, a sprite, a layout group's children.</summary>
public interface ILayoutSource
{
    /// <summary>The preferred size in canvas units; a negative axis has no preference.</summary>
    Vector2 PreferredSize { get; }
}
