using System.Reflection;

namespace Vastari.Platform;

/// <summary>Facts about the running program.</summary>
public static class Application
{
    private static readonly Lazy<string> _version = new(ReadVersion);

    /// <summary>False while the window is in the background (another window has the focus); the backend reports it.</summary>
    public static bool IsFocused { get; private set; } = true;

    /// <summary>Raised with the new state when the window loses or regains the focus.</summary>
    public static Action<bool>? FocusChanged;

    /// <summary>Reports that the window lost or regained the focus; raises <see cref="FocusChanged"/> on a change only.</summary>
    public static void SetFocused(bool focused)
    {
        if (IsFocused == focused) return;
        IsFocused = focused;
        FocusChanged?.Invoke(focused);
    }

    /// <summary>Ends the game after this frame: the host closes its scenes, the save store and the window, and the program exits normally.</summary>
    public static void Quit() => GameHost.Current?.Quit();

    /// <summary>A new host starts in the foreground.</summary>
    internal static void ResetFocus() => IsFocused = true;

    /// <summary>The version of the game assembly ("1.0.0"), without build metadata.</summary>
    public static string Version => _version.Value;

    private static string ReadVersion()
    {
        var assembly = typeof(Application).Assembly;
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrWhiteSpace(informational))
        {
            // The SDK appends "+<commit>"; players see the version alone.
            var plus = informational.IndexOf('+');
            return plus < 0 ? informational : informational[..plus];
        }
        return assembly.GetName().Version?.ToString(3) ?? "0.0.0";
    }
}
