/*
 * Turns the icon file into sprites, card masks and the few icons the screens ask for by role.
 * Authored parses the shapes for both entry points: Load paints every icon through the cache at
 * the file's size, while PaintApp renders a single one at a size the caller picks. Faults go to
 * ContentProblems and leave a null or a gap in the result instead of stopping the load.
 */
using Vastari.Platform;

namespace Vastari;

/// <summary>Reads content/icons.json: the vector icons, the role of each currency, lock and boss icon, and a card mask per element.</summary>
internal static class IconLoader
{
    public static IconSet Load(ContentFile file, ContentProblems problems, GeneratedCache cache)
    {
        var icons = new Dictionary<string, Sprite>();
        var cards = new Dictionary<MonsterType, CardMask>();
        var top = file.Top(problems);
        if (top == null) return new IconSet(icons, null, null, null, null, null, null, null, cards);
        var (size, authored) = Authored(top);
        // Icons are independent, so they are painted in parallel and listed in authored order.
        var sprites = new Sprite[authored.Count];
        // Each worker writes only its own array slot, so no lock is needed here. The dictionary is
        // filled afterwards on one thread, as Dictionary does not allow concurrent writes.
        Parallel.For(0, authored.Count, i => sprites[i] = cache.Sprite("icon", authored[i].Name, () => SpriteFactory.Icon(authored[i].Name, authored[i].Shapes, size)));
        for (var i = 0; i < sprites.Length; i++) icons.Add(authored[i].Name, sprites[i]);
        foreach (var entry in top.Entries("cardMasks", "element"))
        {
            var element = entry.Enum<MonsterType>("element");
            // The first mask for an element stands; a later one is reported and ignored.
            if (cards.ContainsKey(element)) entry.Problem("element", $"{element} has a card mask already");
            else cards[element] = new CardMask(element, entry.Color("frame"), entry.Color("inner"));
        }
        // Covers every enum value, MonsterType.None included, unlike SoundBank.Events, which
        // leaves None out.
        foreach (var element in Enum.GetValues<MonsterType>().Where(e => !cards.ContainsKey(e)))
            top.Problem("cardMasks", $"no card mask for {element}");
        // Only checked here, as IconSet does not carry it; PaintApp reads the field again for
        // itself.
        if (top.OptionalText("app") is { } app && !icons.ContainsKey(app)) top.MissingReference("app", $"no icon named '{app}'");
        var currencies = top.TextMap("currencies");
        // Looks up the icon for a role and gives null after reporting either fault: no name in the
        // file, or a name no icon has. The field is the path shown in the report, so currencies
        // pass "currencies.coin" and the like.
        Sprite? Role(JsonEntry owner, string field, string? name)
        {
            if (name == null) { owner.Problem(field, "is missing"); return null; }
            if (!icons.TryGetValue(name, out var icon)) owner.MissingReference(field, $"no icon named '{name}'");
            return icon;
        }
        // The arguments follow IconSet's parameter order; all the roles are of one type, so
        // swapping two would compile and show the wrong icon. The last three are read as optional
        // text, yet Role still reports them when absent.
        return new IconSet(icons, Role(top, "currencies.coin", currencies.GetValueOrDefault("coin")), Role(top, "currencies.gem", currencies.GetValueOrDefault("gem")),
            Role(top, "currencies.stone", currencies.GetValueOrDefault("stone")), Role(top, "currencies.egg", currencies.GetValueOrDefault("egg")),
            Role(top, "lock", top.OptionalText("lock")), Role(top, "boss", top.OptionalText("boss")), Role(top, "bossLock", top.OptionalText("bossLock")), cards);
    }

    /// <summary>
    /// The program's own icon alone ("app", else the egg), painted at <paramref name="pixels"/>×<paramref name="pixels"/>
    /// without the rest (its shapes are in unit coordinates, so every size is drawn sharp); null when the file names none.
    /// </summary>
    public static CapturedImage? PaintApp(ContentFile file, ContentProblems problems, int pixels)
    {
        if (file.Top(problems) is not { } top) return null;
        if ((top.OptionalText("app") ?? top.TextMap("currencies").GetValueOrDefault("egg")) is not { } name) return null;
        // The file's size is dropped because only the pixels argument sets the output; it has
        // already served Authored in reading the shapes.
        var (_, authored) = Authored(top);
        // With no match FirstOrDefault gives a default tuple whose Shapes is null, so the pattern
        // fails and the result is null.
        return authored.FirstOrDefault(a => a.Name == name) is { Shapes: { } shapes }
            ? new CapturedImage(pixels, pixels, VectorRasterizer.Render(shapes, pixels, pixels))
            : null;
    }

    private static (int Size, List<(string Name, List<VectorShape> Shapes)> Icons) Authored(JsonEntry top)
    {
        var size = top.Int("size", 8, 512);
        var authored = new List<(string Name, List<VectorShape> Shapes)>();
        foreach (var entry in top.Entries("icons", "name"))
        {
            var name = entry.Text("name");
            // A shape that reads as null is filtered out by OfType, so the icon keeps its
            // remaining shapes, in authored order.
            var shapes = entry.Nested("shapes").Select(s => IconShapes.Read(s, size)).OfType<VectorShape>().ToList();
            if (AssetNames.Check(entry, "name", name, authored.Any(a => a.Name == name))) authored.Add((name, shapes));
        }
        return (size, authored);
    }
}
