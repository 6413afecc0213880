/*
 * Breaks one piece of the shipped content at a time and checks what the loader reports. Each test
 * makes a ContentCopy, edits or deletes files in it, and calls Load, which hands back the problems
 * as a list instead of throwing. The large table only asks for a matching problem among those
 * found, while the later tests compare the complete list and so also catch follow-on messages. The
 * search texts are literal excerpts of the shipped JSON, so rewording that content can require
 * changes here.
 */
namespace Vastari.Tests.Content;

/// <summary>Each kind of broken content file gives a message naming its file, entry and field.</summary>
public class BrokenContentTests
{
    /// <summary>
    /// The expected file can differ from the broken one, because a fault may only show where the
    /// data is used: once Piupiu's first moves wait until level 3, it is the level 2 enemy in
    /// Fase03 that is reported, in levels.json. One edit may also fill two rows, as defense -1
    /// does, by breaking both the raw minimum and the defence worked out for level 1. In the music
    /// row, D3 loses one beat inside a group played twice, so the voice lasts 64 - 2 = 62 beats.
    /// </summary>
    public static TheoryData<string, string, string, string, string, string, string> Cases => new()
    {
        // file to break, text, replacement, expected file, entry, field, words of the message
        { "monsters.json", "\"defense\": 48", "\"defense\": -1", "content/monsters.json", "Brasinha", "stats.defense", "below the minimum 0" },
        { "monsters.json", "\"defense\": 48", "\"defense\": -1", "content/monsters.json", "Brasinha", "stats.defense", "defence of 4 at level 1; it must be at least 5" },
        { "monsters.json", "{\"move\": \"GarraArdente\", \"level\": 6}", "{\"move\": \"Chama\", \"level\": 6}", "content/monsters.json", "Brasinha", "moves[0].move", "no move named 'Chama'" },
        { "monsters.json", "\"nextPhase\": null", "\"nextPhase\": \"Brasinha\"", "content/monsters.json", "Vulcanor", "nextPhase", "comes back to it" },
        { "monsters.json", "\"nextPhase\": \"Labaredo\"", "\"nextPhase\": \"Labareda\"", "content/monsters.json", "Brasinha", "nextPhase", "no species named 'Labareda'" },
        { "monsters.json", "{\"move\": \"Bicada\", \"level\": 1}, {\"move\": \"Investida\", \"level\": 1}", "{\"move\": \"Bicada\", \"level\": 3}, {\"move\": \"Investida\", \"level\": 3}",
            "content/levels.json", "Fase03", "enemies[1].level", "'Piupiu' knows no move at level 2" },
        { "monsters.json", "\"name\": \"Labaredo\"", "\"name\": \"Brasinha\"", "content/monsters.json", "Labaredo", "name", "the display name 'Brasinha' is shared" },
        { "monsters.json", "\"type1\": \"Fogo\"", "\"type1\": \"Agua\"", "content/monsters.json", "Brasinha", "type1", "'Agua' is not one of" },
        { "moves.json", "\"effect\": \"FxBrasa\"", "\"effect\": \"FxNada\"", "content/moves.json", "Brasa", "effect", "no effect named 'FxNada'" },
        { "moves.json", "\"effect\": \"FxBrasa\"", "\"effect\": \"FxImpacto\"", "content/moves.json", "Brasa", "effect", "has no velocity, but the move is a projectile" },
        { "moves.json", "\"id\": 1, \"isProjectile\": true, \"effect\": \"FxBrasa\"", "\"id\": 4, \"isProjectile\": true, \"effect\": \"FxBrasa\"", "content/moves.json", "Brasa", "id", "above the maximum 3" },
        { "moves.json", "\"categorie\": \"Status\", \"damage\": 65, \"staminaCost\": 9", "\"categorie\": \"Status\", \"damage\": 50, \"staminaCost\": 7",
            "content/moves.json", "NevoaToxica", "damage", "strictly worse than 'JatoLodo' (55 damage for 6 energy" },
        { "eggs.json", "\"asset\": \"OvoComum\", \"monsters\"", "\"asset\": \"OvoComum\", \"opensAfterLevel\": 3, \"monsters\"", "content/eggs.json", "(file)", "generalEgg", "cannot open after a level" },
        { "eggs.json", "\"opensAfterLevel\": 15", "\"opensAfterLevel\": 5", "content/eggs.json", "(file)", "pools", "two pools open after the same level" },
        { "levels.json", "\"id\": 2,", "\"id\": 1,", "content/levels.json", "Fase02", "id", "level id 1 is used by another level" },
        { "levels.json", "\"theme\": \"BatalhaCampo\"", "\"theme\": \"Silencio\"", "content/levels.json", "Fase01", "theme", "no music named 'Silencio'" },
        { "levels.json", "\"coinBonusBoss\": 0, \"eggReward\": 0, \"theme\": \"BatalhaCampo\"", "\"coinBonusBoss\": 50, \"eggReward\": 0, \"theme\": \"BatalhaCampo\"",
            "content/levels.json", "Fase01", "coinBonusBoss", "only a boss level" },
        { "items.json", "\"items\": [", "\"items\": [[", "content/items.json", "(file)", "", "not valid JSON" },
        { "shop.json", "{ \"item\": \"PocaoGrande\", \"group\": \"InBattle\"", "{ \"item\": \"PocaoGigante\", \"group\": \"InBattle\"", "content/shop.json", "PocaoGigante", "item", "no item named 'PocaoGigante'" },
        { "shop.json", "{ \"item\": \"ForcaBruta\", \"group\": \"Boost\"", "{ \"item\": \"ForcaBruta\", \"group\": \"InBattle\"", "content/shop.json", "ForcaBruta", "group", "does not belong in the InBattle section" },
        { "battle.json", "\"enemyDefenseMultiplier\": 2", "\"enemyDefenseMultiplier\": 0", "content/battle.json", "(file)", "settings.enemyDefenseMultiplier", "below the minimum 1" },
        { "eggs.json", "{ \"species\": \"Piupiu\", \"level\": 1 }, { \"species\": \"Vibrinha\", \"level\": 1 }, { \"species\": \"Gosmito\", \"level\": 1 },\n      { \"species\": \"Tatuzim\", \"level\": 1 }, { \"species\": \"Pinguito\", \"level\": 1 }",
            "{ \"species\": \"Vibrinha\", \"level\": 1 }, { \"species\": \"Gosmito\", \"level\": 1 }", "content/eggs.json", "(file)", "generalEgg", "offers 1 other primary element(s)" },
        { "models/monsters.json", "\"primary\": \"#E8552B\"", "\"primary\": \"laranja\"", "content/models/monsters.json", "Brasinha", "palette.primary", "is not a colour" },
        { "models/monsters.json", "\"parent\": \"brush\", \"shape\": \"Cone\"", "\"parent\": \"rabo\", \"shape\": \"Cone\"", "content/models/monsters.json", "Brasinha", "extras", "hangs from 'rabo'" },
        { "models/monsters.json", "\"part\": \"body\", \"size\": [1, 1, 0.8]", "\"part\": \"corpo\", \"size\": [1, 1, 0.8]", "content/models/monsters.json", "Brasinha", "reshape[0].part", "the plan has no part 'corpo'" },
        { "models/monsters.json", "\"part\": \"body\", \"size\": [1, 1, 0.8]", "\"part\": \"body\", \"size\": [1, 0, 0.8]", "content/models/monsters.json", "Brasinha", "reshape[0].size", "every factor must be above 0" },
        { "models/clips.json", "{ \"name\": \"celebrate\"", "{ \"name\": \"festa\"", "content/models/clips.json", "ground", "clips", "has no clip 'celebrate'" },
        { "audio/music.json", "[C3:2 G3:2 A2:2 E3:2 F2:2 C3:2 G2:2 D3:2]*2", "[C3:2 G3:2 A2:2 E3:2 F2:2 C3:2 G2:2 D3:1]*2", "content/audio/music.json", "Lobby", "voices[1].notes", "last 62 beats; the track lasts 64" },
        { "audio/music.json", "E5:1 G5:1 E5:1 C5:1", "E5:1 H5:1 E5:1 C5:1", "content/audio/music.json", "Lobby", "voices[0].notes", "'H5' is not a pitch" },
        { "audio/effects.json", "\"shutter\": \"Obturador\"", "\"shutter\": \"Clique\"", "content/audio/effects.json", "(file)", "events.shutter", "no effect named 'Clique'" },
        { "icons.json", "\"values\": [32, 38, 14], \"color\": \"#E53935\"", "\"values\": [32, 38], \"color\": \"#E53935\"", "content/icons.json", "IconPocaoPequena", "shapes[2].values", "a circle takes 3 numbers" },
        { "manifests.json", "\"Pinguito\", \"Imperagelo\"", "\"Pinguito\"", "content/monsters.json", "Imperagelo", "asset", "is not listed in content/manifests.json" },
    };

