/*
 * Walks the public static fields of Texts and its public nested types by reflection, and fails if
 * a wording asks for a touch. New constants and string lists are covered without being registered
 * here, but texts returned by properties or methods are not.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Vastari;

namespace Vastari.Tests.Screens;

public sealed class DesktopWordingTests
{
    // Every fixed text of the catalogue, its nested screens' constants and lists included.
    private static IEnumerable<(string Name, string Text)> Catalogue(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).SelectMany(f => f.GetValue(null) switch
        {
            string s => [(type.Name + "." + f.Name, s)],
            IEnumerable<string> list => list.Select((s, i) => ($"{type.Name}.{f.Name}[{i}]", s)),
            _ => Enumerable.Empty<(string, string)>(),
        }).Concat(type.GetNestedTypes().SelectMany(Catalogue));

    [Fact]
    public void No_hint_of_the_desktop_game_asks_for_a_touch()
    {
        var texts = Catalogue(typeof(Texts)).ToList();
        // Proves the walk found real wording; with an empty list the next check would pass without
        // testing anything.
        Assert.Contains(texts, t => t.Text.Contains("Clique", StringComparison.Ordinal));
        // Whole words only: "Toque" and "toquem" match, "retoque" does not. Selecting the names
        // makes a failure list the offending fields.
        Assert.Empty(texts.Where(t => Regex.IsMatch(t.Text, @"\b[Tt]oque(s|m)?\b")).Select(t => t.Name));
    }
}
