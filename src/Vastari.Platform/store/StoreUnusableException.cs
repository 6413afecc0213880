namespace Vastari.Platform;

/// <summary>
/// The data folder's store path cannot hold a store (a folder, a link to nothing): nothing is opened,
/// created or moved, so whatever is there stays as it is.
/// </summary>
public sealed class StoreUnusableException : Exception
{
    /// <summary>Creates the exception; <paramref name="message"/> says what is there (English, for the log).</summary>
    public StoreUnusableException(string path, StoreUnusableReason reason, string message) : base(message)
    {
        StorePath = path;
        Reason = reason;
    }

    /// <summary>What is there instead of a store file.</summary>
    public StoreUnusableReason Reason { get; }

    /// <summary>The store's path in the data folder.</summary>
    public string StorePath { get; }
}
