namespace Vastari;

/// <summary>Reads content/icons.json: the vector icons, the role of each currency, lock and boss icon, and a card mask per element.</summary>
internal static class IconLoader
{
    public static IconSet Load(ContentFile file, ContentProblems problems)
    {
        var icons = new Dictionary<string, IconImage>();
        var cards = new Dictionary<MonsterType, CardMask>();
        var top = file.Top(problems);
        if (top == null) return new IconSet(icons, null, null, null, null, null, null, null, cards);
        var size = top.Int("size", 8, 512);
        foreach (var entry in top.Entries("icons", "name"))
        {
            var name = entry.Text("name");
            var shapes = entry.Nested("shapes").Select(Shape).OfType<IconShape>().ToList();
            if (AssetNames.Check(entry, "name", name, icons.ContainsKey(name))) icons.Add(name, new IconImage(name, size, shapes));
        }
        foreach (var entry in top.Entries("cardMasks", "element"))
        {
            var element = entry.Enum<MonsterType>("element");
            if (cards.ContainsKey(element)) entry.Problem("element", $"{element} has a card mask already");
            else cards[element] = new CardMask(element, entry.Color("frame"), entry.Color("inner"));
        }
        foreach (var element in Enum.GetValues<MonsterType>().Where(e => !cards.ContainsKey(e)))
            top.Problem("cardMasks", $"no card mask for {element}");
        var currencies = top.TextMap("currencies");
        IconImage? Role(JsonEntry owner, string field, string? name)
        {
            if (name == null) { owner.Problem(field, "is missing"); return null; }
            if (!icons.TryGetValue(name, out var icon)) owner.Problem(field, $"no icon named '{name}'");
            return icon;
        }
        return new IconSet(icons, Role(top, "currencies.coin", currencies.GetValueOrDefault("coin")), Role(top, "currencies.gem", currencies.GetValueOrDefault("gem")),
            Role(top, "currencies.stone", currencies.GetValueOrDefault("stone")), Role(top, "currencies.egg", currencies.GetValueOrDefault("egg")),
            Role(top, "lock", top.OptionalText("lock")), Role(top, "boss", top.OptionalText("boss")), Role(top, "bossLock", top.OptionalText("bossLock")), cards);
    }

    private static IconShape? Shape(JsonEntry entry)
    {
        var kind = entry.Enum<IconShapeKind>("shape");
        var values = entry.Numbers("values");
        var color = entry.Color("color");
        var expected = IconShape.ValueCount(kind);
        var valid = expected < 0 ? values.Length >= 6 && values.Length % 2 == 0 : values.Length == expected;
        if (!valid)
        {
            if (entry.Has("values") && entry.Has("shape"))
                entry.Problem("values", expected < 0 ? "a polygon needs at least three x, y pairs" : $"a {kind} takes {expected} numbers");
            return null;
        }
        return new IconShape(kind, values, color);
    }
}
