using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The settings a desktop player expects besides the sound, kept in the save store for the whole run:
/// fullscreen (switched from the settings screen or with F11, and stored either way) and the battle speed.
/// Both are applied when it wakes, at launch.
/// </summary>
public sealed class GameSettings : Component
{
    internal const string FullScreenKey = "FullScreen";

    protected override void OnEnable()
    {
        var store = KeyValueStore.Current;
        if (store.HasKey(FullScreenKey)) Screen.FullScreen = store.GetBool(FullScreenKey);
        BattleSpeed.LoadStored();
        Subscribe(() => ref Screen.FullScreenChanged, StoreFullScreen);
    }

    private static void StoreFullScreen(bool fullScreen) => KeyValueStore.Current.SetBool(FullScreenKey, fullScreen);
}
