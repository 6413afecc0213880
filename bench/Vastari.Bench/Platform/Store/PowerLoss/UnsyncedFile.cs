namespace Vastari.Bench.Platform.Store.PowerLoss;

/// <summary>
/// One file as a disk holds it across a power cut: its content as of the last completed sync, and every write
/// and truncation made since, in order, which the cut may keep whole, in pieces or not at all.
/// </summary>
internal sealed class UnsyncedFile(string path, byte[] durable)
{
    private const int Sector = 512;
    private readonly List<(long Offset, byte[]? Bytes, long Size)> _since = new();
    private byte[] _durable = durable;

    public string Path { get; } = path;

    /// <summary>Writes not yet made durable by a sync.</summary>
    public int Unsynced => _since.Count;

    public void Wrote(long offset, ReadOnlySpan<byte> bytes) => _since.Add((offset, bytes.ToArray(), 0));

    public void Truncated(long size) => _since.Add((0, null, size));

    /// <summary>A completed sync: everything written so far is on the disk.</summary>
    public void Synced()
    {
        foreach (var op in _since) _durable = Apply(_durable, op.Offset, op.Bytes, op.Size);
        _since.Clear();
    }

    /// <summary>
    /// What the disk holds after a cut now: the synced content, then each later operation kept whole, dropped,
    /// or (a write) kept for a random part of its sectors.
    /// </summary>
    public byte[] AfterCut(Random random)
    {
        var content = _durable;
        foreach (var (offset, bytes, size) in _since)
        {
            switch (random.Next(3))
            {
                case 0:
                    break;
                case 1:
                    content = Apply(content, offset, bytes, size);
                    break;
                default:
                    if (bytes == null) break;
                    for (var at = 0; at < bytes.Length; at += Sector)
                        if (random.Next(2) == 0) content = Apply(content, offset + at, bytes.AsSpan(at, Math.Min(Sector, bytes.Length - at)).ToArray(), 0);
                    break;
            }
        }
        return content;
    }

    private static byte[] Apply(byte[] content, long offset, byte[]? bytes, long size)
    {
        if (bytes == null) return content.AsSpan(0, (int)Math.Min(size, content.Length)).ToArray().Concat(new byte[Math.Max(0, size - content.Length)]).ToArray();
        var end = offset + bytes.Length;
        var result = end > content.Length ? new byte[end] : content;
        if (!ReferenceEquals(result, content)) content.CopyTo(result, 0);
        bytes.CopyTo(result, offset);
        return result;
    }
}
