/*
 * Builds one LevelData, with its EnemyPartyData, per authored entry, checking ids, boss bonus,
 * theme and party size on the way. The species and theme dictionaries must be filled before the
 * call, because names are resolved against them at once. A level with problems is still added, so
 * the list keeps map order and the next entry is compared with its true predecessor.
 */
using Vastari.Platform;

namespace Vastari;

/// <summary>Builds the levels of content/levels.json in map order, with their enemy parties.</summary>
internal static class LevelLoader
{
    public const int MaxEnemies = 3;

    public static List<LevelData> Load(ContentFile file, IReadOnlyDictionary<string, MonsterBase> species, IReadOnlyDictionary<string, AudioClip> themes,
        ContentProblems problems)
    {
        var levels = new List<LevelData>();
        var top = file.Top(problems);
        if (top == null) return levels;
        var ids = new HashSet<int>();
        var assets = new HashSet<string>();
        foreach (var entry in top.Entries("levels", "asset"))
        {
            var asset = entry.Text("asset");
            if (asset.Length > 0 && !assets.Add(asset)) entry.Problem("asset", $"'{asset}' is used by another level");
            var id = entry.Int("id", 1);
            // An id that could not be read is reported once, not again by the rules on ids.
            if (!entry.Failed("id"))
            {
                // At most one of these rules reports per level. Gaps are allowed: ids 1, 3 pass,
                // but a following 2 is reported because it is not above 3. Calling ids.Add inside
                // the condition is also what records the id for later entries.
                if (entry.Has("id") && !ids.Add(id)) entry.Problem("id", $"level id {id} is used by another level");
                else if (levels.Count > 0 && id <= levels[^1].LevelID) entry.Problem("id", $"level id {id} comes after {levels[^1].LevelID}; ids rise in map order");
                else if (levels.Count == 0 && id != 1) entry.Problem("id", "the first level of the map must have id 1");
            }
            var boss = entry.Bool("boss", false);
            var bonus = entry.OptionalInt("coinBonusBoss", 0, 0);
            if (!boss && bonus > 0) entry.Problem("coinBonusBoss", "only a boss level pays a boss bonus");
            var theme = entry.Text("theme");
            if (theme.Length > 0 && !themes.ContainsKey(theme)) entry.MissingReference("theme", $"no music named '{theme}' in content/audio/music.json");
            // Monsters of unknown species are left out of this list, so the counts below cover
            // resolved enemies.
            var enemies = MonsterEntries.Read(entry, "enemies", species);
            // Empty after its species were looked up: a consequence when the species file cannot be read.
            if (entry.Has("enemies") && enemies.Count == 0) entry.MissingReference("enemies", "a level needs at least one enemy");
            else if (enemies.Count > MaxEnemies) entry.Problem("enemies", $"{enemies.Count} enemies; a party has at most {MaxEnemies}");
            var party = new EnemyPartyData { Name = asset + "Inimigos", _enemyMonsters = enemies };
            // When the file gives no locked value, level 1 starts open and the others locked. A
            // theme that is not found leaves _soundTheme at its default, while _theme keeps the
            // authored name.
            levels.Add(new LevelData
            {
                Name = asset, locked = entry.Bool("locked", id != 1), _levelID = id, _bossLevel = boss, _enemyParty = party,
                _gemReward = entry.Int("gemReward", 0), _coinBonusBoss = bonus, _eggReward = entry.Int("eggReward", 0),
                _soundTheme = themes.GetValueOrDefault(theme), _theme = theme,
            });
        }
        return levels;
    }
}
