using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>The template of one bag tile: a card-button with the item's icon, name, count, value and description, and its selection highlight.</summary>
internal static class InventoryTile
{
    public static SceneObject Template()
    {
        var template = SceneObject.CreateTemplate("ItemTile");
        template.AddComponent<RectTransform>().SizeDelta = Sizes.BagTile;
        var background = UiScreens.Card(template, Card);
        var button = template.AddComponent<Button>();
        button.TargetGraphic = background;
        var tile = template.AddComponent<InventoryUI>();
        button.onClick.AddListener(tile, t => t.OnClickItem());
        var root = RectTransform.Of(template);
        // The highlight is a ring around a lighter face: a fill of the ring's colour would sit under the tile's
        // gold and light text and wash it out.
        var focus = new ImageWidget { Name = "Focus", Color = Palette.Focus, Sprite = SpriteFactory.RoundedPanel(Card.Radius), TakesClicks = false, Floats = true, Fill = new Padding(-4f) }.AddTo(root);
        new ImageWidget { Name = "Face", Color = Palette.CardChosen, Sprite = SpriteFactory.RoundedPanel(Card.Radius), TakesClicks = false, Fill = new Padding(4f) }.AddTo(focus);
        tile._focus = focus.SceneObject;
        tile._focus.Transform.SetAsFirstSibling();
        tile._focus.SetActive(false);
        // A row: the icon, a column of the name and the description, and a column of the count and the value.
        new RowLayout { Spacing = Spacing.Stack, SizeChildren = true, ChildAlignment = Alignment.Left, Padding = new Padding(Spacing.Stack, Spacing.Caption * 2f, Spacing.Row, Spacing.Caption * 2f) }.On(root);
        tile._itemIcon = new IconWidget { Name = "Icon", Size = new Vector2(Sizes.TileIcon), Fixed = true }.AddTo(root);
        var text = new ElementWidget { Name = "Text", Grow = Vector2.UnitX, MinSize = Vector2.Zero }.AddTo(root);
        new ColumnLayout { Spacing = 0f, StretchChildren = true, ChildAlignment = Alignment.TopLeft }.On(text);
        tile._nameText = new TextWidget { Name = "Name", Font = FontScale.Large, BestFit = true, MinFont = FontScale.Small }.AddTo(text);
        tile._descriptionText = new TextWidget { Name = "Description", Font = FontScale.Caption, Color = Palette.TextSoft, Wrap = true, BestFit = true, MinFont = FontScale.HintMin }.AddTo(text);
        var amounts = new ElementWidget { Name = "Amounts" }.AddTo(root);
        new ColumnLayout { Spacing = 0f, ChildAlignment = Alignment.Right }.On(amounts);
        tile._quantityText = Amount(amounts, "Quantity", "Times", Texts.Common.Times, Palette.TextSoft, FontScale.Lead, Palette.Gold);
        tile._valueItem = Amount(amounts, "Value", "Plus", Texts.Common.Plus, Palette.Heal, FontScale.Emphasis, Palette.Heal);
        return template;
    }

    // A number with the sign before it, right-aligned: "x 3", "+ 20".
    private static Label Amount(Component column, string name, string signName, string sign, Color signColor, int font, Color color) => new LabelledValue
    {
        Name = name, CaptionName = signName, Caption = sign, CaptionFont = FontScale.Body, CaptionColor = signColor, Font = font, ValueColor = color,
        Align = Alignment.Right, Gap = 2f, Size = new Vector2(Sizes.TileAmount, font * 1.25f),
    }.AddTo(column);
}
