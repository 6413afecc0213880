namespace Vastari.Endurance;

/// <summary>One damaged copy of the saved files: which file (relative to the data folder), how, and the store key for a change of one value.</summary>
public sealed record SaveFuzzCase(int Index, string File, SaveMutation Mutation, string? Key, string Description)
{
    public override string ToString() => $"#{Index} {File} {Mutation}{(Key is null ? "" : $" \"{Key}\"")}: {Description}";
}
