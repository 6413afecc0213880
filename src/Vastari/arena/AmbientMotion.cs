using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Keeps a scene's gentle ambient motion (drifting snow, embers, motes, grass swaying) on only while the
/// scene's main light is on and casts shadows, so the settings' light and shadow switches turn it off with them.
/// </summary>
public sealed class AmbientMotion : Component
{
    internal SceneObject? motion;

    protected override void Update()
    {
        var on = Light.Main is { ShadowStrength: > 0f };
        RenderSettings.Sway = on;
        if (motion != null && motion.ActiveSelf != on) motion.SetActive(on);
    }
}
