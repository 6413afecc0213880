namespace Vastari.Desktop.Scripting;

internal enum ScriptVerb
{
    /// <summary>Click an object named or pathed by the argument: a UI element at its centre, a 3D object where the main camera sees it.</summary>
    Click,
    /// <summary>Press and release a key (an engine <c>Key</c> name).</summary>
    Press,
    /// <summary>Press and release a gamepad button, or push the left stick one way and let it back (an engine <c>PadButton</c> name).</summary>
    Pad,
    WaitSeconds,
    WaitFrames,
    /// <summary>Wait until an active object is named or pathed by the argument (the script fails after a time limit).</summary>
    WaitFor,
    /// <summary>Write the frame drawn next, before any later command's input, to the file named by the argument.</summary>
    Screenshot,
    /// <summary>Check the scene (the script fails when the check does not hold within a short time).</summary>
    Expect,
    /// <summary>Until an object is active, take the first of the actions that can be taken, each time the last is released (fails after a time limit).</summary>
    Repeat,
    Quit,
}
