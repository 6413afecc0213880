namespace Vastari.Desktop.Scripting;

/// <summary>One line of an input script: an <c>expect</c> line carries its check, a <c>repeat</c> line its actions.</summary>
internal sealed record ScriptCommand(ScriptVerb Verb, string Argument, double Amount, int Line, Expectation? Expect = null, IReadOnlyList<ScriptCommand>? Actions = null);
