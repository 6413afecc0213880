namespace Vastari;

/// <summary>A way from the lobby stage to another screen: the button's object name, its caption and the screen it opens.</summary>
internal sealed record NavigationEntry(string Name, string Caption, CanvasType Screen);
