namespace Vastari;

/// <summary>The outcome of loading: the content, and every problem found (none when the content is sound).</summary>
public sealed record ContentLoad(GameContent Content, IReadOnlyList<ContentProblem> Problems)
{
    public bool IsClean => Problems.Count == 0;
}
