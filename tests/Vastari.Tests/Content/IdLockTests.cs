/*
 * Tests the rule that keeps saved ids valid: a name's position in the manifest is its id, so
 * positions recorded in the lock must keep their names while new names may follow at the end. The
 * theory calls IdLock.Check directly on small arrays, and the other two tests run the whole loader
 * on an edited ContentCopy.
 */
namespace Vastari.Tests.Content;

/// <summary>Saved ids are manifest positions: the lock refuses a reorder or a removal and lets an append through.</summary>
public class IdLockTests
{
    [Theory]
    [InlineData(new[] { "A", "B", "C" }, new[] { "A", "B", "C" }, new string[0])]
    [InlineData(new[] { "A", "B", "C", "D" }, new[] { "A", "B", "C" }, new string[0])]
    [InlineData(new[] { "B", "A", "C" }, new[] { "A", "B", "C" }, new[] { "species[0]: id 0 is locked to 'A'", "species[1]: id 1 is locked to 'B'" })]
    [InlineData(new[] { "A", "C" }, new[] { "A", "B", "C" }, new[] { "species[1]: id 1 is locked to 'B' in content/ids.lock but holds 'C' ('B' was removed)", "species[2]: 'C' holds id 2" })]
    [InlineData(new[] { "A", "X", "B", "C" }, new[] { "A", "B", "C" }, new[] { "species[1]: id 1 is locked to 'B' in content/ids.lock but holds 'X' ('B' was moved)", "species[2]: id 2 is locked to 'C'" })]
    public void LockedPositionsMustHold(string[] manifest, string[] locked, string[] expected)
    {
        var problems = new ContentProblems();

        IdLock.Check("content/manifests.json", "species", manifest, locked, problems);

        Assert.Equal(expected.Length, problems.Count);
        // Problems must come in position order. Each expected text is only the beginning of the
        // message, so the cases need not repeat its ending.
        for (var i = 0; i < expected.Length; i++)
            Assert.StartsWith("content/manifests.json: " + expected[i], problems.All[i].ToString());
    }

    [Fact]
    public void ShippedReorderOfItemsIsAnError()
    {
        using var copy = new ContentCopy();
        copy.Replace("manifests.json", "\"PocaoPequena\", \"PocaoGrande\"", "\"PocaoGrande\", \"PocaoPequena\"");

        var problems = copy.Load().Problems.Select(p => p.ToString()).ToList();

        // Swapping two neighbours breaks both of their ids, hence two problems.
        Assert.Equal(2, problems.Count);
        Assert.Contains("content/manifests.json: items[0]: id 0 is locked to 'PocaoPequena' in content/ids.lock but holds 'PocaoGrande' ('PocaoPequena' was moved); ids may only be appended", problems);
    }

    [Fact]
    public void AppendedSpeciesLoadsClean()
    {
        using var copy = new ContentCopy();
        // A new species needs an entry in the monster, manifest and model files; without one of
        // them the load would not be clean. The text searched for is the closing of the JSON list,
        // which has to be its first occurrence in the file.
        copy.Replace("monsters.json", "  ]\n}", """
            ,
                { "asset": "Novato", "name": "Novato", "description": "Um recém-chegado.", "type1": "Normal", "evolveLevel": 100, "nextPhase": null, "expYield": 100,
                  "stats": {"maxHp": 50, "maxStamina": 40, "attack": 50, "defense": 50, "mgAttack": 50, "mgDefense": 50, "speed": 50},
                  "moves": [{"move": "Investida", "level": 1}] }
              ]
            }
            """);
        copy.Replace("manifests.json", "\"Morcegao\", \"Noctuvo\"", "\"Morcegao\", \"Noctuvo\", \"Novato\"");
        copy.Replace("models/monsters.json", "  ]\n}", """
            ,
                { "species": "Novato", "plan": "slime", "scale": 0.8, "palette": {"primary": "#AAAAAA", "secondary": "#DDDDDD", "accent": "#555555"}, "extras": [] }
              ]
            }
            """);

        var load = copy.Load();

        Assert.True(load.IsClean, string.Join("\n", load.Problems));
        // The new name takes the last position and the first species keeps id 0.
        Assert.Equal("Novato", load.Content.MonsterManifest.allBaseMonsters[^1].Name);
        Assert.Equal("Brasinha", load.Content.MonsterManifest.allBaseMonsters[0].Name);
    }
}
