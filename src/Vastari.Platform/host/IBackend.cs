namespace Vastari.Platform;

/// <summary>
/// What drives a <see cref="GameHost"/>: the headless backend for tests and tools, or the desktop window.
/// The host calls these at fixed points of every frame.
/// </summary>
public interface IBackend
{
    /// <summary>Called once when the host starts, before the first scene.</summary>
    void Attach(GameHost host);

    /// <summary>Real seconds the next frame lasts (a fixed step when headless).</summary>
    float NextFrameDelta();

    /// <summary>Feeds the frame's input into the engine; first thing in every frame.</summary>
    void PollInput(GameHost host);

    /// <summary>Draws the world as it stands after LateUpdate.</summary>
    void Draw(GameHost host);

    /// <summary>True when the player has closed the window.</summary>
    bool ShouldClose { get; }

    /// <summary>Called once when the host shuts down.</summary>
    void Detach(GameHost host);
}
