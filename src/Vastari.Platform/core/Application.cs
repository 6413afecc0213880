using System.Reflection;

namespace Vastari.Platform;

/// <summary>Facts about the running program.</summary>
public static class Application
{
    private static readonly Lazy<string> _version = new(ReadVersion);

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
