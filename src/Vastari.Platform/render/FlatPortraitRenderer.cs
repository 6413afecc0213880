namespace Vastari.Platform;

/// <summary>The portrait stand-in without a window: a disc in the model's first visible colour (dark for a silhouette).</summary>
public sealed class FlatPortraitRenderer : IPortraitRenderer
{
    public static readonly FlatPortraitRenderer Instance = new();

    private static readonly Color SilhouetteColor = new(0.12f, 0.12f, 0.15f);

    public byte[] Render(ModelDefinition model, int size, bool silhouette)
    {
        var color = silhouette ? SilhouetteColor : model.Parts.FirstOrDefault(p => p.Visible)?.Color ?? Color.Gray;
        var disc = CapturedImage.Filled(size, size, color).Rgba;
        var r = size / 2f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var dx = x + 0.5f - r;
                var dy = y + 0.5f - r;
                if (dx * dx + dy * dy > r * r * 0.8f) disc[(y * size + x) * 4 + 3] = 0;
            }
        return disc;
    }
}
