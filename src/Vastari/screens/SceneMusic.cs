namespace Vastari;

/// <summary>What the music does when a scene has loaded.</summary>
public enum SceneMusic
{
    /// <summary>Plays again what the music source holds.</summary>
    Keep,
    /// <summary>Fades the music out; the next scene brings its own.</summary>
    FadeOut,
    Lobby,
    /// <summary>The current level's own theme.</summary>
    LevelTheme,
    PhotoMode,
}
