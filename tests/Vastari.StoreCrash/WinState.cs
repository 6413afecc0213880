using System.Text.Json;
using Vastari.Platform;

namespace Vastari.StoreCrash;

/// <summary>
/// The keys a battle win stores (monsters, wallet, level flags) and the checks of the state a kill during a
/// win leaves: all of the win or none of it.
/// </summary>
public static class WinState
{
    /// <summary>The win keys of <paramref name="store"/> with their values as text.</summary>
    public static Dictionary<string, string> Read(KeyValueStore store) =>
        store.ValuesAsText().Where(p => IsWinKey(p.Key)).ToDictionary(p => p.Key, p => p.Value, StringComparer.Ordinal);

    public static string ToJson(Dictionary<string, string> state) => JsonSerializer.Serialize(state, CrashJsonContext.Default.DictionaryStringString);

    public static Dictionary<string, string> FromJson(string json) =>
        JsonSerializer.Deserialize(json, CrashJsonContext.Default.DictionaryStringString) ?? throw new JsonException("no state");

    /// <summary>
    /// Compares the stored win keys with the state after the last acknowledged win. Without a win under way
    /// they must be equal ("lost" otherwise); with one (the child's "win ID first|replay" line) every key the
    /// win always changes must have changed, or none ("torn" otherwise).
    /// </summary>
    public static string? Check(Dictionary<string, string> stored, Dictionary<string, string> acknowledged, string? winUnderWay)
    {
        var changed = stored.Keys.Union(acknowledged.Keys)
            .Where(k => stored.GetValueOrDefault(k) != acknowledged.GetValueOrDefault(k)).Order(StringComparer.Ordinal).ToList();
        if (winUnderWay is null)
            return changed.Count == 0 ? null : $"lost: the stored win keys differ from the last acknowledged win ({string.Join(", ", changed)})";
        if (changed.Count == 0) return null;
        var unchanged = AlwaysChanged(winUnderWay).Where(k => !changed.Contains(k)).ToList();
        return unchanged.Count == 0 ? null
            : $"torn: {winUnderWay} stored {string.Join(", ", changed)} but not {string.Join(", ", unchanged)}";
    }

    // Every win pays coins and experience (collection and party); a first win also completes its level.
    private static IEnumerable<string> AlwaysChanged(string winLine)
    {
        string[] always = [SaveKeys.CoinAmount, SaveKeys.MonstersCollection, SaveKeys.MonstersParty];
        var parts = winLine.Split(' ');
        return parts is [_, var id, "first"] ? always.Append(SaveKeys.LevelCompleted(int.Parse(id))) : always;
    }

    private static bool IsWinKey(string key) =>
        key is SaveKeys.MonstersCollection or SaveKeys.MonstersParty or SaveKeys.FavoriteMonster or SaveKeys.EggAmount
            or SaveKeys.CoinAmount or SaveKeys.GemAmount
        || key.StartsWith("LevelCompleted", StringComparison.Ordinal) || key.StartsWith("LevelLocked", StringComparison.Ordinal);
}
