namespace Vastari.Platform;

/// <summary>The desktop systems whose file opener <see cref="SystemOpener"/> knows.</summary>
public enum DesktopSystem
{
    Linux,
    Windows,
    MacOs,
}
