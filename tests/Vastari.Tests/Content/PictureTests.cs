/*
 * Samples single pixels of painted sprites and compares them with the colours the content should
 * give. One loaded GameContent is shared by the tests, which only read it. Pixel turns a
 * coordinate into four RGBA bytes, with row 0 at the top.
 */
using Vastari.Platform;

namespace Vastari.Tests.Content;

/// <summary>Icons, cards and portraits are painted headless from the authored shapes and models.</summary>
public class PictureTests
{
    private static readonly GameContent Game = ContentLoader.Load().Content;

    [Fact]
    public void IconIsPaintedFromItsShapes()
    {
        var potion = Game.ItemIcons["PocaoPequena"];

        Assert.Equal((64, 64), (potion.TextureWidth, potion.TextureHeight));
        Assert.Equal(new byte[] { 0xE5, 0x39, 0x35, 0xFF }, Pixel(potion, 40, 44)); // inside the red flask
        Assert.Equal(0, Pixel(potion, 1, 62)[3]); // outside every shape
    }

    [Fact]
    public void CardHasTheElementFrameAroundItsInner()
    {
        var card = Game.Icons.CardMasks[MonsterType.Fogo].Card;

        Assert.Equal(new byte[] { 0xE6, 0x4A, 0x19, 0xFF }, Pixel(card, 2, 64));
        Assert.Equal(new byte[] { 0xFF, 0xE0, 0xB2, 0xFF }, Pixel(card, 48, 64));
    }

    [Fact]
    public void PortraitShowsTheHeadOnTheElementCard()
    {
        var model = Game.Models["Brasinha"];
        var photo = model.Photo;

        Assert.Equal((PortraitPainter.Size, PortraitPainter.Size), (photo.TextureWidth, photo.TextureHeight));
        Assert.Equal(new byte[] { 0xE6, 0x4A, 0x19, 0xFF }, Pixel(photo, 48, 1)); // the Fogo frame at the top
        var head = model.Definition.FindPart("head")!.Color;
        var centre = Pixel(photo, 48, 48);
        // The head is shaded, so its exact colour cannot be expected: red must exceed blue and lie
        // within 0.35 of the authored red on a 0 to 1 scale.
        Assert.True(centre[0] > centre[2] && Math.Abs(centre[0] / 255f - head.R) < 0.35f, $"the centre {string.Join(",", centre)} is not the head's colour");
        Assert.NotEqual(Game.Models["Floquinho"].Photo.Pixels, photo.Pixels);
    }

    /// <summary>
    /// Rows are stored one after another at four bytes a pixel: (40, 44) in a 64-wide icon starts
    /// at byte (44 * 64 + 40) * 4 = 11424.
    /// </summary>
    private static byte[] Pixel(Sprite sprite, int x, int y) => sprite.Pixels!.AsSpan((y * sprite.TextureWidth + x) * 4, 4).ToArray();
}
