using BenchmarkDotNet.Attributes;
using Vastari.Platform;

namespace Vastari.Bench.Content;

/// <summary>
/// Loading the shipped content headless: everything (read, validate, build, generate), and the generating
/// parts alone — the 20 models with their templates, silhouettes and portrait framings, the synthesised
/// music and effects, and the icon pixels.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 3, iterationCount: 10)]
public class ContentGenerationBench
{
    private string _folder = null!;
    private IReadOnlyDictionary<string, MonsterBase> _species = null!;
    private IReadOnlyDictionary<MonsterType, CardMask> _cards = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.Console = false;
        _folder = ContentLoader.DefaultFolder;
        var content = ContentLoader.Load(_folder).Content;
        _species = content.Species;
        _cards = content.Icons.CardMasks;
    }

    [Benchmark(Baseline = true)]
    public GameContent LoadEverything() => ContentLoader.Load(_folder).Content;

    [Benchmark]
    public int Models() => ModelLoader.Load(_folder, _species, _cards, new ContentProblems(), GeneratedCache.None).Count;

    [Benchmark]
    public int Sounds() => SoundLoader.Load(_folder, new ContentProblems(), GeneratedCache.None).Music.Count;

    [Benchmark]
    public int IconPixels()
    {
        var icons = IconLoader.Load(ContentFile.Read(_folder, "icons.json", new ContentProblems()), new ContentProblems(), GeneratedCache.None);
        return icons.Icons.Values.Sum(i => i.Pixels!.Length);
    }
}
