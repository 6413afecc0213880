namespace Vastari.Platform;

/// <summary>The platform's share sheet; what the player does with it is not reported back.</summary>
public interface IShareSheet
{
    /// <summary>Offers the file at <paramref name="path"/> for sharing, with an optional text.</summary>
    void ShareFile(string path, string? text = null);
}
