/*
 * Checks how a label turns its text into lines: where they break, what size they are drawn at,
 * what happens past the rect's edge and when the work is redone. Most tests build a label with
 * Make on the shared canvas, change its properties and read Lines, PixelFontSize or TextFits,
 * which reflect the change without a host step. The tests on placement and allocation go through
 * CollectDrawItems instead, as drawing does. Expected widths and heights rest on
 * ApproximateTextMeasurer, so changing its metrics moves the numbers here.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.UI;

public sealed class LabelTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order they are written, so the host has started by the time
    /// the canvas is created. Keep the two in this order.
    /// </summary>
    private readonly TestHost _host = TestHost.Start();
    private readonly Canvas _canvas = Ui.CreateCanvas("C");

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The label sits at the window's top-left corner on a canvas of scale 1, so its own
    /// coordinates and sizes can be compared directly with screen pixels.
    /// </summary>
    private Label Make(string text, float w, float h, int size = 20)
    {
        var label = Ui.CreateLabel(_canvas, "L", text, size, Alignment.TopLeft);
        label.Rect.Place(Alignment.TopLeft, Vector2.Zero, new Vector2(w, h));
        return label;
    }

    [Fact]
    public void Wrapping_breaks_between_words_and_inside_a_word_longer_than_the_line()
    {
        var label = Make("Poção de cura restaura a vida", 120, 200);
        Assert.True(label.Lines.Count > 1);
        Assert.All(label.Lines, l => Assert.True(l.Width <= 120, $"'{l.Text}' is {l.Width} wide"));
        // Spaces at a break are dropped from the lines, so both sides are compared without spaces:
        // the other characters must survive in order.
        Assert.Equal(label.Text.Replace(" ", ""), string.Concat(label.Lines.Select(l => l.Text)).Replace(" ", ""));

        label.Text = "Superextraordinariamente";
        Assert.True(label.Lines.Count > 1);
        // One long word has no spaces to lose, so its pieces must join back to the exact text.
        Assert.Equal(label.Text, string.Concat(label.Lines.Select(l => l.Text)));

        // An explicit line end still breaks the text when wrapping is off.
        label.Text = "uma\nduas";
        label.Wrap = false;
        Assert.Equal(["uma", "duas"], label.Lines.Select(l => l.Text));
    }

    /// <summary>
    /// The expected string joins the lines with a bar, so "fim|" means that a trailing line end
    /// opens one more, empty line. A wrap of 0 stands for no width limit and is passed on as null.
    /// </summary>
    [Theory]
    [InlineData("a\r\nb", 0f, "a|b")]
    [InlineData("fim\n", 0f, "fim|")]
    [InlineData("", 0f, "")]
    [InlineData("aa   bb", 25f, "aa|bb")]
    [InlineData("aa bb\n\ncc", 25f, "aa|bb||cc")]
    [InlineData("aaaa", 25f, "aa|aa")]
    public void Breaking_handles_line_ends_runs_of_spaces_and_empty_lines(string text, float wrap, string expected)
    {
        // At 20 px an 'a', 'b' or 'c' is 10.4 wide: two fit in 25.
        var lines = TextLayout.Break(text, 20, wrap > 0 ? wrap : null, ApproximateTextMeasurer.Instance);
        Assert.Equal(expected, string.Join('|', lines.Select(l => l.Text)));
        // Count has to agree with Break on both the number of lines and the widest one, so a
        // change to the breaking rules must reach both.
        Assert.Equal(lines.Count, TextLayout.Count(text, 20, wrap > 0 ? wrap : null, ApproximateTextMeasurer.Instance, out var widest));
        // Max throws on an empty sequence of widths, so this also requires that empty text yields
        // one line rather than none.
        Assert.Equal(lines.Max(l => l.Width), widest);
    }

    /// <summary>
    /// Best fit must pick the largest size that fits, not just one that does: the lines fit the
    /// height of 40 at the chosen size and exceed it one size up. That probe breaks at 200 pixels,
    /// which matches the label's width only while the canvas scale is 1, so it comes before the
    /// resize.
    /// </summary>
    [Fact]
    public void Best_fit_shrinks_long_text_until_it_fits_and_leaves_short_text_at_full_size()
    {
        var label = Make("Evoluir", 200, 40, 30);
        label.BestFit = true;
        label.MinFontSize = 8;
        Assert.Equal(30, label.PixelFontSize);

        label.Text = "Seu monstro está pronto para evoluir com uma pedra da evolução";
        Assert.InRange(label.PixelFontSize, 8, 29);
        var lineHeight = ApproximateTextMeasurer.Instance.LineHeight(label.PixelFontSize);
        Assert.True(label.Lines.Count * lineHeight <= 40);
        // One size larger would not fit.
        var larger = TextLayout.Break(label.Text, label.PixelFontSize + 1, 200, ApproximateTextMeasurer.Instance);
        Assert.True(larger.Count * ApproximateTextMeasurer.Instance.LineHeight(label.PixelFontSize + 1) > 40);

        Screen.Resize(1920, 1080);
        label.Text = "Evoluir";
        // PixelFontSize counts window pixels: the canvas now scales by 1.5, so the full size of 30
        // becomes 45.
        Assert.Equal(45, label.PixelFontSize);
    }

    /// <summary>
    /// At 20 px a line is 24 high, so a height of 50 holds two lines (48) and not a third (72).
    /// Visible keeps all five.
    /// </summary>
    [Theory]
    [InlineData(TextOverflow.Visible, 5, false)]
    [InlineData(TextOverflow.Truncate, 2, false)]
    [InlineData(TextOverflow.Ellipsis, 2, true)]
    public void Overflow_keeps_drops_or_ellipsizes_lines_past_the_height(TextOverflow overflow, int lines, bool ellipsis)
    {
        var label = Make("um dois três quatro cinco", 60, 50);
        label.Overflow = overflow;
        Assert.Equal(lines, label.Lines.Count);
        Assert.Equal(ellipsis, label.Lines[^1].Text.EndsWith('…'));
        // The width limit also covers the line that received the ellipsis, so the added character
        // may not push it past 60.
        Assert.All(label.Lines, l => Assert.True(l.Width <= 60));
    }

    /// <summary>
    /// Text that is cut to the rect does not count as fitting, so Truncate and Clip give false
    /// although what remains is inside. The same sentence passes with a minimum size of 8 and fails
    /// with 20, because best fit may not go below the minimum.
    /// </summary>
    [Theory]
    [InlineData("Evoluir", 200, 40, false, 10, true, TextOverflow.Visible, true)]
    [InlineData("", 10, 10, false, 10, true, TextOverflow.Visible, true)]
    [InlineData("Seu monstro está pronto para evoluir com uma pedra da evolução", 200, 40, true, 8, true, TextOverflow.Visible, true)]
    [InlineData("Seu monstro está pronto para evoluir com uma pedra da evolução", 200, 40, true, 20, true, TextOverflow.Visible, false)]
    [InlineData("um dois três quatro cinco", 60, 50, false, 10, true, TextOverflow.Truncate, false)]
    [InlineData("um dois três quatro cinco", 60, 50, false, 10, true, TextOverflow.Clip, false)]
    [InlineData("Superextraordinariamente", 60, 200, false, 10, false, TextOverflow.Visible, false)]
    public void Text_fits_only_when_it_lies_whole_inside_the_rect_at_the_drawn_size(string text, float w, float h, bool bestFit, int min, bool wrap,
        TextOverflow overflow, bool fits)
    {
        var label = Make(text, w, h, 30);
        label.BestFit = bestFit;
        label.MinFontSize = min;
        label.Wrap = wrap;
        label.Overflow = overflow;
        Assert.Equal(fits, label.TextFits);
    }

    [Fact]
    public void Lines_are_placed_by_alignment_and_clip_overflow_uses_the_rect_as_scissor()
    {
        var label = Make("a\nbbbb", 200, 100);
        label.Alignment = Alignment.BottomRight;
        label.Overflow = TextOverflow.Clip;
        var items = new List<UiDrawItem>();
        _host.Ui.CollectDrawItems(items);
        var lines = items.Where(i => i.Kind == UiDrawKind.Text).ToArray();
        Assert.Equal(["a", "bbbb"], lines.Select(l => l.Text));
        // Each line is aligned by itself, so the short "a" ends at the same right edge as "bbbb",
        // and the last line rests on the bottom edge at 100.
        Assert.All(lines, l => Assert.Equal(200, l.Rect.Right, 0));
        Assert.Equal(100, lines[1].Rect.Bottom, 0);
        Assert.Equal(20, lines[0].FontSize);
        Assert.All(lines, l => Assert.Equal(new Rect(0, 0, 200, 100), l.Clip));
    }

    [Fact]
    public void A_label_that_moves_or_takes_a_text_made_before_lays_out_without_allocating_and_a_resize_breaks_its_lines_again()
    {
        var label = Make("Poção de cura restaura a vida", 120, 200);
        var items = new List<UiDrawItem>();
        // This first pass is left out of the measurement, since it fills the caches and grows the
        // list; Clear later keeps that capacity. The copy of the lines is taken before the counter
        // is read because ToArray allocates.
        _host.Ui.CollectDrawItems(items);
        var lines = label.Lines.ToArray();

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 1; step <= 3; step++)
        {
            label.Rect.Place(Alignment.TopLeft, new Vector2(10 * step, 5 * step), new Vector2(120, 200));
            items.Clear();
            _host.Ui.CollectDrawItems(items);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(lines, label.Lines);
        // The third step placed the label at 10 * 3 = 30, which shows that the reused lines were
        // still moved.
        Assert.Equal(30, items.First(i => i.Kind == UiDrawKind.Text).Rect.X, 0);

        label.Rect.Place(Alignment.TopLeft, Vector2.Zero, new Vector2(400, 200));
        Assert.Single(label.Lines);

        // A text made before (a loading screen's percentages) is laid out again into the same lines.
        string[] percents = ["41%", "42%"];
        // The counter is read only after the array exists, so the measured bytes come from laying
        // out and collecting alone.
        allocated = GC.GetAllocatedBytesForCurrentThread();
        foreach (var percent in percents)
        {
            label.Text = percent;
            items.Clear();
            _host.Ui.CollectDrawItems(items);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal("42%", Assert.Single(label.Lines).Text);
    }
}
