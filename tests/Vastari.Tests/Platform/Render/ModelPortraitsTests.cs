/*
 * Checks the cache behind ModelPortraits.Get: which requests share a portrait, and how long one is
 * held. CountingRenderer passes the work to the flat renderer and counts it, so a Get that leaves
 * the count unchanged did not draw through it. The host carries the renderer, so it has to be
 * started before the first Get.
 */
using System.Runtime.CompilerServices;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Render;

public sealed class ModelPortraitsTests : IDisposable
{
    private sealed class CountingRenderer : IPortraitRenderer
    {
        public int Calls;

        public byte[] Render(ModelDefinition model, int size, bool silhouette)
        {
            Calls++;
            return FlatPortraitRenderer.Instance.Render(model, size, silhouette);
        }
    }

    private readonly CountingRenderer _renderer = new();
    private readonly TestHost _host;

    /// <summary>
    /// Field initialisers run before the constructor body, so _renderer already exists when the
    /// host is given it.
    /// </summary>
    public ModelPortraitsTests() => _host = TestHost.Start(devices: d => d with { PortraitRenderer = _renderer });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_portrait_is_rendered_once_per_model_size_and_kind_and_then_shared()
    {
        var model = TestModels.Creature();
        var first = ModelPortraits.Get(model, 64);
        Assert.Same(first, ModelPortraits.Get(model, 64));
        Assert.Equal((64, 64), (first.TextureWidth, first.TextureHeight));
        var silhouette = ModelPortraits.Get(model, 64, silhouette: true);
        ModelPortraits.Get(model, 128);
        ModelPortraits.Get(TestModels.Creature(), 64);
        // The four renders are 64 plain, 64 silhouette, 128 plain, and 64 for a second model.
        // Equal content in another model instance does not share a portrait.
        Assert.Equal(4, _renderer.Calls);
        Assert.NotEqual(first.Pixels, silhouette.Pixels);

        // A host with another renderer draws its own portraits.
        using var next = TestHost.Start();
        Assert.NotSame(first, ModelPortraits.Get(model, 64));
        // The new portrait came from the second host's renderer, so this count must not move.
        Assert.Equal(4, _renderer.Calls);
    }

    [Fact]
    public void A_portrait_goes_with_its_model_so_content_loaded_again_does_not_keep_the_old_portraits()
    {
        var portrait = PortraitOfAModelDropped();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second pass reclaims objects that were only waiting for their finalizers during the
        // first.
        GC.Collect();
        // A cache with a strong reference to the model or its sprite would keep the target alive
        // and fail here.
        Assert.False(portrait.TryGetTarget(out _), "the portrait of a model no longer in use is still held");
    }

    // Kept out of line so that no local of the caller still holds the model or its portrait.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Sprite> PortraitOfAModelDropped() => new(ModelPortraits.Get(TestModels.Creature(), 64));

    [Fact]
    public void The_stand_in_is_the_model_colour_on_a_transparent_background()
    {
        var model = TestModels.Creature();
        model.Parts[0].Color = new Color(1f, 0f, 0f);
        var pixels = ModelPortraits.Get(model, 32).Pixels!;
        // Row 16, column 16 of a 32-pixel-wide image, at four bytes a pixel: byte 2112.
        var centre = (16 * 32 + 16) * 4;
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, pixels[centre..(centre + 4)]);
        // Byte 3 is the alpha of the first pixel, a corner that the model does not cover.
        Assert.Equal(0, pixels[3]);
    }
}
