/*
 * Builds one table of key pairs when the class is first used and keeps it for the rest of the run.
 * RaylibInput.Poll walks the table every frame, asks raylib about each code and queues a press or
 * release of the paired engine key, so a key without a row here never reaches the engine through
 * that walk.
 */
using Raylib_cs;
using Vastari.Platform;

namespace Vastari.Desktop.Devices;

/// <summary>The engine's keys and the raylib key codes they come from.</summary>
internal static class KeyMap
{
    // An array, so the per-frame walk over it allocates no enumerator.
    public static readonly (Key Key, KeyboardKey Code)[] Pairs = Build();

    private static (Key, KeyboardKey)[] Build()
    {
        var pairs = new List<(Key, KeyboardKey)>();
        // Adding i to an enum value steps by number, so these three loops need both enums to
        // number letters, digits and function keys consecutively and in the same order.
        for (var i = 0; i < 26; i++) pairs.Add((Key.A + i, KeyboardKey.A + i));
        for (var i = 0; i < 10; i++) pairs.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        for (var i = 0; i < 12; i++) pairs.Add((Key.F1 + i, KeyboardKey.F1 + i));
        // Enter has two rows: the main and the keypad key both arrive as Key.Enter.
        pairs.AddRange(
        [
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Enter, KeyboardKey.KpEnter), (Key.Escape, KeyboardKey.Escape),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab), (Key.Delete, KeyboardKey.Delete),
            (Key.Insert, KeyboardKey.Insert), (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
            (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown),
            (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.Minus, KeyboardKey.Minus), (Key.Equals, KeyboardKey.Equal), (Key.Comma, KeyboardKey.Comma),
            (Key.Period, KeyboardKey.Period), (Key.Slash, KeyboardKey.Slash),
        ]);
        return pairs.ToArray();
    }
}
