using System.Globalization;

namespace Vastari.Platform;

/// <summary>One named value of an analytics event: text, a whole number or a real number.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);
    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);
    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    /// <summary>A <see cref="string"/>, <see cref="long"/> or <see cref="double"/>.</summary>
    public object Value { get; }

    /// <summary>A custom event's dictionary entry: whole numbers stay whole, real numbers real, anything else its text.</summary>
    internal static AnalyticsParameter From(string name, object? value) => value switch
    {
        int or long or short or byte => new AnalyticsParameter(name, Convert.ToInt64(value, CultureInfo.InvariantCulture)),
        float or double => new AnalyticsParameter(name, Convert.ToDouble(value, CultureInfo.InvariantCulture)),
        _ => new AnalyticsParameter(name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""),
    };

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name}={Value}");
}
