using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The collection screen: a scrolling grid with one card per owned monster (its mask in the element's frame,
/// name, level, element and the favourite's star). The star button makes a monster the favourite; the card
/// itself opens its details.
/// </summary>
internal static class StartSceneCollection
{
    private static readonly GridLayout Grid = new() { Cell = new(200f, 272f), Gap = new(Spacing.Row), Columns = 5 };

    public static void Build(GameContent content)
    {
        var canvas = UiScreens.Managed("MonsterCollection", CanvasType.MonsterCollection);
        UiScreens.Backdrop(canvas, Palette.CollectionBackdrop);
        new TextWidget
        {
            Name = "Title", Text = Texts.Collection.Title, Font = FontScale.ScreenTitle, Color = Palette.Gold, Align = Alignment.Center,
            Anchor = Alignment.Top, At = new(0f, 20f), Size = new(600f, 56f),
        }.AddTo(canvas);
        new TextWidget
        {
            Name = "Hint", Text = Texts.Collection.Hint, Color = Palette.TextSoft,
            Align = Alignment.Center, BestFit = true, Anchor = Alignment.Top, At = new(0f, 76f), Size = new(1000f, 32f),
        }.AddTo(canvas);
        var list = new ScrollGridWidget { Name = "CollectionScroll", Grid = Grid, Virtualised = true, Anchor = Alignment.Top, At = new(0f, 116f), Size = new(1200f, 480f) }.AddTo(canvas);

        var manager = canvas.SceneObject.AddComponent<MonstersListManager>();
        manager._monsterInfoTemplate = CardTemplate(content);
        manager._cards = list.Content!.GetComponent<VirtualGrid>()!;
        StartSceneNavigation.BackButton(canvas, CanvasType.MonsterStage);
    }

    // A collection card: the whole card opens the details; the star in its corner chooses the favourite.
    private static SceneObject CardTemplate(GameContent content)
    {
        var template = SceneObject.CreateTemplate("CollectionCard");
        var root = RectTransform.Of(template);
        root.SizeDelta = Grid.Cell;
        UiScreens.Card(template, Card);
        var open = template.AddComponent<Button>();
        var card = template.AddComponent<MonsterInfoCollection>();
        (card._playerData, card._cardType) = (content.PlayerData, true);
        open.onClick.AddListener(card, c => c.ShowMonsterDetail());
        // The detail camera shows its own model; the stage's comes back when the details are left.
        open.onClick.AddListener(() => FavoriteModelManager.Instance?.HideMainModel());
        template.AddComponent<CanvasSwitcher>().desiredCanvasType = CanvasType.MonsterDetail;
        StartSceneCards.Face(card, root);
        var star = StartSceneCards.Star(card, root, content.Icons, button: true);
        RectTransform.Of(star).Place(Alignment.TopRight, new(-6f, 6f), new(48f, 48f));
        star.GetComponent<Button>()!.onClick.AddListener(card, c => c.ChangeFavoriteMonster());
        return template;
    }
}
