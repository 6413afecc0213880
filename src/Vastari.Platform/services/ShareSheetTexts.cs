namespace Vastari.Platform;

/// <summary>What the desktop share panel says; the game gives its own, the defaults are neutral.</summary>
public sealed record ShareSheetTexts
{
    public string Title { get; init; } = "Share";
    /// <summary>Put before the file's full path.</summary>
    public string SavedAt { get; init; } = "Saved in:\n";
    public string Open { get; init; } = "Open";
    public string ShowInFolder { get; init; } = "Show in folder";
    public string Close { get; init; } = "Close";
    public string CannotOpen { get; init; } = "The system's program could not open it.";
    public string CannotShow { get; init; } = "The picture cannot be shown.";
}
