namespace Vastari;

/// <summary>One button of a <see cref="MenuColumn"/>: its object name, caption and style.</summary>
public sealed record MenuEntry(string Name, string Caption, ButtonStyle Style);
