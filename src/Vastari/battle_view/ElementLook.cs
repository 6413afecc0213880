using Vastari.Platform;

namespace Vastari;

/// <summary>How an element reads on screen: its tag's colour and name, and the mark of a move's effect against one.</summary>
public static class ElementLook
{
    public static Color Of(MonsterType type) =>
        type == MonsterType.None ? UiTheme.Palette.Elements[0] : UiTheme.Palette.Elements[(int)type - 1];

    // Named once: an enum's ToString boxes, and move buttons ask every frame.
    private static readonly string[] Names = Enum.GetValues<MonsterType>().Select(t => t == MonsterType.None ? "" : t.ToString()).ToArray();

    /// <summary>The element's name as players read it (the values are named in the game's language).</summary>
    public static string Name(MonsterType type) => Names[(int)type];

    /// <summary>"×2", "×½", or nothing at ×1.</summary>
    public static string Mark(float effect) => effect switch
    {
        > 1f => Texts.Battle.StrongMark,
        < 1f => Texts.Battle.WeakMark,
        _ => "",
    };

    public static Color MarkColor(float effect) => effect > 1f ? UiTheme.Palette.Strong : UiTheme.Palette.Weak;
}
