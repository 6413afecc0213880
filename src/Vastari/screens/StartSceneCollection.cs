using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The collection screen: a scrolling grid with one card per owned monster (its mask in the element's frame,
/// name, level, element, the favourite's star and a tab when it is ready to evolve). The star button makes a monster the favourite; the card
/// itself opens its details.
/// </summary>
internal static class StartSceneCollection
{
    // As many columns as the screen's width holds: five at 16:9, more on a wider window.
    private static readonly GridLayout Grid = new() { Cell = Sizes.MonsterCard, Gap = new(Spacing.Row), Columns = 0 };

    /// <summary>What the lobby binds of the collection: the card template's button that opens a monster's details.</summary>
    public sealed record Parts(Button OpenCard);

    public static Parts Build(GameContent content)
    {
        var canvas = CanvasController.Managed("MonsterCollection", CanvasType.MonsterCollection);
        UiScreens.Backdrop(canvas, Palette.CollectionBackdrop);
        new TitleBar { Text = Texts.Collection.Title }.AddTo(canvas);
        StartSceneParty.Hint(canvas, "Hint", Texts.Collection.Hint, FontScale.Body);
        var list = StartSceneParty.List(canvas, "CollectionScroll", Grid);

        var manager = canvas.SceneObject.AddComponent<MonstersListManager>();
        manager._monsterInfoTemplate = CardTemplate(content);
        manager._cards = list.Content!.GetComponent<VirtualGrid>()!;
        StartSceneNavigation.BackButton(canvas, CanvasType.MonsterStage);
        return new Parts(manager._monsterInfoTemplate.GetComponent<Button>()!);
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
        template.AddComponent<CanvasSwitcher>().desiredCanvasType = CanvasType.MonsterDetail;
        StartSceneCards.Face(card, root);
        var star = StartSceneCards.Star(card, root, content.Icons, button: true);
        star.GetComponent<Button>()!.onClick.AddListener(card, c => c.ChangeFavoriteMonster());
        card._evolveMark = new ChipWidget
        {
            Name = "Evolve", Caption = Texts.Battle.ReadyToEvolve, Color = Palette.Magical, Floats = true, Anchor = Alignment.Bottom, At = Vector2.UnitY * Sizes.TabOverhang,
        }.AddTo(root).SceneObject;
        return template;
    }
}
