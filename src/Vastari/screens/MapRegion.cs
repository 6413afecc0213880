using Vastari.Platform;

namespace Vastari;

/// <summary>Paints a level button's landscape tile with its level's region once the level controller has set the level.</summary>
public sealed class MapRegion : Component
{
    internal Image land = null!;
    internal LevelUIController level = null!;
    /// <summary>The tile of a level theme (the map's painter).</summary>
    internal Func<string, Sprite> tileFor = null!;

    protected override void Start() => land.Sprite = tileFor(level._levelData?.Theme ?? "");
}
