using System.Text.Json;
using Microsoft.Data.Sqlite;
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Scenes;

/// <summary>
/// One character changed inside the stored collection ("_level": 20 → 2O, which SQLite's integrity check cannot
/// see): the eight monsters must survive the launch and the next hatch, and the party and favourite stay consistent.
/// </summary>
public sealed class UnreadableSaveTests
{
    private static string Monsters(IEnumerable<int> ids) =>
        JsonSerializer.Serialize(ids.Select(id => new Dictionary<string, object>
        {
            ["baseID"] = id, ["_level"] = 20, ["_hasNewEvolution"] = false, ["Exp"] = 8000, ["ExpLastLevel"] = 8000,
            ["ExpNextLevel"] = 9261, ["HP"] = 60, ["Stamina"] = 40, ["_effect"] = 1,
        }));

    private static void Sql(string folder, string sql, params (string, object)[] parameters)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "save.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value);
        command.ExecuteNonQuery();
    }

    private static void Put(string folder, string key, string kind, object value) =>
        Sql(folder, "INSERT INTO entries (key, kind, value) VALUES ($k, $kind, $v) ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value",
            ("$k", key), ("$kind", kind), ("$v", value));

    private static string? Stored(string file, string key)
    {
        using var connection = new SqliteConnection($"Data Source={new Uri(file).AbsoluteUri}?immutable=1;Pooling=False;Mode=ReadOnly");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM entries WHERE key = $k";
        command.Parameters.AddWithValue("$k", key);
        return command.ExecuteScalar() as string;
    }

    [Fact]
    public void An_unreadable_collection_is_kept_aside_and_in_the_last_good_copy_and_a_hatch_keeps_party_and_favourite_consistent()
    {
        using var w = GameWorld.Start();
        w.UntilScene("Start");
        var eight = Monsters(Enumerable.Range(0, 8));
        string folder = "";
        // A saved game of eight monsters, the first three in the party and the fifth the favourite, and one egg.
        w.Relaunch(f =>
        {
            folder = f;
            Put(f, SaveKeys.MonstersCollection, "json", eight);
            Put(f, SaveKeys.MonstersParty, "json", Monsters([0, 1, 2]));
            Put(f, SaveKeys.FavoriteMonster, "json", Monsters([4])[1..^1]);
            Put(f, SaveKeys.EggAmount, "int", 1);
        });
        w.UntilScene("Start");
        Assert.Equal(8, w.Save.MonstersCollection.Count);
        w.Relaunch(); // this clean launch makes the last-good copy of the eight
        w.UntilScene("Start");
        var damaged = eight.Replace("\"_level\":20", "\"_level\":2O");
        w.Relaunch(f => Put(f, SaveKeys.MonstersCollection, "json", damaged));
        w.UntilScene("Start");

        var copy = Assert.Single(Directory.GetFiles(folder, "save.db.unreadable-MonstersCollection-*"));
        Assert.Equal(damaged, File.ReadAllText(copy));
        Assert.True(SaveProblemNotice.Instance!.IsShown);
        var told = w.Host.ReadLabel("SaveProblemNotice/SaveNoticeCanvas/Dimmer/Panel/Message");
        Assert.Contains("a coleção de monstros", told);
        Assert.Contains(copy, told);
        // What is known to be owned stays owned: the party and the favourite.
        Assert.Equal([0, 1, 2, 4], w.Save.MonstersCollection.Select(m => m.baseID));

        w.Save.GotNewMonster(new Monster { Base = w.Content.Species.Values.ElementAt(9), Level = 1 });

        Assert.Equal(3, w.Save.Party.Count);
        Assert.Equal(4, w.Save.FavoriteMonster!.baseID);
        Assert.Contains(w.Save.FavoriteMonster, w.Save.MonstersCollection);
        Assert.All(w.Save.Party, p => Assert.Contains(p, w.Save.MonstersCollection));
        Assert.Equal(damaged, File.ReadAllText(copy));
        Assert.Equal(eight, Stored(Path.Combine(folder, "save.db.last-good"), SaveKeys.MonstersCollection));
    }
}
