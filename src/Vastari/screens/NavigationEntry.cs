namespace Vastari;

/// <summary>
/// A way from the lobby stage to another screen: the button's object name, its caption and the screen it opens,
/// or the scene it loads through the loading screen when <paramref name="Scene"/> is given.
/// </summary>
internal sealed record NavigationEntry(string Name, string Caption, CanvasType Screen, string? Scene = null);
