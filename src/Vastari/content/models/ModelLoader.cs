/*
 * Reads the body plans, clip sets and species entries from JSON and returns one model per species,
 * keyed by species name. Plans and clip sets are read first because a species entry refers to them
 * by name. An entry that cannot be resolved is reported and skipped, so the others still load. The
 * finished definitions are collected in one list, and the cards, framings, templates and portraits
 * are then made from it by index.
 */
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Generates every species' model from content/models: its body plan's parts coloured from its palette,
/// its extra parts, all grown by its scale, and the clips of its plan's clip set.
/// </summary>
internal static class ModelLoader
{
    public static Dictionary<string, MonsterModel> Load(string folder, IReadOnlyDictionary<string, MonsterBase> species,
        IReadOnlyDictionary<MonsterType, CardMask> cards, ContentProblems problems, GeneratedCache cache)
    {
        var plans = ReadPlans(ContentFile.Read(folder, "models/bodyplans.json", problems), problems);
        var clipSets = ClipSetLoader.Load(ContentFile.Read(folder, "models/clips.json", problems), problems);
        var models = new Dictionary<string, MonsterModel>();
        var built = new List<(MonsterBase Species, ModelDefinition Definition)>();
        var file = ContentFile.Read(folder, "models/monsters.json", problems);
        foreach (var entry in file.Top(problems)?.Entries("models", "species") ?? [])
        {
            var name = entry.Text("species");
            if (!species.TryGetValue(name, out var monster)) { entry.MissingReference("species", $"no species named '{name}'"); continue; }
            // Only a finished definition counts as a model: if an earlier entry for this species
            // failed, a later one is still tried.
            if (built.Any(b => b.Species == monster)) { entry.Problem("species", $"'{name}' has a model already"); continue; }
            var planName = entry.Text("plan");
            if (!plans.TryGetValue(planName, out var plan)) { entry.MissingReference("plan", $"no body plan named '{planName}'"); continue; }
            // The entry's own clip set wins over the plan's, so two species can share a body and
            // move differently.
            var setName = entry.OptionalText("clipSet") ?? plan.ClipSet;
            if (!clipSets.TryGetValue(setName, out var clips)) { entry.MissingReference("clipSet", $"no clip set named '{setName}'"); continue; }
            var definition = ModelBuilder.Build(entry, name, plan, clips);
            if (definition != null) built.Add((monster, definition));
        }
        // Kept in the order of built, because the framings and the loop below pair them by index.
        // An element without a card gets a grey frame with a white inside.
        var masks = built.Select(b => cards.GetValueOrDefault(b.Species.Type1) ?? new CardMask(b.Species.Type1, Color.Gray, Color.White)).ToList();
        var framings = built.Select((b, i) => PortraitFraming.Of(b.Definition, masks[i])).ToList();
        for (var i = 0; i < built.Count; i++)
        {
            var monster = built[i].Species;
            var (definition, framing, name) = (built[i].Definition, framings[i], monster.Name + "Retrato");
            // The closure holds this iteration's own locals, not the loop index, so a portrait
            // painted much later still uses the right definition and framing.
            var photo = new Lazy<Sprite>(() => cache.Sprite("portrait", name, () => PortraitPainter.Paint(name, definition, framing)));
            var model = new MonsterModel(definition, Template(definition), masks[i].Card, framing, photo);
            monster._model = model.Template;
            models.Add(monster.Name, model);
        }
        // Compares the keys of species with models keyed by monster.Name, so both must hold the
        // same names or a loaded species is reported as missing.
        foreach (var name in species.Keys.Where(n => !models.ContainsKey(n)))
            problems.Add(file.Path, name, "", "the species has no model");
        return models;
    }

    private static SceneObject Template(ModelDefinition definition)
    {
        var template = SceneObject.CreateTemplate(definition.Name);
        var renderer = template.AddComponent<ModelRenderer>();
        renderer.SetModel(definition);
        template.AddComponent<Animator>();
        return template;
    }

    private static Dictionary<string, BodyPlan> ReadPlans(ContentFile file, ContentProblems problems)
    {
        var plans = new Dictionary<string, BodyPlan>();
        foreach (var entry in file.Top(problems)?.Entries("plans", "name") ?? [])
        {
            var name = entry.Text("name");
            var parts = entry.Nested("parts").Select(AuthoredPart.Read).ToList();
            // A missing part is reported, one problem each, but the plan is still kept, so species
            // that use it can go on loading.
            foreach (var required in BodyPlan.RequiredParts.Where(r => parts.All(p => p.Part.Name != r)))
                entry.Problem("parts", $"has no part '{required}', which the clip sets move");
            var plan = new BodyPlan(name, entry.Text("clipSet"), entry.OptionalFloat("shadowRadius", 0.5f, 0f), parts);
            if (AssetNames.Check(entry, "name", name, plans.ContainsKey(name))) plans.Add(name, plan);
        }
        return plans;
    }
}
