using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Reads the fields of one authored entry and reports each missing or malformed field as a problem that
/// names the file, the entry and the field. Readers return a neutral value after a problem so loading
/// carries on and reports everything in one run.
/// </summary>
internal sealed partial class JsonEntry
{
    private readonly JsonElement _element;
    private readonly string _prefix;

    private readonly HashSet<string> _failed = new(StringComparer.Ordinal);

    public JsonEntry(string file, string name, JsonElement element, ContentProblems problems, string prefix = "")
    {
        File = file;
        Name = name;
        _element = element;
        Problems = problems;
        _prefix = prefix;
    }

    public string File { get; }

    /// <summary>The entry's name in messages: its asset name, or its list position when it has none.</summary>
    public string Name { get; }

    public ContentProblems Problems { get; }

    public void Problem(string field, string message)
    {
        _failed.Add(field);
        Problems.Add(File, Name, _prefix + field, message);
    }

    /// <summary>True when a problem was reported for <paramref name="field"/> of this entry.</summary>
    public bool Failed(string field) => _failed.Contains(field);

    /// <summary>A name in <paramref name="field"/> that matches no entry of the file it points into.</summary>
    public void MissingReference(string field, string message) => Problems.AddMissingReference(File, Name, _prefix + field, message);

    public bool Has(string field) => TryGet(field, out _);

    public string Text(string field)
    {
        if (!Require(field, out var value)) return "";
        if (value.ValueKind == JsonValueKind.String) return value.GetString()!;
        Problem(field, "must be text");
        return "";
    }

    /// <summary>Text, or null when the field is absent or null.</summary>
    public string? OptionalText(string field)
    {
        if (!TryGet(field, out var value) || value.ValueKind == JsonValueKind.Null) return null;
        if (value.ValueKind == JsonValueKind.String) return value.GetString();
        Problem(field, "must be text or null");
        return null;
    }

    public int Int(string field, int min = int.MinValue, int max = int.MaxValue) =>
        Require(field, out var value) ? ReadInt(field, value, min, max) : 0;

    public int OptionalInt(string field, int fallback, int min = int.MinValue, int max = int.MaxValue) =>
        TryGet(field, out var value) ? ReadInt(field, value, min, max) : fallback;

    public float Float(string field, float min = float.MinValue, float max = float.MaxValue) =>
        Require(field, out var value) ? ReadFloat(field, value, min, max) : 0f;

    public float OptionalFloat(string field, float fallback, float min = float.MinValue, float max = float.MaxValue) =>
        TryGet(field, out var value) ? ReadFloat(field, value, min, max) : fallback;

    public bool Bool(string field, bool fallback)
    {
        if (!TryGet(field, out var value)) return fallback;
        if (value.ValueKind is JsonValueKind.True or JsonValueKind.False) return value.GetBoolean();
        Problem(field, "must be true or false");
        return fallback;
    }

    /// <summary>An enumeration value written by its exact name (numbers are refused: they hide typos).</summary>
    public T Enum<T>(string field) where T : struct, System.Enum =>
        Require(field, out var value) ? ReadEnum<T>(field, value) : default;

    public T OptionalEnum<T>(string field, T fallback) where T : struct, System.Enum =>
        TryGet(field, out var value) ? ReadEnum<T>(field, value) : fallback;

    /// <summary>A colour written "#RRGGBB" or "#RRGGBBAA".</summary>
    public Color Color(string field)
    {
        var text = Text(field);
        if (text.Length == 0) return Platform.Color.White;
        if (Platform.Color.TryParseHex(text, out var color) && text.StartsWith('#')) return color;
        Problem(field, $"'{text}' is not a colour of the form #RRGGBB");
        return Platform.Color.White;
    }

    public Vector3 Vector(string field, Vector3 fallback)
    {
        if (!TryGet(field, out var value)) return fallback;
        var numbers = ReadNumbers(field, value);
        if (numbers.Length == 3) return new Vector3(numbers[0], numbers[1], numbers[2]);
        if (numbers.Length > 0) Problem(field, "must be three numbers [x, y, z]");
        return fallback;
    }

    /// <summary>An array of numbers; an empty array after a problem.</summary>
    public float[] Numbers(string field) => Require(field, out var value) ? ReadNumbers(field, value) : [];

    private bool TryGet(string field, out JsonElement value) => _element.TryGetProperty(field, out value);

    private bool Require(string field, out JsonElement value)
    {
        if (TryGet(field, out value)) return true;
        Problem(field, "is missing");
        return false;
    }

    private bool RequireArray(string field, out JsonElement value)
    {
        if (!Require(field, out value)) return false;
        if (value.ValueKind == JsonValueKind.Array) return true;
        Problem(field, "must be a list");
        return false;
    }

    private int ReadInt(string field, JsonElement value, int min, int max)
    {
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var number))
        {
            // A whole number past the 32-bit range says which bound it passes (it is a whole number).
            if (value.ValueKind == JsonValueKind.Number && value.TryGetDecimal(out var big) && decimal.Truncate(big) == big)
            {
                Problem(field, big < min ? $"{big} is below the minimum {min}" : $"{big} is above the maximum {max}");
                return 0;
            }
            Problem(field, "must be a whole number");
            return 0;
        }
        if (number < min) Problem(field, $"{number} is below the minimum {min}");
        else if (number > max) Problem(field, $"{number} is above the maximum {max}");
        return number;
    }

    private float ReadFloat(string field, JsonElement value, float min, float max)
    {
        if (value.ValueKind != JsonValueKind.Number)
        {
            Problem(field, "must be a number");
            return 0f;
        }
        var number = value.GetSingle();
        if (number < min) Problem(field, $"{number.ToString(CultureInfo.InvariantCulture)} is below the minimum {min.ToString(CultureInfo.InvariantCulture)}");
        else if (number > max) Problem(field, $"{number.ToString(CultureInfo.InvariantCulture)} is above the maximum {max.ToString(CultureInfo.InvariantCulture)}");
        return number;
    }

    private T ReadEnum<T>(string field, JsonElement value) where T : struct, System.Enum
    {
        var text = value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
        if (text.Length > 0 && !char.IsDigit(text[0]) && text[0] != '-' && System.Enum.TryParse<T>(text, ignoreCase: false, out var result)
            && System.Enum.IsDefined(result))
            return result;
        Problem(field, $"'{(value.ValueKind == JsonValueKind.String ? text : value.GetRawText())}' is not one of {string.Join(", ", System.Enum.GetNames<T>())}");
        return default;
    }

    private float[] ReadNumbers(string field, JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Array && value.EnumerateArray().All(v => v.ValueKind == JsonValueKind.Number))
            return value.EnumerateArray().Select(v => v.GetSingle()).ToArray();
        Problem(field, "must be a list of numbers");
        return [];
    }
}
