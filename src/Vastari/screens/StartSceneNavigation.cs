using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The lobby's navigation: the stage's grid of buttons to the other screens (one entry each, in
/// <see cref="Entries"/>), and the way back that every other lobby screen carries, also on Esc.
/// </summary>
internal static class StartSceneNavigation
{
    private static readonly GridLayout Grid = new() { Cell = Sizes.NavigationButton, Gap = new(12f), Columns = 2 };

    /// <summary>The stage's ways out, in grid order (two to a row); a new lobby screen adds its entry here.</summary>
    public static readonly IReadOnlyList<NavigationEntry> Entries =
    [
        new("CollectionButton", Texts.Navigation.Collection, CanvasType.MonsterCollection),
        new("PartyButton", Texts.Navigation.Party, CanvasType.MonsterParty),
        new("EggsButton", Texts.Navigation.Eggs, CanvasType.EggScreen),
        new("PlayButton", Texts.Navigation.Map, CanvasType.LevelSelection),
        new("InventoryButton", Texts.Navigation.Bag, CanvasType.Inventory),
        new("StoreButton", Texts.Navigation.Store, CanvasType.Store),
        new("PhotoModeButton", Texts.Navigation.Photo, CanvasType.none, SceneCatalog.PhotoName),
        new("SettingsButton", Texts.Navigation.Settings, CanvasType.Settings),
        new("TypesButton", Texts.Types.Title, CanvasType.TypeChart),
    ];

    /// <summary>The stage's grid of screen buttons, under the wallet on the right; the map's is the primary one.</summary>
    public static void Build(Canvas stage)
    {
        var grid = new ElementWidget
        {
            Name = "Navigation", Anchor = Alignment.TopRight, At = new(-Spacing.ScreenEdge, 124f), Size = Grid.Span(Grid.Columns, (Entries.Count + Grid.Columns - 1) / Grid.Columns),
        }.AddTo(stage);
        Grid.On(grid);
        foreach (var entry in Entries)
        {
            var button = new ButtonWidget
            {
                Name = entry.Name, Caption = entry.Caption, Size = Grid.Cell,
                Style = (entry.Screen == CanvasType.LevelSelection ? PrimaryButton : SecondaryButton) with { Font = FontScale.Emphasis },
            }.AddTo(grid);
            // The keyboard starts on the way to play, not on the grid's first button.
            if (entry.Screen == CanvasType.LevelSelection) stage.FirstFocus = button;
            if (entry.Scene is { } scene) button.onClick.AddListener(() => SceneLoader.Load(scene));
            else button.SceneObject.AddComponent<CanvasSwitcher>().desiredCanvasType = entry.Screen;
        }
    }

    /// <summary>
    /// "Voltar" in the bottom-left corner of <paramref name="canvas"/> (under <paramref name="parent"/>, which covers
    /// it, when given), to <paramref name="screen"/>; Esc presses it while it is usable.
    /// </summary>
    public static Button BackButton(Canvas canvas, CanvasType screen, Component? parent = null)
    {
        var back = new ButtonWidget
        {
            Name = "BackButton", Caption = Texts.Common.Back, Style = SecondaryButton with { Font = FontScale.Control },
            Anchor = Alignment.BottomLeft, At = new(Spacing.ScreenEdge, -Spacing.ScreenEdge), Size = Sizes.BackButton,
        }.AddTo(parent ?? canvas);
        back.SceneObject.AddComponent<CanvasSwitcher>().desiredCanvasType = screen;
        canvas.onBack.AddListener(() => { if (back.IsInteractable) back.onClick.Invoke(); });
        return back;
    }
}
