using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.IO.Hashing;
using System.Text;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Generated content (icon and portrait pixels, synthesised samples) kept on disk between runs, so a start
/// reads it instead of generating it again. Entries live in a folder named by a hash of every file of the
/// content folder and of the game's build, so a change to either regenerates everything; folders of older
/// hashes are removed. Each entry ends with a 128-bit checksum of the rest: a damaged, short or foreign entry is
/// regenerated and rewritten, never trusted. The checksums only have to notice change and damage, not an attacker (whoever
/// can write the cache can write the save too), so a fast non-cryptographic hash does, and the process does not map the
/// crypto library for it. Without a folder (<see cref="None"/>) everything is generated.
/// </summary>
internal sealed class GeneratedCache
{
    private static readonly byte[] Magic = "VGC2"u8.ToArray();
    private const int HeaderSize = 16;
    private const int HashSize = 16;

    // Hashing every content file takes a while at start: it is done on a worker, and the first read or write waits for it.
    private readonly Task<string?> _opening;

    private GeneratedCache(Task<string?> opening) => _opening = opening;

    /// <summary>Generates everything, keeps nothing.</summary>
    public static GeneratedCache None { get; } = new(Task.FromResult<string?>(null));

    private string? Folder => _opening.GetAwaiter().GetResult();

    /// <summary>
    /// The cache for <paramref name="contentFolder"/> under <paramref name="root"/>, made ready on a worker; one that
    /// generates everything, as <see cref="None"/>, when the root cannot be used.
    /// </summary>
    public static GeneratedCache Open(string root, string contentFolder) => new(Task.Run(() => Prepare(root, contentFolder)));

    // The entries' folder for the content's hash (older hashes' folders removed), or null when the root cannot be used.
    private static string? Prepare(string root, string contentFolder)
    {
        try
        {
            var generated = Path.Combine(root, "generated");
            var key = ContentKey(contentFolder);
            var folder = Path.Combine(generated, key);
            Directory.CreateDirectory(folder);
            foreach (var old in Directory.GetDirectories(generated))
                if (Path.GetFileName(old) != key) TryDelete(old);
            return folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The content cache in '{root}' cannot be used ({e.Message}); content is generated on every start.");
            return null;
        }
    }

    /// <summary>The sprite <paramref name="generate"/> makes, from the cache when it holds a sound copy.</summary>
    public Sprite Sprite(string kind, string name, Func<Sprite> generate)
    {
        byte[]? pixels = null;
        if (TryRead(kind, name, length => pixels = new byte[length], out var width, out var height)
            && width > 0 && height > 0 && pixels!.Length == width * height * 4)
            return Platform.Sprite.FromPixels(name, pixels, width, height);
        var sprite = generate();
        if (sprite.Pixels is { } generated) Write(kind, name, sprite.TextureWidth, sprite.TextureHeight, generated);
        return sprite;
    }

    /// <summary>The samples <paramref name="generate"/> makes, from the cache when it holds a sound copy.</summary>
    public float[] Samples(string kind, string name, Func<float[]> generate)
    {
        float[]? samples = null;
        if (TryRead(kind, name, length => length % sizeof(float) == 0 ? MemoryMarshal.AsBytes((samples = new float[length / sizeof(float)]).AsSpan()) : default,
                out var width, out var height) && width == 0 && height == 0 && samples != null)
            return samples;
        var generated = generate();
        Write(kind, name, 0, 0, MemoryMarshal.AsBytes(generated.AsSpan()));
        return generated;
    }

    // Makes the array an entry's payload of the given length is read into; an empty span refuses the entry.
    private delegate Span<byte> PayloadBuffer(int length);

    // The payload goes straight into the caller's array, with no whole-file temporary: the files are megabytes.
    private bool TryRead(string kind, string name, PayloadBuffer buffer, out int width, out int height)
    {
        width = height = 0;
        if (Folder == null) return false;
        try
        {
            using var file = File.OpenRead(EntryPath(kind, name));
            Span<byte> header = stackalloc byte[HeaderSize];
            if (file.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) < HeaderSize || !header[..4].SequenceEqual(Magic)) return false;
            width = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
            height = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
            var length = BinaryPrimitives.ReadInt32LittleEndian(header[12..]);
            if (length < 0 || file.Length != HeaderSize + (long)length + HashSize) return false;
            var payload = buffer(length);
            if (payload.Length != length || file.ReadAtLeast(payload, length, throwOnEndOfStream: false) < length) return false;
            Span<byte> stored = stackalloc byte[HashSize];
            if (file.ReadAtLeast(stored, HashSize, throwOnEndOfStream: false) < HashSize) return false;
            Span<byte> actual = stackalloc byte[HashSize];
            Checksum(header, payload, actual);
            return actual.SequenceEqual(stored);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // An entry's checksum: of its header and its payload.
    private static void Checksum(ReadOnlySpan<byte> header, ReadOnlySpan<byte> payload, Span<byte> destination)
    {
        var hash = new XxHash128();
        hash.Append(header);
        hash.Append(payload);
        hash.GetCurrentHash(destination);
    }

    // Written whole to a temporary file and renamed, so a reader never sees half an entry.
    private void Write(string kind, string name, int width, int height, ReadOnlySpan<byte> payload)
    {
        if (Folder == null) return;
        Span<byte> header = stackalloc byte[HeaderSize];
        Magic.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], width);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], height);
        BinaryPrimitives.WriteInt32LittleEndian(header[12..], payload.Length);
        Span<byte> checksum = stackalloc byte[HashSize];
        Checksum(header, payload, checksum);
        var path = EntryPath(kind, name);
        var temporary = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            using (var file = File.Create(temporary))
            {
                file.Write(header);
                file.Write(payload);
                file.Write(checksum);
            }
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
        Path.Combine(Folder!, kind + "-" + Convert.ToHexString(XxHash128.Hash(Encoding.UTF8.GetBytes(name))) + ".bin");

    private static string ContentKey(string contentFolder)
    {
        var hash = new XxHash128();
        hash.Append(typeof(GeneratedCache).Assembly.ManifestModule.ModuleVersionId.ToByteArray());
        var files = Directory.GetFiles(contentFolder, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(contentFolder, f).Replace('\\', '/')).Order(StringComparer.Ordinal);
        foreach (var file in files)
        {
            hash.Append(Encoding.UTF8.GetBytes(file + "\n"));
            var bytes = File.ReadAllBytes(Path.Combine(contentFolder, file));
            hash.Append(BitConverter.GetBytes(bytes.LongLength));
            hash.Append(bytes);
        }
        return Convert.ToHexString(hash.GetCurrentHash());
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
