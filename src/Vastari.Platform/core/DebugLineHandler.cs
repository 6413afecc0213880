using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vastari.Platform;

/// <summary>
/// Builds an interpolated debug line only when some sink keeps debug lines, so a debug line in a hot
/// path costs nothing when nobody reads it. Values format with the invariant culture: a line reads the
/// same on every machine.
/// </summary>
[InterpolatedStringHandler]
public ref struct DebugLineHandler
{
    private DefaultInterpolatedStringHandler _text;

    public DebugLineHandler(int literalLength, int formattedCount, out bool enabled)
    {
        enabled = Log.IsEnabled(LogLevel.Debug);
        _text = enabled ? new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
    }

    public void AppendLiteral(string value) => _text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => _text.AppendFormatted(value, format);

    internal string ToStringAndClear() => _text.ToStringAndClear();
}
