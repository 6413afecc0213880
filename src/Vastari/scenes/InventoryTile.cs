/*
 * Builds the object a bag tile is made from: a card 600 by 112 that is one button, with an
 * InventoryUI component on it. The parts whose content varies by item are handed to that
 * component's fields, so it can fill them later, while the "Times" and "Plus" signs stay fixed and
 * no reference to them is kept.
 */
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>The template of one bag tile: a card-button with the item's icon, name, count, value and description, and its selection highlight.</summary>
internal static class InventoryTile
{
    public static SceneObject Template()
    {
        var template = SceneObject.CreateTemplate("ItemTile");
        template.AddComponent<RectTransform>().SizeDelta = new(600f, 112f);
        var background = UiScreens.Card(template, Card);
        var button = template.AddComponent<Button>();
        button.TargetGraphic = background;
        var tile = template.AddComponent<InventoryUI>();
        // The tile is passed as the listener's target and the lambda works on its argument, so it
        // captures nothing from this method.
        button.onClick.AddListener(tile, t => t.OnClickItem());
        var root = RectTransform.Of(template);
        tile._focus = new ImageWidget { Name = "Focus", Color = Palette.Focus, Sprite = SpriteFactory.RoundedPanel(Card.Radius), TakesClicks = false, Fill = new Padding(-4f) }.AddTo(root).SceneObject;
        // First among the children, so the highlight lies behind the icon and texts; its negative
        // padding lets it show 4 units beyond each edge.
        tile._focus.Transform.SetAsFirstSibling();
        tile._focus.SetActive(false);
        tile._itemIcon = new IconWidget { Name = "Icon", Anchor = Alignment.Left, At = new(14f, 0f), Size = new(80f, 80f) }.AddTo(root);
        // The text column starts at 108: the icon's inset of 14, its width of 80 and a gap of 14.
        tile._nameText = new TextWidget
        {
            Name = "Name", Font = FontScale.Large, BestFit = true, Anchor = Alignment.TopLeft, At = new(108f, 10f), Size = new(300f, 34f),
        }.AddTo(root);
        tile._descriptionText = new TextWidget
        {
            Name = "Description", Font = FontScale.Caption, Color = Palette.TextSoft, Wrap = true,
            Anchor = Alignment.TopLeft, At = new(108f, 48f), Size = new(320f, 54f),
        }.AddTo(root);
        // The sign spans 470 to 490 across the tile and the count 492 to 580, clear of the
        // description, which ends at 428.
        new TextWidget { Name = "Times", Text = Texts.Common.Times, Color = Palette.TextSoft, Anchor = Alignment.TopRight, At = new(-110f, 14f), Size = new(20f, 34f) }.AddTo(root);
        tile._quantityText = new TextWidget
        {
            Name = "Quantity", Font = FontScale.Lead, Color = Palette.Gold, Anchor = Alignment.TopRight, At = new(-20f, 10f), Size = new(88f, 40f),
        }.AddTo(root);
        new TextWidget { Name = "Plus", Text = "+", Color = Palette.Heal, Anchor = Alignment.BottomRight, At = new(-110f, -14f), Size = new(20f, 34f) }.AddTo(root);
        tile._valueItem = new TextWidget
        {
            Name = "Value", Font = FontScale.Emphasis, Color = Palette.Heal, Anchor = Alignment.BottomRight, At = new(-20f, -12f), Size = new(88f, 36f),
        }.AddTo(root);
        return template;
    }
}
