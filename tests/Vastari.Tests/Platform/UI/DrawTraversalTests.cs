/*
 * Checks the list of draw items that the UI hands to a drawing backend: which graphics appear, in
 * what order, and with what final rectangle, source area, border and colour. Each test builds
 * canvases and images, then calls Draw, which collects the items at once without stepping a frame.
 * xUnit makes a new instance per test, so the host starts and is disposed around each one.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.UI;

public sealed class DrawTraversalTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();

    public void Dispose() => _host.Dispose();

    private List<UiDrawItem> Draw()
    {
        var items = new List<UiDrawItem>();
        _host.Ui.CollectDrawItems(items);
        return items;
    }

    [Fact]
    public void Items_come_back_to_front_by_canvas_order_then_hierarchy_and_skip_hidden_things()
    {
        // Created first but with the higher sort order, so its panel must still come last.
        var top = Ui.CreateCanvas("Top", sortOrder: 2);
        Ui.CreateImage(top, "TopPanel", Color.Red);
        var screen = Ui.CreateCanvas("Screen");
        var panel = Ui.CreateImage(screen, "Panel", Color.Blue);
        Ui.CreateImage(panel, "Child", Color.Green);
        Ui.CreateImage(screen, "Sibling", Color.White);
        Ui.CreateImage(screen, "Hidden", Color.White).SceneObject.SetActive(false);
        Ui.CreateImage(screen, "Disabled", Color.White).Enabled = false;
        Ui.CreateImage(screen, "Invisible", Color.Clear);
        var off = Ui.CreateCanvas("Off");
        Ui.CreateImage(off, "OffPanel", Color.White);
        off.SceneObject.SetActive(false);

        Assert.Equal(["Panel", "Child", "Sibling", "TopPanel"], Draw().Select(i => i.Owner!.SceneObject.Name));
    }

    [Fact]
    public void Images_resolve_tint_fill_preserved_aspect_and_slicing_before_the_backend_sees_them()
    {
        Screen.Resize(1920, 1080);
        var canvas = Ui.CreateCanvas("C");
        var sprite = Sprite.FromFile("bar", "ui/bar.png", 64, 32, border: new Padding(8));

        var bar = Ui.CreateImage(canvas, "Bar", Color.Green, sprite);
        bar.Rect.Place(Alignment.TopLeft, Vector2.Zero, new Vector2(200, 20));
        // At scale 1.5 the 200x20 bar is 300x30 on screen; a fill of 0.25 cuts that to 75 wide and
        // the 64-pixel source to 16.
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0.25f;
        var icon = Ui.CreateImage(canvas, "Icon", Color.White, sprite);
        icon.Type = ImageType.Simple;
        // The square becomes 150x150 at y 150; the 2:1 sprite fits as 150x75, centred at 150 +
        // 37.5 = 187.5.
        icon.PreserveAspect = true;
        icon.Rect.Place(Alignment.TopLeft, new Vector2(0, 100), new Vector2(100, 100));
        var panel = Ui.CreateImage(canvas, "Panel", Color.White, sprite);
        panel.Rect.Place(Alignment.TopLeft, new Vector2(0, 300), new Vector2(100, 10));
        var button = Ui.CreateButton(canvas, "Ok", "Ok", color: Color.White);
        button.Interactable = false;

        // ToDictionary throws on a repeated key, so the names of the drawn objects must stay
        // unique in this scene.
        var items = Draw().ToDictionary(i => i.Owner!.SceneObject.Name);
        Assert.Equal(new Rect(0, 0, 75, 30), items["Bar"].Rect);
        Assert.Equal(new Rect(0, 0, 16, 32), items["Bar"].Source);
        Assert.Equal(UiDrawKind.Sprite, items["Bar"].Kind);
        Assert.Equal(new Rect(0, 187.5f, 150, 75), items["Icon"].Rect);
        Assert.Equal(UiDrawKind.SlicedSprite, items["Panel"].Kind);
        // 8-pixel borders at scale 1.5 are 12 on screen, squeezed to fit a 15-pixel-high panel.
        Assert.Equal(new Padding(12, 7.5f, 12, 7.5f), items["Panel"].SliceBorder);
        Assert.Equal(ColorTints.Default.Disabled, items["Ok"].Color);

        // An empty bar must yield no item at all, not one of zero width.
        bar.FillAmount = 0f;
        Assert.DoesNotContain(Draw(), i => i.Owner == bar);
    }
}
