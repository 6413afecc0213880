using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The boot scene's component: loads the saved game when a collection was stored and the level flags, then asks for the lobby
/// through the loading screen and refreshes the bag's ids before the lobby is built.
/// </summary>
public sealed class FirstScene : Component
{
    protected override void OnEnable()
    {
        var save = SaveData.Instance!;
        if (KeyValueStore.Current.HasKey(SaveKeys.MonstersCollection)) save.LoadGameSaved();
        // Every stored level flag is read before the launch first writes: the store makes its last-good copy
        // then, and not from a file holding a value the game could not read.
        foreach (var level in save.playerData._leveldataManifest.AllLevels) level.LoadSavedFlags();
        SceneLoader.Load(SceneCatalog.LobbyName);
        // The bag always exists here (empty on a first launch); its ids are refreshed before the lobby is built.
        save.UpdateBag();
    }
}
