namespace Vastari.Tests.Desktop;

/// <summary>
/// Collections for tests that share nothing with the test host but the disk: each runs the game as a child process
/// in a folder of its own, so they run beside the in-process tests and beside one another.
/// </summary>
public static class ProcessCollections
{
    /// <summary>Publishing and playing the published build.</summary>
    public const string PublishedBuild = "published build";

    /// <summary>The whole game played through by script.</summary>
    public const string WholeGame = "whole game";

    /// <summary>Shorter runs of the window: flags, screens, sound, the test store.</summary>
    public const string Window = "game window";
}
