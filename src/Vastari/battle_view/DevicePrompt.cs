using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A button's caption that names the key of the device the player used last: "Defender (D)" after the keyboard or the
/// mouse, "Defender (Y)" after the gamepad.
/// </summary>
public sealed class DevicePrompt : Component
{
    internal Label label = null!;
    internal string keyboard = "";
    internal string gamepad = "";

    /// <summary>Makes <paramref name="button"/>'s caption follow the last device.</summary>
    public static void On(Button button, string keyboard, string gamepad)
    {
        var prompt = button.SceneObject.AddComponent<DevicePrompt>();
        (prompt.label, prompt.keyboard, prompt.gamepad) = (button.Caption!, keyboard, gamepad);
    }

    protected override void Update()
    {
        var text = Input.LastDevice == InputDevice.Gamepad ? gamepad : keyboard;
        if (label.Text != text) label.Text = text;
    }
}
