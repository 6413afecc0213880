namespace Vastari.Desktop;

/// <summary>The window could not open, or opened without what the game draws with; the message names what is missing.</summary>
internal sealed class WindowUnavailableException(string message) : Exception(message);
