namespace Vastari;

/// <summary>One thing wrong with the authored content: the file, the entry in it, the field and what is wrong.</summary>
public sealed record ContentProblem(string File, string Entry, string Field, string Message)
{
    public override string ToString() =>
        Field.Length == 0 ? $"{File}: {Entry}: {Message}" : $"{File}: {Entry}: {Field}: {Message}";
}
