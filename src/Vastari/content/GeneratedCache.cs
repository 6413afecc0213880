using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Generated content (icon and portrait pixels, synthesised samples) kept on disk between runs, so a start
/// reads it instead of generating it again. Entries live in a folder named by a hash of every file of the
/// content folder and of the game's build, so a change to either regenerates everything; folders of older
/// hashes are removed. Each entry ends with a SHA-256 of the rest: a damaged, short or foreign entry is
/// regenerated and rewritten, never trusted. Without a folder (<see cref="None"/>) everything is generated.
/// </summary>
internal sealed class GeneratedCache
{
    private static readonly byte[] Magic = "VGC1"u8.ToArray();
    private const int HeaderSize = 16;
    private const int HashSize = 32;

    private readonly string? _folder;

    private GeneratedCache(string? folder) => _folder = folder;

    /// <summary>Generates everything, keeps nothing.</summary>
    public static GeneratedCache None { get; } = new(null);

    /// <summary>The cache for <paramref name="contentFolder"/> under <paramref name="root"/>; <see cref="None"/> when the root cannot be used.</summary>
    public static GeneratedCache Open(string root, string contentFolder)
    {
        try
        {
            var generated = Path.Combine(root, "generated");
            var key = ContentKey(contentFolder);
            var folder = Path.Combine(generated, key);
            Directory.CreateDirectory(folder);
            foreach (var old in Directory.GetDirectories(generated))
                if (Path.GetFileName(old) != key) TryDelete(old);
            return new GeneratedCache(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The content cache in '{root}' cannot be used ({e.Message}); content is generated on every start.");
            return None;
        }
    }

    /// <summary>The sprite <paramref name="generate"/> makes, from the cache when it holds a sound copy.</summary>
    public Sprite Sprite(string kind, string name, Func<Sprite> generate)
    {
        if (Read(kind, name) is var (width, height, payload) && width > 0 && height > 0 && payload.Length == width * height * 4)
            return Platform.Sprite.FromPixels(name, payload, width, height);
        var sprite = generate();
        if (sprite.Pixels is { } pixels) Write(kind, name, sprite.TextureWidth, sprite.TextureHeight, pixels);
        return sprite;
    }

    /// <summary>The samples <paramref name="generate"/> makes, from the cache when it holds a sound copy.</summary>
    public float[] Samples(string kind, string name, Func<float[]> generate)
    {
        if (Read(kind, name) is var (width, height, payload) && width == 0 && height == 0 && payload.Length % sizeof(float) == 0)
            return MemoryMarshal.Cast<byte, float>(payload).ToArray();
        var samples = generate();
        Write(kind, name, 0, 0, MemoryMarshal.AsBytes(samples.AsSpan()).ToArray());
        return samples;
    }

    private (int Width, int Height, byte[] Payload)? Read(string kind, string name)
    {
        if (_folder == null) return null;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(EntryPath(kind, name));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        if (bytes.Length < HeaderSize + HashSize || !bytes.AsSpan(0, 4).SequenceEqual(Magic)) return null;
        var body = bytes.AsSpan(0, bytes.Length - HashSize);
        if (!SHA256.HashData(body).AsSpan().SequenceEqual(bytes.AsSpan(body.Length))) return null;
        var width = BitConverter.ToInt32(bytes, 4);
        var height = BitConverter.ToInt32(bytes, 8);
        var length = BitConverter.ToInt32(bytes, 12);
        if (length != body.Length - HeaderSize) return null;
        return (width, height, body[HeaderSize..].ToArray());
    }

    // Written whole to a temporary file and renamed, so a reader never sees half an entry.
    private void Write(string kind, string name, int width, int height, byte[] payload)
    {
        if (_folder == null) return;
        var bytes = new byte[HeaderSize + payload.Length + HashSize];
        Magic.CopyTo(bytes, 0);
        BitConverter.TryWriteBytes(bytes.AsSpan(4), width);
        BitConverter.TryWriteBytes(bytes.AsSpan(8), height);
        BitConverter.TryWriteBytes(bytes.AsSpan(12), payload.Length);
        payload.CopyTo(bytes, HeaderSize);
        SHA256.HashData(bytes.AsSpan(0, HeaderSize + payload.Length)).CopyTo(bytes, HeaderSize + payload.Length);
        var path = EntryPath(kind, name);
        var temporary = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A generated {kind} could not be cached ({e.Message}); it is generated again next time.");
            TryDeleteFile(temporary);
        }
    }

    // Asset names come from content files; hashed, they can not reach outside the cache folder.
    private string EntryPath(string kind, string name) =>
        Path.Combine(_folder!, kind + "-" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(name)))[..32] + ".bin");

    private static string ContentKey(string contentFolder)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(typeof(GeneratedCache).Assembly.ManifestModule.ModuleVersionId.ToByteArray());
        var files = Directory.GetFiles(contentFolder, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(contentFolder, f).Replace('\\', '/')).Order(StringComparer.Ordinal);
        foreach (var file in files)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(file + "\n"));
            var bytes = File.ReadAllBytes(Path.Combine(contentFolder, file));
            hash.AppendData(BitConverter.GetBytes(bytes.LongLength));
            hash.AppendData(bytes);
        }
        return Convert.ToHexString(hash.GetHashAndReset())[..32];
    }

    private static void TryDelete(string folder)
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    private static void TryDeleteFile(string file)
    {
        try { File.Delete(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
