namespace Vastari;

/// <summary>Collects every problem found while loading, so one run reports all of them.</summary>
public sealed class ContentProblems
{
    private readonly List<ContentProblem> _list = new();

    public IReadOnlyList<ContentProblem> All => _list;

    public int Count => _list.Count;

    public void Add(string file, string entry, string field, string message) =>
        _list.Add(new ContentProblem(file, entry, field, message));
}
