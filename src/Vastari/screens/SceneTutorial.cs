namespace Vastari;

/// <summary>The tutorial flows a scene chooses from when its tutorial controller wakes.</summary>
public enum SceneTutorial
{
    None,
    /// <summary>The first-run flow or the lobby tour.</summary>
    Lobby,
    /// <summary>The battle flow or the level-1 follow-up.</summary>
    Battle,
}
