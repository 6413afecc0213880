namespace Vastari.Tests.Endurance;

/// <summary>
/// Tests that compare the test process's whole managed heap before and after run in this collection, which runs alone
/// once the others have finished: a test running beside them (reading a child's output, decoding its screenshots)
/// would move their figures.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class HeapMeasuredAlone
{
    public const string Name = "heap measured alone";
}
