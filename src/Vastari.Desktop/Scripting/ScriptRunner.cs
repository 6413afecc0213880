using System.Numerics;
using Vastari.Platform;

namespace Vastari.Desktop.Scripting;

/// <summary>
/// Plays an <see cref="InputScript"/> through the engine's input queue, one action a frame (a click or
/// key press is released the frame after). A screenshot shows the frame it is asked in, so an action after
/// it waits for the next frame. A command that cannot be carried out stops the run with <see cref="ExitCode"/> <see cref="ExitCodes.ScriptFailed"/>.
/// </summary>
internal sealed class ScriptRunner(InputScript script, Action<string> requestScreenshot)
{
    public const int ScriptFailed = ExitCodes.ScriptFailed;

    /// <summary>How long <c>wait for</c> waits for its object before the script fails (unscaled seconds).</summary>
    public const double WaitForLimitSeconds = 30;

    /// <summary>How long an <c>expect</c> line gives its check to hold before the script fails (unscaled seconds).</summary>
    public const double ExpectLimitSeconds = 5;

    /// <summary>How long a <c>repeat</c> line goes on before the script fails (unscaled seconds): a whole battle fits.</summary>
    public const double RepeatLimitSeconds = 300;

    private int _index;
    private double? _waitUntil;
    // What was pressed last frame and is released this one; no closure, as a repeat presses every other frame.
    private (Held Kind, Key Key, PadButton Button) _held;

    private enum Held { Nothing, Key, Pad, Pointer }

    /// <summary>0 while the script goes well.</summary>
    public int ExitCode { get; private set; }

    public bool IsDone => _index >= script.Commands.Count && _held.Kind == Held.Nothing;

    /// <summary>Runs the commands due this frame; call before the engine applies input.</summary>
    public void Step(GameHost host)
    {
        if (_held.Kind != Held.Nothing)
        {
            Release();
            return;
        }
        var shot = false;
        while (_index < script.Commands.Count)
        {
            var command = script.Commands[_index];
            switch (command.Verb)
            {
                case ScriptVerb.WaitSeconds or ScriptVerb.WaitFrames:
                    var now = command.Verb == ScriptVerb.WaitSeconds ? GameTime.UnscaledTime : GameTime.FrameCount;
                    _waitUntil ??= now + command.Amount;
                    if (now < _waitUntil - 1e-9) return;
                    _waitUntil = null;
                    break;
                case ScriptVerb.WaitFor:
                    if (ScenePath.Find(command.Argument) == null)
                    {
                        _waitUntil ??= GameTime.UnscaledTime + WaitForLimitSeconds;
                        if (GameTime.UnscaledTime >= _waitUntil) Fail(host, command, $"no active object named '{command.Argument}' appeared within {WaitForLimitSeconds} s");
                        return;
                    }
                    _waitUntil = null;
                    break;
                case ScriptVerb.Expect:
                    if (!command.Expect!.Holds(out var observed))
                    {
                        _waitUntil ??= GameTime.UnscaledTime + ExpectLimitSeconds;
                        if (GameTime.UnscaledTime >= _waitUntil) Fail(host, command, $"expected {command.Argument}, but {observed} (after {ExpectLimitSeconds} s)");
                        return;
                    }
                    _waitUntil = null;
                    break;
                case ScriptVerb.Repeat when ScenePath.Find(command.Argument) == null:
                    _waitUntil ??= GameTime.UnscaledTime + RepeatLimitSeconds;
                    if (GameTime.UnscaledTime >= _waitUntil) Fail(host, command, $"'{command.Argument}' did not appear within {RepeatLimitSeconds} s");
                    else if (!shot) RepeatStep(command.Actions!);
                    return;
                case ScriptVerb.Repeat:
                    _waitUntil = null;
                    break;
                case ScriptVerb.Screenshot:
                    requestScreenshot(command.Argument);
                    shot = true;
                    break;
                // The frame is captured when it has been drawn: input given now would already show in it.
                case ScriptVerb.Press or ScriptVerb.Pad or ScriptVerb.Click when shot:
                    return;
                case ScriptVerb.Quit:
                    _index++;
                    host.Quit();
                    return;
                case ScriptVerb.Press:
                    Press(command.Argument);
                    _index++;
                    return;
                case ScriptVerb.Pad:
                    PressPad(command.Argument);
                    _index++;
                    return;
                case ScriptVerb.Click:
                    if (!ClickTargets.TryResolve(command.Argument, out var point, out var error))
                    {
                        Fail(host, command, error);
                        return;
                    }
                    Click(point);
                    _index++;
                    return;
            }
            _index++;
        }
    }

    // The first action of a repeat that can be taken now: a press always, a click when its object is shown and,
    // for a control, usable. Each step starts again from the first, so the list reads as an order of preference.
    private void RepeatStep(IReadOnlyList<ScriptCommand> actions)
    {
        // By index: a foreach over the interface would box its enumerator every step.
        for (var i = 0; i < actions.Count; i++)
        {
            var action = actions[i];
            if (action.Verb == ScriptVerb.Press)
            {
                Press(action.Argument);
                return;
            }
            if (action.Verb == ScriptVerb.Pad)
            {
                PressPad(action.Argument);
                return;
            }
            if (ScenePath.Find(action.Argument) is { } target && target.GetComponent<Selectable>() is not { IsInteractable: false }
                && ClickTargets.TryResolve(action.Argument, out var point, out _))
            {
                Click(point);
                return;
            }
        }
    }

    private void Press(string keyName)
    {
        var key = Enum.Parse<Key>(keyName);
        InputInjector.PressKey(key);
        _held = (Held.Key, key, default);
    }

    private void PressPad(string buttonName)
    {
        var button = Enum.Parse<PadButton>(buttonName);
        InputInjector.PressPad(button);
        _held = (Held.Pad, default, button);
    }

    private void Click(Vector2 point)
    {
        InputInjector.MovePointer(point);
        InputInjector.PressPointer();
        _held = (Held.Pointer, default, default);
    }

    private void Release()
    {
        switch (_held.Kind)
        {
            case Held.Key: InputInjector.ReleaseKey(_held.Key); break;
            case Held.Pad: InputInjector.ReleasePad(_held.Button); break;
            case Held.Pointer: InputInjector.ReleasePointer(); break;
        }
        _held = default;
    }

    private void Fail(GameHost host, ScriptCommand command, string error)
    {
        Log.Error($"Script line {command.Line} ({command.Verb.ToString().ToLowerInvariant()} {command.Argument}): {error}.");
        ExitCode = ScriptFailed;
        _index = script.Commands.Count;
        host.Quit();
    }
}
