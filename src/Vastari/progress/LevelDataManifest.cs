using Vastari.Platform;

namespace Vastari;

/// <summary>The list of levels and the one being played. So far only the current level.</summary>
public sealed class LevelDataManifest : DataAsset
{
    internal LevelData? currrentLevel;

    /// <summary>The level being played; null when none was chosen.</summary>
    public LevelData? CurrentLevel => currrentLevel;
}
