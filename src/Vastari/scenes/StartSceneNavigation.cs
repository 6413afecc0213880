using System.Numerics;
using Vastari.Platform;
using static Vastari.BattleSceneStyle;

namespace Vastari;

/// <summary>
/// The lobby's navigation: the stage's grid of buttons to the other screens (one entry each, in
/// <see cref="Entries"/>), and the way back that every other lobby screen carries, also on Esc.
/// </summary>
internal static class StartSceneNavigation
{
    private static readonly Vector2 Cell = new(170f, 64f);
    private const float Gap = 12f;

    /// <summary>The stage's ways out, in grid order (two columns); a new lobby screen adds its entry here.</summary>
    public static readonly IReadOnlyList<NavigationEntry> Entries =
    [
        new("EggsButton", "Ovos", CanvasType.EggScreen),
        new("PlayButton", "Mapa", CanvasType.LevelSelection),
    ];

    /// <summary>The stage's grid of screen buttons, under the wallet on the right.</summary>
    public static void Build(Canvas stage)
    {
        var grid = Ui.CreateElement(stage, "Navigation").Place(Alignment.TopRight, new Vector2(-24f, 104f), new Vector2(2f * Cell.X + Gap, 400f));
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        (layout.CellSize, layout.Spacing, layout.Constraint, layout.ConstraintCount) = (Cell, new Vector2(Gap), GridConstraint.FixedColumnCount, 2);
        foreach (var entry in Entries)
        {
            var button = Ui.CreateButton(grid, entry.Name, entry.Caption, Cell, color: entry.Screen == CanvasType.LevelSelection ? ActionBlue : NeutralGrey, fontSize: 28);
            button.SceneObject.AddComponent<CanvasSwitcher>().desiredCanvasType = entry.Screen;
        }
    }

    /// <summary>"Voltar" in the bottom-left corner, to <paramref name="screen"/>; Esc presses it.</summary>
    public static Button BackButton(Canvas canvas, CanvasType screen)
    {
        var back = Button(canvas, "BackButton", "Voltar", Alignment.BottomLeft, new Vector2(24f, -24f), new Vector2(220f, 72f), NeutralGrey, 30);
        back.SceneObject.AddComponent<CanvasSwitcher>().desiredCanvasType = screen;
        canvas.onBack.AddListener(() => { if (back.IsInteractable) back.onClick.Invoke(); });
        return back;
    }
}
