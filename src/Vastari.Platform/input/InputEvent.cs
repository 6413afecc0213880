using System.Numerics;

namespace Vastari.Platform;

/// <summary>One queued device change, applied at the start of a frame.</summary>
internal readonly record struct InputEvent(InputEventKind Kind, Vector2 Position = default, float Amount = 0f, MouseButton Button = MouseButton.Left, Key Key = Key.None, PadButton Pad = PadButton.A);
