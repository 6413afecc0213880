using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Builds the boot scene (at launch, the same objects on the loading screen): the persistent save data first, wired to the content's wallet and manifests, so
/// that it is awake (and listening) before anything reads it; the persistent sound controller; then <see cref="FirstScene"/>, which moves on.
/// Species photos and item icons are made here, once the backend's portrait renderer is in place.
/// </summary>
public static class BootSceneBuilder
{
    public static void Build(GameContent content)
    {
        ContentDressing.Dress(content);
        var save = new SceneObject("SaveData").AddComponent<SaveData>();
        save.playerData = content.PlayerData;
        save.monsterManifest = content.MonsterManifest;
        save.itensManifest = content.ItemManifest;
        BootSceneAudio.Build(content.LevelManifest, content.Sounds);
        SaveNotice();
        CaptureToolBuilder.Build();
        new SceneObject("FirstScene").AddComponent<FirstScene>();
    }

    // Above every screen of every scene: the canvas lives under the persistent notice object.
    private static void SaveNotice()
    {
        var root = new SceneObject("SaveProblemNotice");
        var notice = root.AddComponent<SaveProblemNotice>();
        var canvas = UiScreens.Screen("SaveNoticeCanvas", UiLayer.Notice, root.Transform);
        var dimmer = UiScreens.Dimmer(canvas);
        var panel = new PanelWidget { Name = "Panel", Size = new(640f, 260f) }.AddTo(dimmer);
        var message = new TextWidget
        {
            Name = "Message", Font = UiTheme.FontScale.Large, Align = Alignment.Center, Wrap = true,
            Anchor = Alignment.Top, At = new(0f, 36f), Size = new(580f, 110f),
        }.AddTo(panel);
        var ok = new ButtonWidget { Name = "OkButton", Caption = Texts.Common.Ok, Anchor = Alignment.Bottom, At = new(0f, -28f), Size = new(200f, 60f) }.AddTo(panel);
        ok.onClick.AddListener(notice, n => n.Close());
        canvas.onBack.AddListener(notice, n => n.Close());
        notice.notice = canvas.SceneObject;
        notice.message = message;
        canvas.SceneObject.SetActive(false);
    }
}
