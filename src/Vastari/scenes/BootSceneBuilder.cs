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
        UnsavedChangesDialog();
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
        // The message over its button, the panel as tall as the message needs.
        var panel = new PanelWidget { Name = "Panel", Size = new System.Numerics.Vector2(UiTheme.Sizes.NoticeWidth, 0f) }.AddTo(dimmer);
        new ColumnLayout
        {
            Spacing = UiTheme.Spacing.Row, StretchChildren = true, FitHeight = true, Padding = new Padding(UiTheme.Spacing.SidePanel - 10f, UiTheme.Spacing.SidePanel - 4f, UiTheme.Spacing.SidePanel - 10f, UiTheme.Spacing.ScreenEdge),
        }.On(panel);
        var message = new TextWidget { Name = "Message", Font = UiTheme.FontScale.Large, Align = Alignment.Center, Wrap = true }.AddTo(panel);
        var buttons = new ElementWidget { Name = "Buttons" }.AddTo(panel);
        new RowLayout { ChildAlignment = Alignment.Center, SizeChildren = true }.On(buttons);
        var ok = new ButtonWidget { Name = "OkButton", Caption = Texts.Common.Ok, Size = UiTheme.Sizes.MenuButton with { X = UiTheme.Sizes.CounterButton.X } }.AddTo(buttons);
        ok.onClick.AddListener(notice, n => n.Close());
        canvas.onBack.AddListener(notice, n => n.Close());
        notice.notice = canvas.SceneObject;
        notice.message = message;
        canvas.SceneObject.SetActive(false);
    }

    // Asked before the window closes with progress not yet stored: above every screen, like the notice.
    private static void UnsavedChangesDialog()
    {
        var root = new SceneObject("UnsavedChangesGuard");
        var guard = root.AddComponent<UnsavedChangesGuard>();
        var canvas = UiScreens.Screen("UnsavedCanvas", UiLayer.Notice, root.Transform);
        // The question over its three choices, side by side.
        var panel = new PanelWidget { Name = "Panel", Size = UiTheme.Sizes.UnsavedPanel }.AddTo(UiScreens.Dimmer(canvas));
        var inset = UiTheme.Spacing.ScreenEdge + UiTheme.Spacing.Caption;
        new ColumnLayout { Spacing = UiTheme.Spacing.Stack, StretchChildren = true, Padding = new Padding(inset) }.On(panel);
        guard.message = new TextWidget
        {
            Name = "Message", Font = UiTheme.FontScale.Large, Align = Alignment.Center, Wrap = true, Grow = System.Numerics.Vector2.UnitY,
        }.AddTo(panel);
        var buttons = new ElementWidget { Name = "Buttons", Size = UiTheme.Sizes.DialogChoice }.AddTo(panel);
        new RowLayout { ChildAlignment = Alignment.Center }.On(buttons);
        var retry = new ButtonWidget { Name = "RetrySavingButton", Caption = Texts.SaveProblems.Retry, Style = UiTheme.PrimaryButton, Size = UiTheme.Sizes.DialogChoice }.AddTo(buttons);
        retry.onClick.AddListener(guard, g => g.Retry());
        var quit = new ButtonWidget { Name = "LeaveUnsavedButton", Caption = Texts.SaveProblems.LeaveWithoutSaving, Style = UiTheme.DangerButton, Size = UiTheme.Sizes.DialogChoice }.AddTo(buttons);
        quit.onClick.AddListener(guard, g => g.QuitWithoutSaving());
        var back = new ButtonWidget { Name = "KeepPlayingButton", Caption = Texts.SaveProblems.BackToGame, Style = UiTheme.SecondaryButton, Size = UiTheme.Sizes.DialogChoice }.AddTo(buttons);
        back.onClick.AddListener(guard, g => g.Close());
        canvas.onBack.AddListener(guard, g => g.Close());
        guard.dialog = canvas.SceneObject;
        canvas.SceneObject.SetActive(false);
    }
}
