using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Builds the boot scene (at launch, the same objects on the loading screen): the persistent save data first, wired to the content's wallet and manifests, so
/// that it is awake (and listening) before anything reads it; then <see cref="FirstScene"/>, which moves on.
/// Species photos and item icons are made here, once the backend's portrait renderer is in place.
/// </summary>
public static class BootSceneBuilder
{
    public const string SceneName = "Boot";

    public static void Build(GameContent content)
    {
        ContentDressing.Dress(content);
        var save = new SceneObject("SaveData").AddComponent<SaveData>();
        save.playerData = content.PlayerData;
        save.monsterManifest = content.MonsterManifest;
        save.itensManifest = content.ItemManifest;
        SaveNotice();
        CaptureToolBuilder.Build();
        new SceneObject("FirstScene").AddComponent<FirstScene>();
    }

    // Above every screen of every scene: the canvas lives under the persistent notice object.
    private static void SaveNotice()
    {
        var root = new SceneObject("SaveProblemNotice");
        var notice = root.AddComponent<SaveProblemNotice>();
        var canvas = Ui.CreateCanvas("SaveNoticeCanvas", Canvas.Landscape, 0.5f, sortOrder: 1000, parent: root.Transform);
        var dimmer = BattleSceneStyle.Dimmer(canvas);
        var panel = BattleSceneStyle.Panel(dimmer, "Panel", Alignment.Center, Vector2.Zero, new Vector2(640f, 260f));
        var message = BattleSceneStyle.Text(panel, "Message", "", 26, Alignment.Top, new Vector2(0f, 36f), new Vector2(580f, 110f), Alignment.Center);
        message.Wrap = true;
        var ok = BattleSceneStyle.Button(panel, "OkButton", "OK", Alignment.Bottom, new Vector2(0f, -28f), new Vector2(200f, 60f), BattleSceneStyle.ActionBlue);
        ok.onClick.AddListener(notice, n => n.Close());
        canvas.onBack.AddListener(notice, n => n.Close());
        notice.notice = canvas.SceneObject;
        notice.message = message;
        canvas.SceneObject.SetActive(false);
    }
}
