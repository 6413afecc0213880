/*
 * Loads a font file into memory under a size cap and walks its table directory, giving the first
 * fault found as a phrase, or null. The path overload deals with opening, size and I/O errors,
 * then hands the bytes to the span overload, which touches no file. That one bounds-checks the
 * directory before anything else, so later slices of a table stay inside the data. The counts read
 * from 'maxp' and 'hhea' then decide how long 'hmtx' and 'loca' must be.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vastari.Desktop.Text;

/// <summary>
/// Checks a TrueType/OpenType file before raylib reads it: its font parser trusts the table offsets, so a
/// truncated or malformed file crashes the process. The tables it reads must be present and lie in the file.
/// </summary>
internal static class FontFileCheck
{
    private const int MaxBytes = 64 << 20;
    private const uint HeadMagic = 0x5F0F3CF5;

    /// <summary>Why the file cannot be used as a font, or null when raylib can read it.</summary>
    public static string? Problem(string path)
    {
        try
        {
            // Turns away a large regular file before any of it is read. A missing file throws
            // here, and the catch below returns its message.
            if (new FileInfo(path).Length > MaxBytes) return "it is larger than 64 MB";
            return Read(path) is { } data ? Problem(data) : "it is larger than 64 MB";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    // At most the size limit, whatever the file is: a device such as /dev/zero never ends and reports no size,
    // and a pipe with no writer would block the open. Null past the limit.
    private static byte[]? Read(string path)
    {
        using var stream = OpenWithoutWaiting(path);
        using var data = new MemoryStream();
        var chunk = new byte[64 * 1024];
        int read;
        while ((read = stream.Read(chunk)) > 0)
        {
            // Tested before the write, so the buffer never grows past the limit; exactly 64 MB
            // still passes.
            if (data.Length + read > MaxBytes) return null;
            data.Write(chunk, 0, read);
        }
        return data.ToArray();
    }

    private static FileStream OpenWithoutWaiting(string path)
    {
        if (!OperatingSystem.IsLinux()) return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        // With the non-blocking flag a pipe without a writer opens at once and reads as empty, so
        // the check ends in "it is too short".
        var fd = open(path, ReadOnlyNonBlocking);
        if (fd < 0) throw new IOException($"it cannot be opened (errno {Marshal.GetLastPInvokeError()})");
        // The stream owns the descriptor, so disposing it closes the file. It needs no buffer, as
        // Read asks for 64 KB at a time.
        return new FileStream(new SafeFileHandle(fd, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }

    // O_RDONLY | O_NONBLOCK | O_CLOEXEC, the same on Linux for x64 and arm64.
    private const int ReadOnlyNonBlocking = 0x800 | 0x80000;

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    internal static string? Problem(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12) return "it is too short";
        var version = BinaryPrimitives.ReadUInt32BigEndian(data);
        if (version is not (0x00010000 or 0x74727565 or 0x4F54544F)) return "it is not a TrueType or OpenType font";
        int tableCount = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        // A 12-byte header, then 16 bytes a table: 10 tables need 172 bytes. The slices in the
        // loop rely on this.
        if (12 + 16L * tableCount > data.Length) return "its table directory is cut short";
        var tables = new Dictionary<string, (int Offset, int Length)>();
        for (var i = 0; i < tableCount; i++)
        {
            var record = data.Slice(12 + 16 * i, 16);
            var tag = System.Text.Encoding.ASCII.GetString(record[..4]);
            // Kept as long, since two 32-bit values can add up past int; once the sum fits the
            // data, the casts below lose nothing.
            long offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset + length > data.Length) return $"its table '{tag}' lies outside the file";
            // A repeated tag replaces the earlier entry.
            tables[tag] = ((int)offset, (int)length);
        }
        foreach (var tag in new[] { "cmap", "head", "hhea", "hmtx", "maxp" })
            if (!tables.ContainsKey(tag)) return $"it has no '{tag}' table";
        var head = Table(data, tables["head"]);
        // 54 bytes also cover the offset format read at byte 50 further down.
        if (head.Length < 54 || BinaryPrimitives.ReadUInt32BigEndian(head[12..]) != HeadMagic) return "its 'head' table is damaged";
        var maxp = Table(data, tables["maxp"]);
        if (maxp.Length < 6) return "its 'maxp' table is damaged";
        int glyphs = BinaryPrimitives.ReadUInt16BigEndian(maxp[4..]);
        if (glyphs == 0) return "it has no glyphs";
        var hhea = Table(data, tables["hhea"]);
        if (hhea.Length < 36) return "its 'hhea' table is damaged";
        int metrics = BinaryPrimitives.ReadUInt16BigEndian(hhea[34..]);
        // The first 'metrics' glyphs take 4 bytes each, the rest 2: 100 glyphs with 40 metrics
        // need 160 + 120 = 280.
        if (metrics == 0 || metrics > glyphs || tables["hmtx"].Length < 4 * metrics + 2 * (glyphs - metrics)) return "its 'hmtx' table is damaged";
        if (CmapProblem(Table(data, tables["cmap"])) is { } cmap) return cmap;
        // The tag's trailing space is part of its four characters. Such a font returns here
        // because 'loca' and 'glyf' are needed only without this table.
        if (tables.ContainsKey("CFF ")) return null;
        if (!tables.TryGetValue("loca", out var loca) || !tables.TryGetValue("glyf", out var glyf)) return "it has neither glyph outlines nor CFF data";
        return LocaProblem(Table(data, loca), glyf.Length, glyphs, longOffsets: BinaryPrimitives.ReadInt16BigEndian(head[50..]) != 0);
    }

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> data, (int Offset, int Length) table) => data.Slice(table.Offset, table.Length);

    private static string? CmapProblem(ReadOnlySpan<byte> cmap)
    {
        if (cmap.Length < 4) return "its 'cmap' table is damaged";
        int count = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        if (count == 0 || 4 + 8L * count > cmap.Length) return "its 'cmap' table is damaged";
        for (var i = 0; i < count; i++)
        {
            // Counted from the start of 'cmap', not of the file.
            long offset = BinaryPrimitives.ReadUInt32BigEndian(cmap[(4 + 8 * i + 4)..]);
            if (offset + 4 > cmap.Length) return "its 'cmap' table points outside itself";
        }
        return null;
    }

    // Every glyph's outline must lie inside 'glyf'.
    private static string? LocaProblem(ReadOnlySpan<byte> loca, int glyfLength, int glyphs, bool longOffsets)
    {
        var size = longOffsets ? 4 : 2;
        // One entry more than there are glyphs, as glyph i runs from entry i to entry i + 1: 100
        // glyphs need 202 bytes in the short form.
        if ((long)(glyphs + 1) * size > loca.Length) return "its 'loca' table is cut short";
        long previous = 0;
        for (var i = 0; i <= glyphs; i++)
        {
            // The short form stores half the offset, so 50 means byte 100.
            long offset = longOffsets ? BinaryPrimitives.ReadUInt32BigEndian(loca[(i * 4)..]) : BinaryPrimitives.ReadUInt16BigEndian(loca[(i * 2)..]) * 2L;
            // Equal neighbours pass, being an empty glyph.
            if (offset < previous || offset > glyfLength) return "its glyph outlines lie outside the 'glyf' table";
            previous = offset;
        }
        return null;
    }
}
