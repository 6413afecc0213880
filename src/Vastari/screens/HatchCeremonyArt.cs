using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>The egg ceremony's pieces over the egg screen: a flash over the whole screen and the sparks, above the card.</summary>
internal static class HatchCeremonyArt
{
    private const int Sparks = 18;

    public static void Build(Canvas canvas, Button egg, Image nest)
    {
        var ceremony = canvas.SceneObject.AddComponent<HatchCeremony>();
        ceremony.egg = RectTransform.Of(egg.SceneObject);
        ceremony.glow = nest;
        var spark = EggArt.Spark();
        for (var i = 0; i < Sparks; i++)
            ceremony.sparks.Add(new ImageWidget { Name = "Spark" + i, Sprite = spark, Color = Palette.EggSpark, TakesClicks = false, Size = new System.Numerics.Vector2(Sizes.Spark) }.AddTo(canvas));
        ceremony.flash = new ImageWidget { Name = "HatchFlash", Color = Palette.EggFlash, TakesClicks = false, Fill = Padding.Zero }.AddTo(canvas);
        egg.onClick.AddListener(ceremony.Tapped);
    }
}
