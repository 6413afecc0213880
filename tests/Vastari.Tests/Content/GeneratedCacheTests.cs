/*
 * Exercises the cache with a tiny generated icon in a temporary folder, then with the whole
 * shipped content. Each request opens the cache anew, which stands for another start of the game,
 * and a counter in the generator shows whether the result was made or read back. The tests change
 * the content, damage the stored entry or block the cache folder between requests and compare both
 * the counter and the data.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Content;

/// <summary>The on-disk cache of generated content: read back while content is unchanged, regenerated when stale or damaged.</summary>
public sealed class GeneratedCacheTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("vastari-cache-").FullName;
    private readonly string _content;
    private readonly string _root;
    /// <summary>
    /// Counts generator runs. The test class is created anew for each test, so it starts at 0.
    /// </summary>
    private int _generated;

    public GeneratedCacheTests()
    {
        _content = Directory.CreateDirectory(Path.Combine(_dir, "content")).FullName;
        _root = Path.Combine(_dir, "cache");
        File.WriteAllText(Path.Combine(_content, "icons.json"), "{}");
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// The sprite is 2 by 1 pixels with four bytes each, hence eight values; differing bytes make a
    /// swapped or lost one show up.
    /// </summary>
    private Sprite Icon() => GeneratedCache.Open(_root, _content).Sprite("icon", "Moeda", () =>
    {
        _generated++;
        return Sprite.FromPixels("Moeda", [1, 2, 3, 255, 5, 6, 7, 128], 2, 1);
    });

    /// <summary>
    /// Single also checks that exactly one icon entry exists, so this throws if nothing was stored
    /// or an old entry was left beside the new one.
    /// </summary>
    private string Entry() => Directory.GetFiles(Path.Combine(_root, "generated"), "icon-*.bin", SearchOption.AllDirectories).Single();

    [Fact]
    public void What_was_generated_is_read_back_on_the_next_start_as_it_was()
    {
        var first = Icon();
        var second = Icon();

        Assert.Equal(1, _generated);
        Assert.Equal(first.Pixels, second.Pixels);
        Assert.Equal((2, 1, "Moeda"), (second.TextureWidth, second.TextureHeight, second.Name));

        float[] Samples() => GeneratedCache.Open(_root, _content).Samples("music", "lobby", () => { _generated++; return [0.5f, -0.25f, 1f]; });
        Assert.Equal(Samples(), Samples());
        // One run for the icon and one for the samples; the second call for each was served from
        // disk.
        Assert.Equal(2, _generated);
    }

    public static TheoryData<string> Damages => new() { "truncated", "payload byte flipped", "checksum byte flipped", "empty", "garbage" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_entry_is_regenerated_and_rewritten(string damage)
    {
        var good = Icon();
        var bytes = File.ReadAllBytes(Entry());
        var damaged = damage switch
        {
            "truncated" => bytes[..^5],
            "payload byte flipped" => Flip(bytes, 17),
            "checksum byte flipped" => Flip(bytes, bytes.Length - 1),
            "empty" => [],
            _ => "not a cache entry at all, just some text"u8.ToArray(),
        };
        File.WriteAllBytes(Entry(), damaged);

        // The first request after the damage must generate again, bringing the count to 2. The
        // next one leaves it at 2, which proves that the damaged entry was replaced by a readable
        // one.
        Assert.Equal(good.Pixels, Icon().Pixels);
        Assert.Equal(2, _generated);
        Assert.Equal(good.Pixels, Icon().Pixels);
        Assert.Equal(2, _generated);
    }

    [Fact]
    public void A_change_to_any_content_file_regenerates_and_drops_the_old_entries()
    {
        Icon();
        var old = Path.GetDirectoryName(Entry())!;
        // The JSON means the same with the added space, yet the entries must count as stale: what
        // matters is the file, not its parsed meaning.
        File.WriteAllText(Path.Combine(_content, "icons.json"), "{ }");

        Icon();

        Assert.Equal(2, _generated);
        Assert.False(Directory.Exists(old));
        // A new file in a new subfolder must count as a change too, not only edits to known files.
        Directory.CreateDirectory(Path.Combine(_content, "models"));
        File.WriteAllText(Path.Combine(_content, "models", "new.json"), "{}");
        Icon();
        Assert.Equal(3, _generated);
    }

    [Fact]
    public void Loading_the_shipped_content_through_a_warm_cache_gives_the_same_pixels_and_samples()
    {
        // This load has no cache root, so it gives the reference for the comparisons below.
        var fresh = ContentLoader.Load(null, null, null);
        // Portraits and music are made when first asked for, and cached then.
        var filling = ContentLoader.Load(null, null, _root).Content;
        foreach (var model in filling.Models.Values) _ = model.Photo;
        foreach (var clip in filling.Sounds.Music.Values) _ = clip.Samples.Length;
        var warm = ContentLoader.Load(null, null, _root);

        Assert.Empty(warm.Problems);
        // Without this check the test could pass with an empty cache, since the last load would
        // simply generate everything again.
        Assert.NotEmpty(Directory.GetFiles(_root, "portrait-*.bin", SearchOption.AllDirectories));
        foreach (var (name, model) in fresh.Content.Models) Assert.Equal(model.Photo.Pixels, warm.Content.Models[name].Photo.Pixels);
        foreach (var (name, icon) in fresh.Content.Icons.Icons) Assert.Equal(icon.Pixels, warm.Content.Icons.Icons[name].Pixels);
        foreach (var (name, clip) in fresh.Content.Sounds.Music) Assert.Equal(clip.Samples.ToArray(), warm.Content.Sounds.Music[name].Samples.ToArray());
    }

    [Fact]
    public void Battle_themes_are_made_when_first_played_and_a_cached_track_of_another_length_is_made_again()
    {
        // Plants an entry under the theme's own name that reads back properly but holds only three
        // samples, so its length is the one thing that gives it away.
        GeneratedCache.Open(_root, ContentLoader.DefaultFolder).Samples("music", "BatalhaCampo", () => [0.5f, 0.5f, 0.5f]);

        var sounds = ContentLoader.Load(null, null, _root).Content.Sounds;

        Assert.NotEmpty(sounds.BattleThemes);
        // This must come before any access to Samples, because reading them renders the clip.
        Assert.All(sounds.BattleThemes, clip => Assert.False(clip.IsRendered, clip.Name));
        var theme = sounds.Music["BatalhaCampo"];
        Assert.Equal(theme.FrameCount, theme.Samples.Length);
        Assert.Equal(ContentLoader.Load(null, null, null).Content.Sounds.Music["BatalhaCampo"].Samples.ToArray(), theme.Samples.ToArray());
    }

    [Fact]
    public void A_cache_root_that_cannot_be_used_generates_every_time()
    {
        // A file occupies the path of the cache root, so no folder can be made there. Both
        // requests must still return the icon, at the price of generating it twice.
        File.WriteAllText(_root, "a file where the cache folder would be");

        Assert.Equal(Icon().Pixels, Icon().Pixels);
        Assert.Equal(2, _generated);
    }

    private static byte[] Flip(byte[] bytes, int at)
    {
        var copy = bytes.ToArray();
        // XOR with 0xFF inverts all eight bits, so the byte differs whatever its value was; 0x00
        // becomes 0xFF. The change is made in a copy, leaving the caller's array as it was.
        copy[at] ^= 0xFF;
        return copy;
    }
}
