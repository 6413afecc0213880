/*
 * Paints the program's icon at each size in GameIcon.Sizes and counts opaque, dark and light
 * pixels, then encodes the same images as an .ico and reads the bytes back by following its
 * directory.
 */
using StbImageSharp;
using Vastari.Platform;

namespace Vastari.Tests.Content;

/// <summary>The program's icon at every size a desktop asks for, and the .ico file the Windows program embeds.</summary>
public sealed class GameIconTests
{
    /// <summary>
    /// Weighted brightness from 0 to 255, with green counting most. The index is that of the
    /// pixel's red byte, so callers pass the pixel number times 4.
    /// </summary>
    private static double Luminance(byte[] rgba, int i) => 0.2126 * rgba[i] + 0.7152 * rgba[i + 1] + 0.0722 * rgba[i + 2];

    [Fact]
    public void Every_size_is_painted_opaque_with_a_dark_frame_and_a_light_egg_so_it_reads_on_light_and_dark_panels()
    {
        var images = GameIcon.Paint()!;
        Assert.Equal(GameIcon.Sizes, images.Select(i => i.Width));
        foreach (var image in images)
        {
            var pixels = image.Width * image.Height;
            var opaque = Enumerable.Range(0, pixels).Where(p => image.Rgba[p * 4 + 3] > 200).ToList();
            Assert.True(opaque.Count > pixels * 0.8, $"{image.Width} px: the icon fills its square ({opaque.Count} of {pixels} opaque)");
            var dark = opaque.Count(p => Luminance(image.Rgba, p * 4) < 70);
            var light = opaque.Count(p => Luminance(image.Rgba, p * 4) > 200);
            // A light panel meets the dark frame and outline, a dark panel the light rim and egg.
            Assert.True(dark > pixels * 0.15, $"{image.Width} px: {dark} dark pixels");
            Assert.True(light > pixels * 0.15, $"{image.Width} px: {light} light pixels");
        }
    }

    [Fact]
    public void The_ico_file_holds_each_size_as_a_png_entry_where_its_directory_says()
    {
        var ico = ImageEncoder.EncodeIco(GameIcon.Paint()!);
        // Three little-endian 16-bit values: reserved 0, type 1 for an icon, and 6 images. Adding
        // a size changes the last one.
        Assert.Equal([0, 0, 1, 0, 6, 0], ico[..6]);
        for (var i = 0; i < GameIcon.Sizes.Length; i++)
        {
            // Directory entries of 16 bytes each follow the 6-byte header.
            var entry = ico.AsSpan(6 + 16 * i, 16);
            var size = GameIcon.Sizes[i];
            // The width has a single byte, in which 256 is written as 0.
            Assert.Equal(size % 256, entry[0]);
            Assert.Equal(32, BitConverter.ToUInt16(entry[6..8]));
            var length = BitConverter.ToInt32(entry[8..12]);
            var offset = BitConverter.ToInt32(entry[12..16]);
            var png = ImageResult.FromMemory(ico[offset..(offset + length)], ColorComponents.RedGreenBlueAlpha);
            Assert.Equal((size, size), (png.Width, png.Height));
        }
    }
}
