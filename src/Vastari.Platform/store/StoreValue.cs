using System.Globalization;

namespace Vastari.Platform;

/// <summary>
/// One stored value as the database holds it: its kind and the raw SQLite value (long, double, string,
/// or whatever a hand-edited file holds). Typed reads check both before trusting it.
/// </summary>
internal readonly record struct StoreValue(StoreValueKind Kind, object? Raw)
{
    private const int PreviewLength = 40;

    /// <summary>The name written in the kind column.</summary>
    public static string KindName(StoreValueKind kind) => kind.ToString().ToLowerInvariant();

    /// <summary>The kind for a kind column's text; anything else is <see cref="StoreValueKind.Unknown"/>.</summary>
    public static StoreValueKind ParseKind(string? text) => text switch
    {
        "int" => StoreValueKind.Int,
        "float" => StoreValueKind.Float,
        "bool" => StoreValueKind.Bool,
        "string" => StoreValueKind.String,
        "json" => StoreValueKind.Json,
        _ => StoreValueKind.Unknown,
    };

    /// <summary>True when the raw value is what its kind says (JSON text that parses, a whole number for an int…).</summary>
    public bool IsWellFormed() => (Kind, Raw) switch
    {
        (StoreValueKind.Int, long) => true,
        (StoreValueKind.Float, double or long) => true,
        (StoreValueKind.Bool, long n) => n is 0 or 1,
        (StoreValueKind.String, string) => true,
        (StoreValueKind.Json, string json) => ParsesAsJson(json),
        _ => false,
    };

    private static bool ParsesAsJson(string json)
    {
        try
        {
            using var _ = System.Text.Json.JsonDocument.Parse(json);
            return true;
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }

    /// <summary>A short description for a warning: the kind and the start of the value.</summary>
    public string Describe()
    {
        var text = ValueText();
        if (text.Length > PreviewLength) text = text[..PreviewLength] + "…";
        return $"{KindName(Kind)} {text}";
    }

    /// <summary>The kind and the whole value as invariant text.</summary>
    public string AsText() => $"{KindName(Kind)} {ValueText()}";

    private string ValueText() => Raw switch
    {
        null => "null",
        byte[] bytes => $"{bytes.Length} bytes",
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        _ => Convert.ToString(Raw, CultureInfo.InvariantCulture) ?? "",
    };
}
