/*
 * Checks generated sprites by reading single pixels back from their byte arrays. Pixel decodes one
 * RGBA pixel, and the tests pick coordinates where the geometry settles which colour must show.
 * Colours are compared as hex strings and alpha as a number.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.UI;

public sealed class SpriteFactoryTests
{
    private static Color Pixel(Sprite s, int x, int y)
    {
        // Rows are stored one after another, four bytes per pixel: in a panel 22 wide, pixel (11,
        // 0) starts at byte 44.
        var i = (y * s.TextureWidth + x) * 4;
        return new Color(s.Pixels![i] / 255f, s.Pixels[i + 1] / 255f, s.Pixels[i + 2] / 255f, s.Pixels[i + 3] / 255f);
    }

    [Fact]
    public void A_rounded_panel_is_sliced_at_its_radius_with_clear_corners_and_a_solid_middle()
    {
        var panel = SpriteFactory.RoundedPanel(10, outline: 2, outlineColor: Color.Black);
        // Equal arguments must return the very same sprite, not just an equal one.
        Assert.Same(panel, SpriteFactory.RoundedPanel(10, 2, Color.Black));
        Assert.Equal(new Padding(10), panel.Border);
        // Two corners of 10 leave 2 pixels in the middle, so (11, 11) is inside and (11, 0) is on
        // the top outline.
        Assert.Equal(22, panel.TextureWidth);
        Assert.Equal(0f, Pixel(panel, 0, 0).A);
        Assert.Equal(Color.White.ToHex(), Pixel(panel, 11, 11).ToHex());
        Assert.Equal(Color.Black.ToHex(), Pixel(panel, 11, 0).ToHex());
        Assert.Same(panel.Pixels, panel.TextureKey);
    }

    [Fact]
    public void Icons_paint_shapes_in_order_and_gradients_run_end_to_end()
    {
        var icon = SpriteFactory.Icon("coin", [
            new CircleShape(Color.Yellow, new Vector2(0.5f), 0.45f),
            new PolygonShape(Color.Red, [new(0.4f, 0.3f), new(0.6f, 0.3f), new(0.6f, 0.7f), new(0.4f, 0.7f)]),
            new LineShape(Color.Blue, new Vector2(0.1f, 0.9f), new Vector2(0.9f, 0.9f), 0.05f),
        ], 64);
        // The polygon and the line both lie over the circle, so red and blue here prove that later
        // shapes cover earlier ones.
        Assert.Equal(Color.Red.ToHex(), Pixel(icon, 32, 32).ToHex());
        Assert.Equal(Color.Yellow.ToHex(), Pixel(icon, 12, 32).ToHex());
        Assert.Equal(Color.Blue.ToHex(), Pixel(icon, 32, 57).ToHex());
        Assert.Equal(0f, Pixel(icon, 1, 1).A);
        // The circle's top is at 32 - 28.8 = 3.2, so row 3 is partly covered and its alpha must
        // fall between 0 and 1.
        var edge = Pixel(icon, 32, 3).A;
        Assert.InRange(edge, 0.01f, 0.99f);

        var gradient = SpriteFactory.Gradient(Color.Black, Color.White);
        Assert.Equal(Color.Black.ToHex(), Pixel(gradient, 0, 0).ToHex());
        Assert.Equal(Color.White.ToHex(), Pixel(gradient, 0, gradient.TextureHeight - 1).ToHex());
        // One pixel needs 4 bytes, so 5 are refused.
        Assert.Throws<ArgumentException>(() => Sprite.FromPixels("bad", new byte[5], 1, 1));
    }
}