    /// <summary>
    /// The first three arguments describe the edit and the last four the problem it must cause. An
    /// entry of "(file)" means that the problem belongs to the file as a whole and not to a named
    /// entry.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void BrokenFileIsReported(string path, string find, string replace, string file, string entry, string field, string words)
    {
        using var copy = new ContentCopy();
        // Replace changes the first occurrence only and fails the test when the text is missing,
        // so a row cannot pass by leaving the content as it was. A row aimed at one entry relies
        // on that entry holding the first match.
        copy.Replace(path, find, replace);

        var problems = copy.Load().Problems;

        // One problem must match on file, entry, field and words together. Other problems are
        // tolerated here, since a single edit can break several rules; the full list is printed
        // when nothing matches.
        Assert.True(problems.Any(p => p.File == file && p.Entry == entry && p.Field == field && p.Message.Contains(words)),
            $"expected {file}: {entry}: {field}: …{words}…, got:\n{string.Join("\n", problems)}");
    }

    /// <summary>
    /// FxBrasa is the beginning of FxBrasaViva, so a search by part of a name could find the wrong
    /// effect. The problem is expected on the move using the shorter name, Brasa, and not on the
    /// one whose effect was renamed.
    /// </summary>
    [Fact]
    public void MoveEffectInsideAnotherEffectsNameIsReported()
    {
        using var copy = new ContentCopy();
        // The effect and the move that refers to it are renamed together. Changing only one would
        // leave a dangling name and add a second problem to the exact list compared below.
        copy.Replace("effects.json", "\"name\": \"FxChamas\"", "\"name\": \"FxBrasaViva\"");
        copy.Replace("moves.json", "\"effect\": \"FxChamas\"", "\"effect\": \"FxBrasaViva\"");

        var problems = copy.Load().Problems;

        Assert.Equal([new ContentProblem("content/moves.json", "Brasa", "effect", "'FxBrasa' is part of the name 'FxBrasaViva', so the battle could show that effect instead")],
            problems);
    }

