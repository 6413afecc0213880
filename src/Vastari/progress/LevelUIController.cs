using Vastari.Platform;

namespace Vastari;

/// <summary>A level button of the map: lock, number or boss icons, the path piece and the next-level marker.</summary>
public sealed class LevelUIController : Component
{
    internal LevelData _levelData = null!;

    /// <summary>A level was chosen on the map; the level manifest makes it current before the pop-up fills itself.</summary>
    public static event Action<LevelData>? onCallLevel;

    /// <summary>Shows the pop-up, then announces this button's level.</summary>
    public void InvokeLevelEvent()
    {
        LevelController.Instance?.EnablePopUpLevel();
        onCallLevel?.Invoke(_levelData);
    }

    public void FillInfos(LevelData _level)
    {
        _levelData = _level;
        _level.LoadSavedFlags();
    }
}
