using Raylib_cs;

namespace Vastari.Desktop.Text;

/// <summary>A shared texture that font sheets can be copied into, so text draws in the same batch as what else it holds.</summary>
internal interface IGlyphAtlas
{
    Texture2D Texture { get; }

    /// <summary>Copies <paramref name="rgba"/> in; where it landed, or null when it does not fit.</summary>
    Rectangle? TryAdd(ReadOnlySpan<byte> rgba, int width, int height);
}
