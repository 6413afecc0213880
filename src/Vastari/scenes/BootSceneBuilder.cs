using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Builds the boot scene: the persistent save data first, wired to the content's wallet and manifests, so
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
        new SceneObject("FirstScene").AddComponent<FirstScene>();
    }
}
