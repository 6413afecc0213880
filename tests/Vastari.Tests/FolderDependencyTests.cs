namespace Vastari.Tests;

/// <summary>The game's folders use each other one way where a cycle is avoidable.</summary>
public sealed class FolderDependencyTests
{
    private static readonly Dictionary<(string From, string To), string> Edges = FolderDependencies.Of(typeof(SaveData).Assembly, "src/Vastari").Edges;

    // A folder and the game folders it may use; null for any but "scenes".
    public static TheoryData<string, string[]?> Rules => new()
    {
        // The scenes are the composition root: they build every screen and launch the game, and nothing uses them.
        { "scenes", null },
        // The texts and the theme sit under every screen.
        { "text", [] },
        { "theme", ["text"] },
        // Content is loaded and checked before any screen exists.
        { "content", ["analytics", "ar", "audio", "battle", "battle_view", "economy", "progress", "rules", "text"] },
        // The arena is the 3D dressing of the battle and the lobby's stage: it follows a level's look and knows no screen
        // or battle, so both can build on it.
        { "arena", ["progress", "theme"] },
        // The shop and the bag are lobby screens: they know the items and the rules, not the battle's screens.
        { "economy", ["content", "progress", "rules", "screens", "text", "theme"] },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void A_folder_uses_only_what_it_may(string folder, string[]? allowed)
    {
        var wrong = allowed == null
            ? Edges.Where(e => e.Key.To == folder)
            : Edges.Where(e => e.Key.From == folder && !allowed.Contains(e.Key.To));
        Assert.Empty(wrong.Select(e => $"{e.Key.From} → {e.Key.To} ({e.Value})"));
    }

    [Fact]
    public void The_reader_sees_the_folders_and_their_uses()
    {
        // Through a builder's generic AddComponent<T>, a field, a base type and a method call.
        Assert.Contains(("scenes", "screens"), Edges.Keys);
        Assert.Contains(("scenes", "theme"), Edges.Keys);
        Assert.Contains(("battle", "rules"), Edges.Keys);
        Assert.Contains(("audio", "screens"), Edges.Keys);
        // A screen's builder sits beside its components and is found there: the shop's in the economy, the battle's in the battle view.
        Assert.Contains(("economy", "theme"), Edges.Keys);
        Assert.Contains(("battle_view", "arena"), Edges.Keys);
        Assert.DoesNotContain(Edges.Keys, e => e.From == "" || e.To == "");
    }
}
