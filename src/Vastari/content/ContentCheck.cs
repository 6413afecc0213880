using System.Diagnostics;

namespace Vastari;

/// <summary>
/// The executable's content check: loads and validates everything, generating the models, portraits,
/// icons and sounds without a window on the way, prints the counts and every problem. Exit code 0 when
/// clean, 1 otherwise.
/// </summary>
public static class ContentCheck
{
    public static int Run(TextWriter output, string? folder = null)
    {
        var watch = Stopwatch.StartNew();
        var load = ContentLoader.Load(folder);
        var c = load.Content;
        var pixels = c.Icons?.Icons.Values.Sum(i => i.TextureWidth * i.TextureHeight) ?? 0;
        watch.Stop();
        output.WriteLine($"species {c.Species.Count}, moves {c.Moves.Count}, items {c.Items.Count}, levels {c.LevelManifest.AllLevels.Count}, " +
            $"pools {c.EggPools.Count}, themes {c.Sounds?.BattleThemes.Count() ?? 0}");
        output.WriteLine($"models {c.Models.Count} ({c.Models.Values.Sum(m => m.Definition.Parts.Count)} parts, " +
            $"{c.Models.Values.Sum(m => m.Definition.Clips.Count)} clips), portraits {c.Models.Values.Count(m => m.Photo.Pixels is { Length: > 0 })} ({PortraitPainter.Size} px), " +
            $"effects {c.Effects.Count}, icons {c.Icons?.Icons.Count ?? 0} ({pixels} pixels), " +
            $"music {c.Sounds?.Music.Count ?? 0} ({c.Sounds?.Music.Values.Sum(m => m.Length) ?? 0:0.0} s), sounds {c.Sounds?.Effects.Count ?? 0}, " +
            $"shop {c.ShopCatalogue.AllItens.Count} + bank {c.BankOffers.Count}, gem packs {c.GemPacks.Count}");
        output.WriteLine($"generated in {watch.Elapsed.TotalMilliseconds:0} ms");
        foreach (var problem in load.Problems) output.WriteLine(problem);
        output.WriteLine(load.IsClean ? "content is clean" : $"{load.Problems.Count} problem(s)");
        return load.IsClean ? 0 : 1;
    }
}
