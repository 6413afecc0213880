namespace Vastari.Platform;

/// <summary>The tints a selectable multiplies into its target graphic in each state.</summary>
public readonly record struct ColorTints(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static readonly ColorTints Default = new(
        Color.White,
        new Color(0.92f, 0.92f, 0.92f),
        new Color(0.75f, 0.75f, 0.75f),
        new Color(0.6f, 0.6f, 0.6f, 0.5f));

    public Color For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };
}
