/*
 * Puts one button at the stage's bottom right corner, and pressing it asks SceneLoader for the
 * scene that ARPhotoManager.SceneName names.
 */
using System.Numerics;
using Vastari.Platform;
using static Vastari.BattleSceneStyle;

namespace Vastari;

/// <summary>The stage's way into photo mode ("Foto"), above "Jogar".</summary>
internal static class StartScenePhoto
{
    public static void Build(Component stage)
    {
        var photo = Button(stage, "PhotoModeButton", "Foto", Alignment.BottomRight, new Vector2(-24f, -130f), new Vector2(220f, 72f), NeutralGrey, 30);
        photo.onClick.AddListener(() => SceneLoader.Load(ARPhotoManager.SceneName));
    }
}
