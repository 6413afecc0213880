using Vastari.Platform;

namespace Vastari;

/// <summary>Turns the scene's main light and its shadows on and off from two buttons whose captions name the next action.</summary>
public sealed class EffectsManager : Component
{
    internal Light? defaultLight;
    internal Button? toggleLightButton;
    internal Button? toggleShadowsButton;

    protected override void Start()
    {
        if (toggleLightButton == null || toggleShadowsButton == null)
        {
            Log.Error("You must set buttons in the inspector");
            Enabled = false;
            return;
        }
        if (defaultLight == null)
        {
            Log.Error("You must set the light in the inspector");
            Enabled = false;
            return;
        }
        toggleLightButton.onClick.AddListener(this, e => e.ToggleLights());
        toggleShadowsButton.onClick.AddListener(this, e => e.ToggleShadows());
    }

    public void ToggleLights()
    {
        defaultLight!.Enabled = !defaultLight.Enabled;
        Caption(toggleLightButton!).Text = defaultLight.Enabled ? Texts.Settings.LightOff : Texts.Settings.LightOn;
    }

    /// <summary>Only while the light is on: shadows off when they show, on (full strength) when they do not.</summary>
    public void ToggleShadows()
    {
        if (!defaultLight!.Enabled) return;
        var strength = defaultLight.ShadowStrength;
        defaultLight.ShadowStrength = strength > 0f ? 0f : 1f;
        Caption(toggleShadowsButton!).Text = strength > 0f ? Texts.Settings.ShadowsOn : Texts.Settings.ShadowsOff;
    }

    private static Label Caption(Button button) => button.GetComponentInChildren<Label>(includeInactive: true)!;
}
