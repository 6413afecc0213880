/*
 * Selects how InputState.Apply treats a queued change; kinds without a case there run as key
 * changes.
 */
namespace Vastari.Platform;

internal enum InputEventKind
{
    PointerMove,
    PointerPress,
    PointerRelease,
    Scroll,
    KeyPress,
    KeyRelease,
    PadPress,
    PadRelease,
}
