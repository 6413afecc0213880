/*
 * Damage draws a kind of damage and a file, changes that file on disk in place, and returns a case
 * that says what was done. Whole-file damage works on raw bytes, while value damage goes through
 * the parsed settings JSON or an SQL upsert into the store. Every choice comes from the one Random
 * passed in, so a case depends on the seed and on all draws before it; adding or reordering a draw
 * changes later cases. The chosen file must exist and, for value damage, still be readable, so a
 * folder damaged earlier can make a call throw.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Vastari.Endurance;

/// <summary>
/// Damages one saved file of a data folder as a fuzz case says, from a seeded random source: whole-file
/// damage (bit flips, truncation) to the store, its last good copy or the sound settings, and single values
/// changed inside the store (random records, wrong kinds, out-of-range numbers) or the sound settings.
/// </summary>
public sealed class SaveMutator(Random random)
{
    // The kind names the store writes, and one it does not know.
    private static readonly string[] Kinds = ["int", "float", "bool", "string", "json", "blob"];
    /// <summary>
    /// Typed as object so that each entry reaches the database as its own type: long, double or
    /// text. The 1L makes the sum a long, giving 2147483648 instead of an int overflow.
    /// </summary>
    private static readonly object[] FarNumbers = [-1L, long.MinValue, long.MaxValue, int.MaxValue + 1L, -1e300, 1e300, "NaN", double.PositiveInfinity, 3.5];

    public SaveFuzzCase Damage(int index, string folder)
    {
        // The bound is the number of SaveMutation members, numbered 0 to 4, and must grow when one
        // is added.
        var mutation = (SaveMutation)random.Next(5);
        // Listing the store twice doubles its weight: 2 in 4 for whole-file damage, 2 in 3 for
        // value damage.
        var file = mutation is SaveMutation.BitFlip or SaveMutation.Truncation
            ? Pick(SaveFiles.Store, SaveFiles.Store, SaveFiles.LastGood, SaveFiles.SoundSettings)
            : Pick(SaveFiles.Store, SaveFiles.Store, SaveFiles.SoundSettings);
        var path = Path.Combine(folder, file);
        // Arm order matters: the first two take whole-file damage for any file, so the settings
        // arm sees only value mutations and the last arm only the store.
        return mutation switch
        {
            SaveMutation.BitFlip => new(index, file, mutation, null, FlipBits(path)),
            SaveMutation.Truncation => new(index, file, mutation, null, Truncate(path)),
            _ when file == SaveFiles.SoundSettings => new(index, file, mutation, null, ChangeSettings(path, mutation)),
            _ => ChangeStoredValue(index, file, path, mutation),
        };
    }

    private string FlipBits(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var flips = random.Next(1, 9);
        // Each flip toggles one bit: a drawn 3 gives mask 8, turning 0x41 into 0x49. The file must
        // not be empty, or the index fails.
        for (var i = 0; i < flips; i++) bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        File.WriteAllBytes(path, bytes);
        return $"{flips} bit(s) of {bytes.Length} bytes";
    }

    private string Truncate(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // The bound is exclusive, so a non-empty file loses at least one byte and may end up
        // empty.
        var length = random.Next(bytes.Length);
        File.WriteAllBytes(path, bytes[..length]);
        return $"cut to {length} of {bytes.Length} bytes";
    }

    private string ChangeSettings(string path, SaveMutation mutation)
    {
        var settings = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        var field = Pick(settings.Select(p => p.Key).ToArray());
        string text;
        switch (mutation)
        {
            case SaveMutation.RandomRecord:
                // The arguments are evaluated before Pick chooses, so RandomText uses up draws
                // even when another option wins.
                text = Pick("[]", "null", "42", "\"on\"", "{}", "{\"MusicOn\":{\"MusicOn\":true}}", RandomText());
                break;
            case SaveMutation.WrongKind:
                settings[field] = Pick<JsonNode?>(JsonValue.Create("true"), JsonValue.Create(1), new JsonArray(), new JsonObject(), null);
                text = settings.ToJsonString();
                break;
            default:
                settings[field] = Pick<JsonNode>(JsonValue.Create(2), JsonValue.Create(-1), JsonValue.Create(1e308), JsonValue.Create(long.MaxValue));
                text = settings.ToJsonString();
                break;
        }
        File.WriteAllText(path, text);
        // Only the returned description is shortened; the file has the full text.
        return text.Length > 80 ? text[..80] + "…" : text;
    }

    private SaveFuzzCase ChangeStoredValue(int index, string file, string path, SaveMutation mutation)
    {
        // Without pooling, disposing the connection really closes the file, leaving no handle open
        // on it for whoever uses the folder next.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        var rows = new List<(string Key, string Kind, object? Value)>();
        using (var read = connection.CreateCommand())
        {
            read.CommandText = "SELECT key, kind, value FROM entries";
            using var reader = read.ExecuteReader();
            while (reader.Read()) rows.Add((reader.GetString(0), reader.GetString(1), reader.IsDBNull(2) ? null : reader.GetValue(2)));
        }
        // One random record in three goes under a key from Random0 to Random999; otherwise an
        // existing row is taken, which needs a non-empty table.
        var (key, kind, value) = mutation == SaveMutation.RandomRecord && random.Next(3) == 0
            ? ("Random" + random.Next(1000), "json", null)
            : rows[random.Next(rows.Count)];
        (string Kind, object? Value) changed = mutation switch
        {
            SaveMutation.RandomRecord => (Pick("json", "string", kind), Pick<object>(RandomText(), "[null]", "{\"baseID\":-1}", "[{\"baseID\":\"x\",\"_level\":[]}]", "[{}]", "[{\"_level\":3}]", random.Next())),
            SaveMutation.WrongKind => (Pick(Kinds.Where(k => k != kind).ToArray()), Pick<object?>(value, "texto", 7L, 0.5, null)),
            _ => OutOfRange(kind, value),
        };
        using (var write = connection.CreateCommand())
        {
            write.CommandText = "INSERT INTO entries (key, kind, value) VALUES ($key, $kind, $value) ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
            write.Parameters.AddWithValue("$key", key);
            write.Parameters.AddWithValue("$kind", changed.Kind);
            // The provider treats a null parameter value as not set, so an SQL NULL must be passed
            // as DBNull.
            write.Parameters.AddWithValue("$value", changed.Value ?? DBNull.Value);
            write.ExecuteNonQuery();
        }
        var shown = Convert.ToString(changed.Value, CultureInfo.InvariantCulture) ?? "null";
        return new(index, file, mutation, key, $"{kind} → {changed.Kind} {(shown.Length > 60 ? shown[..60] + "…" : shown)}");
    }

    // A number far from any the game stores; inside a JSON record, one number of the record.
    private (string, object?) OutOfRange(string kind, object? value)
    {
        if (kind != "Json" || value is not string json || JsonNode.Parse(json) is not { } node) return (kind, Pick(FarNumbers));
        // Collected in full before the replacement, because Numbers walks the tree lazily.
        var numbers = Numbers(node).ToList();
        if (numbers.Count == 0) return (kind, json);
        var (parent, name) = numbers[random.Next(numbers.Count)];
        var far = Pick<JsonNode>(JsonValue.Create(-1), JsonValue.Create(int.MinValue), JsonValue.Create(long.MaxValue), JsonValue.Create(1e300), JsonValue.Create(0.5));
        if (parent is JsonObject o) o[(string)name] = far;
        else ((JsonArray)parent)[(int)name] = far;
        return (kind, node.ToJsonString());
    }

    /// <summary>
    /// Yields the parent with the property name or index, since replacing a number needs its
    /// container. For {"a":1,"b":[2,{"c":3}]} that is the root with "a", the array with 0 and the
    /// inner object with "c". A bare number at the root has no parent and yields nothing.
    /// </summary>
    private static IEnumerable<(JsonNode Parent, object Name)> Numbers(JsonNode node)
    {
        switch (node)
        {
            case JsonObject o:
                foreach (var (name, child) in o.ToList())
                {
                    if (child is JsonValue v && v.GetValueKind() == System.Text.Json.JsonValueKind.Number) yield return (o, name);
                    else if (child != null) foreach (var n in Numbers(child)) yield return n;
                }
                break;
            case JsonArray a:
                for (var i = 0; i < a.Count; i++)
                {
                    if (a[i] is JsonValue v && v.GetValueKind() == System.Text.Json.JsonValueKind.Number) yield return (a, i);
                    else if (a[i] is { } child) foreach (var n in Numbers(child)) yield return n;
                }
                break;
        }
    }

    private string RandomText()
    {
        var chars = new char[random.Next(0, 40)];
        // Codes 32 to 126 are printable ASCII, including quotes and braces.
        for (var i = 0; i < chars.Length; i++) chars[i] = (char)random.Next(32, 127);
        return new string(chars);
    }

    /// <summary>
    /// An array passed whole becomes the options themselves, and an empty one throws.
    /// </summary>
    private T Pick<T>(params T[] options) => options[random.Next(options.Length)];
}
