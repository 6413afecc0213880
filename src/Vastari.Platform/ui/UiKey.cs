namespace Vastari.Platform;

/// <summary>The keys the UI reacts to.</summary>
public enum UiKey
{
    Tab,
    Up,
    Down,
    Left,
    Right,
    Enter,
    Space,
    Escape,
}
