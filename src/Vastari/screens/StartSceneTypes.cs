using Vastari.Platform;

namespace Vastari;

/// <summary>The lobby's "Tipos" screen: the whole type chart over the dimmed stage, and the way back.</summary>
internal static class StartSceneTypes
{
    public static void Build()
    {
        var canvas = CanvasController.Managed("TypeChart", CanvasType.TypeChart);
        UiScreens.Dimmer(canvas);
        TypeChartPanel.Build(canvas, "ChartPanel");
        StartSceneNavigation.BackButton(canvas, CanvasType.MonsterStage);
    }
}
