using System.Text.Json.Serialization;

namespace Vastari.StoreCrash;

/// <summary>What the child stores: a counter and a few kilobytes derived from it, so a torn or mixed
/// write shows as a payload that does not match its counter.</summary>
public sealed record ProgressRecord(int Counter, List<int> Payload)
{
    private const int PayloadLength = 400;

    /// <summary>The record for one step.</summary>
    public static ProgressRecord For(int counter) =>
        new(counter, Enumerable.Range(0, PayloadLength).Select(i => unchecked(counter * 7919 + i * 104729)).ToList());

    /// <summary>True when the payload is the one <see cref="For"/> makes for this counter.</summary>
    public bool IsConsistent() => Payload.SequenceEqual(For(Counter).Payload);
}

[JsonSerializable(typeof(ProgressRecord))]
[JsonSerializable(typeof(Dictionary<string, string>))]
public sealed partial class CrashJsonContext : JsonSerializerContext;
