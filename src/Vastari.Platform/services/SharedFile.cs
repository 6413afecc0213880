namespace Vastari.Platform;

/// <summary>One file handed to a <see cref="ShareSheetRecorder"/>; <see cref="Bytes"/> is null when no file was there.</summary>
public sealed record SharedFile(string Path, string? Text, byte[]? Bytes);
