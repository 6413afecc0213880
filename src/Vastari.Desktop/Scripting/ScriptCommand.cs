namespace Vastari.Desktop.Scripting;

/// <summary>One line of an input script.</summary>
internal sealed record ScriptCommand(ScriptVerb Verb, string Argument, double Amount, int Line);