    [Fact]
    public void MissingFileIsOneProblem()
    {
        using var copy = new ContentCopy();
        copy.Delete("battle.json");

        var problems = copy.Load().Problems;

        // The entry is "(file)" and the field is empty because nothing inside the file could be
        // read. Comparing the whole list also shows that the missing settings set off no further
        // messages.
        Assert.Equal([new ContentProblem("content/battle.json", "(file)", "", "file is missing")], problems);
    }

    // One cause, one message: the whole list of problems a single fault gives.
    public static TheoryData<string, string, string, string[]> SingleCause => new()
    {
        { "levels.json", "\"id\": 1,", "\"id\": 1000000000000,", ["content/levels.json: Fase01: id: 1000000000000 is above the maximum 2147483647"] },
        { "monsters.json", "\"asset\"", "\"asset\" \"x\"", [
            "content/monsters.json: (file): not valid JSON (line 3): '\"' is invalid after a property name. Expected a ':'.",
            "content: (references): 223 names of entries in other files are not checked until the files above can be read"] },
    };

    /// <summary>
    /// The second case expects two lines for one syntax error: the error itself, and a single
    /// summary in place of a message for each name that could not be looked up. Its 223 is counted
    /// from the shipped content, so adding or removing references there can change the number.
    /// </summary>
    [Theory]
    [MemberData(nameof(SingleCause))]
    public void OneFaultIsReportedOnceWithItsLineCountedOnce(string path, string find, string replace, string[] expected)
    {
        using var copy = new ContentCopy();
        copy.Replace(path, find, replace);

        // Compares the complete list in order, in the text form "file: entry: field: message", so
        // an extra, missing or reordered problem fails.
        Assert.Equal(expected, copy.Load().Problems.Select(p => p.ToString()));
    }
}
