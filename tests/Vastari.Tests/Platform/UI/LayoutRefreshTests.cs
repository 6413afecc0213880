/*
 * Guards the incremental layout by comparing two ways to the same state. Build makes one fixed
 * screen of nested groups, Change applies a named change to it, and Rects lists the screen rects
 * that take part in the layout. One screen is laid out, changed and stepped again; a second gets
 * the change before its first step, and both must end with equal rects. A group that misses a
 * change keeps old positions and breaks that equality.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.UI;

/// <summary>A screen laid out once and then changed ends where a screen built with the change from the start does.</summary>
public sealed class LayoutRefreshTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Holds the parts that the changes act on, plus All, whose fixed order lets the rects of two
    /// builds be compared index by index.
    /// </summary>
    private sealed record Screenful(Canvas Canvas, Label Name, Image Icon, RectTransform Box, RectTransform Extra, VerticalLayoutGroup Inner, LayoutElement Tail,
        Label Deep, SceneObject Later, List<RectTransform> All);

    /// <summary>
    /// Nests the groups so that a change has to travel different distances: the name and icon sit
    /// in a row inside the column, Box and Extra in a column inside the column, and the Nested row
    /// is cut off from the panel's column by Holder. Two calls must give equal screens, so nothing
    /// here may depend on the name or on earlier builds.
    /// </summary>
    private static Screenful Build(string name)
    {
        var canvas = Ui.CreateCanvas(name);
        var panel = Ui.CreateElement(canvas, "Panel").Fill(new Padding(20));
        var column = panel.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.ControlChildWidth = column.ControlChildHeight = true;
        column.Spacing = 6;

        var row = Ui.CreateElement(panel, "Row");
        var across = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        across.ControlChildWidth = across.ControlChildHeight = true;
        var label = Ui.CreateLabel(row, "Name", "Oi", 20);
        // With wrapping off, a longer text asks for more width, which the row has to pass on to
        // the icon beside it.
        label.Wrap = false;
        var icon = Ui.CreateImage(row, "Icon", Color.White, Sprite.FromPixels("small", new byte[16 * 16 * 4], 16, 16));

        var tail = Ui.CreateLabel(panel, "Tail", "Fim", 18);
        var element = tail.SceneObject.AddComponent<LayoutElement>();
        element.PreferredHeight = 40;

        var innerRect = Ui.CreateElement(panel, "Inner");
        var inner = innerRect.SceneObject.AddComponent<VerticalLayoutGroup>();
        // Only widths are controlled here, so Box and Extra keep their own heights and a new
        // SizeDelta on Box moves Extra.
        inner.ControlChildWidth = true;
        var box = Ui.CreateElement(innerRect, "Box").Place(Alignment.Center, Vector2.Zero, new Vector2(50, 30));
        var extra = Ui.CreateElement(innerRect, "Extra").Place(Alignment.Center, Vector2.Zero, new Vector2(50, 20));

        // A row inside an element without a group: what changes in the row concerns the row alone.
        var holder = Ui.CreateElement(panel, "Holder");
        holder.SceneObject.AddComponent<LayoutElement>().PreferredHeight = 30;
        var nestedRect = Ui.CreateElement(holder, "Nested").Fill();
        var nested = nestedRect.SceneObject.AddComponent<HorizontalLayoutGroup>();
        nested.ControlChildWidth = nested.ControlChildHeight = true;
        var deep = Ui.CreateLabel(nestedRect, "Deep", "a", 16);
        deep.Wrap = false;
        var dot = Ui.CreateImage(nestedRect, "Dot", Color.White, Sprite.FromPixels("dot", new byte[8 * 8 * 4], 8, 8));
        // Hidden from the start, so its group has never laid out when it is first shown.
        var laterRect = Ui.CreateElement(nestedRect, "Later");
        var later = laterRect.SceneObject.AddComponent<HorizontalLayoutGroup>();
        later.ControlChildWidth = later.ControlChildHeight = true;
        var word = Ui.CreateLabel(laterRect, "Word", "mais", 16);
        word.Wrap = false;
        laterRect.SceneObject.SetActive(false);

        return new Screenful(canvas, label, icon, box, extra, inner, element, deep, laterRect.SceneObject,
            [panel, row, label.Rect, icon.Rect, tail.Rect, innerRect, box, extra, holder, nestedRect, deep.Rect, dot.Rect, laterRect, word.Rect]);
    }

    // Hidden or ignored elements keep whatever rect they had; only those laid out are compared.
    private static Rect[] Rects(Screenful s) =>
        s.All.Where(r => r.SceneObject.ActiveSelf && r.GetComponent<LayoutElement>() is not { IgnoreLayout: true }).Select(r => r.ScreenRect).ToArray();

    /// <summary>
    /// Each name needs a matching case in Change. The switch has no default, so an unknown name
    /// changes nothing and the test then fails because the rects before and after are equal.
    /// </summary>
    public static TheoryData<string> Changes => new() { "text", "sprite", "hidden", "size", "element", "ignored", "spacing", "window", "reference", "deep text", "shown" };

    private static void Change(string change, Screenful s)
    {
        switch (change)
        {
            case "text": s.Name.Text = "Um nome bem mais comprido"; break;
            case "sprite": s.Icon.Sprite = Sprite.FromPixels("big", new byte[40 * 48 * 4], 40, 48); break;
            case "hidden": s.Extra.SceneObject.SetActive(false); break;
            case "size": s.Box.SizeDelta = new Vector2(50, 70); break;
            case "element": s.Tail.PreferredHeight = 75; break;
            case "ignored": s.Tail.IgnoreLayout = true; break;
            case "spacing": s.Inner.Spacing = 15; break;
            // This acts on the window and not on one screen, so both canvases follow it, and
            // applying it again for the fresh screen sets the size it already has.
            case "window": Screen.Resize(1600, 900); break;
            case "reference": s.Canvas.ReferenceResolution = new Vector2(800, 600); break;
            case "deep text": s.Deep.Text = "um texto bem mais longo"; break;
            case "shown": s.Later.SetActive(true); break;
        }
    }

    /// <summary>
    /// The steps before the change are essential: they let the groups finish a layout, so that the
    /// change meets settled rects and not a screen still waiting for its first pass.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_after_the_first_layout_is_laid_out_as_if_it_had_been_there_from_the_start(string change)
    {
        var changed = Build("Changed");
        _host.Step(2);
        var before = Rects(changed);
        Change(change, changed);
        _host.Step(3);
        var after = Rects(changed);

        var fresh = Build("Fresh");
        Change(change, fresh);
        _host.Step(3);
        // Proves that the change had an effect; without it, a change that moved nothing would pass
        // the comparison below.
        Assert.NotEqual(before, after);
        Assert.Equal(Rects(fresh), after);
    }

    /// <summary>
    /// The new size arrives while Inner is hidden, and steps run before it is shown, so the change
    /// cannot rely on being handled in the frame it was made. It has to be still pending, or found
    /// again, when Inner returns.
    /// </summary>
    [Fact]
    public void What_changed_inside_a_hidden_part_is_laid_out_when_it_is_shown_again()
    {
        var changed = Build("Changed");
        _host.Step(2);
        var before = Rects(changed);
        var inner = changed.Inner.SceneObject;
        inner.SetActive(false);
        _host.Step(2);
        changed.Box.SizeDelta = new Vector2(50, 70);
        _host.Step(2);
        inner.SetActive(true);
        _host.Step(3);

        // The reference screen is never hidden and has the taller Box from the start, so hiding
        // and showing must leave no trace in the result.
        var fresh = Build("Fresh");
        fresh.Box.SizeDelta = new Vector2(50, 70);
        _host.Step(3);
        Assert.NotEqual(before, Rects(changed));
        Assert.Equal(Rects(fresh), Rects(changed));
    }
}
