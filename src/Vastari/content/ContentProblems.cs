namespace Vastari;

/// <summary>
/// Collects every problem found while loading, so one run reports all of them. Once a file cannot be read,
/// names that point into files are not listed one by one (each would only repeat that file's problem):
/// <see cref="All"/> ends with how many were left unchecked.
/// </summary>
public sealed class ContentProblems
{
    private enum Kind { Plain, UnreadableFile, MissingReference }

    // In the order they were found; whether a missing reference is listed is decided when they are read, so a
    // part of the content loaded on another thread can be put back in its place with Prepend.
    private readonly List<(ContentProblem Problem, Kind Kind)> _list = new();

    public IReadOnlyList<ContentProblem> All
    {
        get
        {
            var listed = new List<ContentProblem>(_list.Count);
            var fileUnreadable = false;
            var uncheckedReferences = 0;
            foreach (var (problem, kind) in _list)
            {
                fileUnreadable |= kind == Kind.UnreadableFile;
                if (kind == Kind.MissingReference && fileUnreadable) uncheckedReferences++;
                else listed.Add(problem);
            }
            if (uncheckedReferences > 0)
                listed.Add(new ContentProblem("content", "(references)", "", $"{uncheckedReferences} names of entries in other files are not checked until the files above can be read"));
            return listed;
        }
    }

    public int Count => All.Count;

    public void Add(string file, string entry, string field, string message) => Add(file, entry, field, message, Kind.Plain);

    /// <summary>A whole file could not be read (missing, or not valid JSON).</summary>
    public void AddUnreadableFile(string file, string message) => Add(file, "(file)", "", message, Kind.UnreadableFile);

    /// <summary>A name that matches no entry of the file it points into; counted, not listed, once a file could not be read.</summary>
    public void AddMissingReference(string file, string entry, string field, string message) => Add(file, entry, field, message, Kind.MissingReference);

    /// <summary>Puts the problems of <paramref name="earlier"/> (a part of the load that runs first in order, on another thread) before these.</summary>
    public void Prepend(ContentProblems earlier) => _list.InsertRange(0, earlier._list);

    private void Add(string file, string entry, string field, string message, Kind kind) =>
        _list.Add((new ContentProblem(file, entry, field, message), kind));
}
