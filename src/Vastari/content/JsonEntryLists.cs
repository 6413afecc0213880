using System.Text.Json;

namespace Vastari;

// The lists and objects inside an entry: named entries of a file, nested objects reported under their
// position, maps of names, and rows of numbers.
internal sealed partial class JsonEntry
{
    /// <summary>A list of number lists (keyframes, points); a row that is not numbers is reported and skipped.</summary>
    public List<float[]> NumberRows(string field)
    {
        var rows = new List<float[]>();
        if (!RequireArray(field, out var array)) return rows;
        var i = 0;
        foreach (var item in array.EnumerateArray())
        {
            var row = ReadNumbers($"{field}[{i++}]", item);
            if (row.Length > 0) rows.Add(row);
        }
        return rows;
    }

    public List<string> Texts(string field)
    {
        var list = new List<string>();
        if (!RequireArray(field, out var array)) return list;
        var i = 0;
        foreach (var item in array.EnumerateArray())
        {
            if (item.ValueKind == JsonValueKind.String) list.Add(item.GetString()!);
            else Problem($"{field}[{i}]", "must be text");
            i++;
        }
        return list;
    }

    /// <summary>Entries of a list in this entry, each named by its <paramref name="nameField"/> (or its position).</summary>
    public List<JsonEntry> Entries(string field, string nameField)
    {
        var list = new List<JsonEntry>();
        if (!RequireArray(field, out var array)) return list;
        var i = 0;
        foreach (var item in array.EnumerateArray())
        {
            var position = $"{field}[{i++}]";
            if (item.ValueKind != JsonValueKind.Object) { Problem(position, "must be an object"); continue; }
            var name = item.TryGetProperty(nameField, out var n) && n.ValueKind == JsonValueKind.String && n.GetString()!.Length > 0
                ? n.GetString()! : position;
            list.Add(new JsonEntry(File, name, item, Problems));
        }
        return list;
    }

    /// <summary>Objects of a list inside this entry; their fields are reported as "field[i].name" of this entry.</summary>
    public List<JsonEntry> Nested(string field, bool required = true)
    {
        var list = new List<JsonEntry>();
        if (!required && !Has(field)) return list;
        if (!RequireArray(field, out var array)) return list;
        var i = 0;
        foreach (var item in array.EnumerateArray())
        {
            var position = $"{field}[{i++}]";
            if (item.ValueKind == JsonValueKind.Object) list.Add(new JsonEntry(File, Name, item, Problems, _prefix + position + "."));
            else Problem(position, "must be an object");
        }
        return list;
    }

    /// <summary>An object inside this entry, read with this entry's name and "field." before its fields.</summary>
    public JsonEntry? Child(string field, bool required = true)
    {
        if (!TryGet(field, out var value))
        {
            if (required) Problem(field, "is missing");
            return null;
        }
        if (value.ValueKind == JsonValueKind.Object) return new JsonEntry(File, Name, value, Problems, _prefix + field + ".");
        Problem(field, "must be an object");
        return null;
    }

    /// <summary>Names and text values of an object field (a map of names to asset names).</summary>
    public Dictionary<string, string> TextMap(string field)
    {
        var map = new Dictionary<string, string>();
        var child = Child(field);
        if (child == null) return map;
        foreach (var property in child._element.EnumerateObject())
        {
            if (property.Value.ValueKind == JsonValueKind.String) map[property.Name] = property.Value.GetString()!;
            else child.Problem(property.Name, "must be text");
        }
        return map;
    }
}
