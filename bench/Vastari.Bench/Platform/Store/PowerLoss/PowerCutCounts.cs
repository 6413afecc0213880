namespace Vastari.Bench.Platform.Store.PowerLoss;

/// <summary>The figures of a power-cut run: cuts made, stores found damaged, cuts that lost acknowledged batches, and batches left half-stored.</summary>
internal sealed class PowerCutCounts
{
    public int Cuts { get; set; }
    public int Corrupt { get; set; }
    public int Lost { get; set; }
    public int Torn { get; set; }

    public override string ToString() => $"power cuts: {Cuts}, corrupt: {Corrupt}, lost acknowledged commits: {Lost}, torn batches: {Torn}";
}
