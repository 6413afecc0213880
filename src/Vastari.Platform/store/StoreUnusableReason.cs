namespace Vastari.Platform;

/// <summary>What sits where the store file should be.</summary>
public enum StoreUnusableReason
{
    /// <summary>A folder.</summary>
    Folder,

    /// <summary>A link to a file or folder that does not exist.</summary>
    LinkToNothing,

    /// <summary>A link to a folder.</summary>
    LinkToFolder,
}
