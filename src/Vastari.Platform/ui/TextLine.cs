namespace Vastari.Platform;

/// <summary>One laid-out line of a label: its text and its measured width in pixels.</summary>
public readonly record struct TextLine(string Text, float Width);
