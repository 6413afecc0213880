namespace Vastari;

/// <summary>
/// Collects every problem found while loading, so one run reports all of them. Once a file cannot be read,
/// names that point into files are not listed one by one (each would only repeat that file's problem):
/// <see cref="All"/> ends with how many were left unchecked.
/// </summary>
public sealed class ContentProblems
{
    private readonly List<ContentProblem> _list = new();
    private bool _fileUnreadable;
    private int _uncheckedReferences;

    public IReadOnlyList<ContentProblem> All =>
        _uncheckedReferences == 0 ? _list
        : [.. _list, new ContentProblem("content", "(references)", "", $"{_uncheckedReferences} names of entries in other files are not checked until the files above can be read")];

    public int Count => All.Count;

    public void Add(string file, string entry, string field, string message) =>
        _list.Add(new ContentProblem(file, entry, field, message));

    /// <summary>A whole file could not be read (missing, or not valid JSON).</summary>
    public void AddUnreadableFile(string file, string message)
    {
        _fileUnreadable = true;
        Add(file, "(file)", "", message);
    }

    /// <summary>A name that matches no entry of the file it points into; counted, not listed, once a file could not be read.</summary>
    public void AddMissingReference(string file, string entry, string field, string message)
    {
        if (_fileUnreadable) _uncheckedReferences++;
        else Add(file, entry, field, message);
    }
}
