namespace Vastari.Platform;

/// <summary>Where a component is in its life; the engine asserts on it before each call.</summary>
public enum ComponentStage
{
    /// <summary>Attached, not yet woken (its object is inactive, a template, or the scene is being built).</summary>
    Created,
    /// <summary><c>Awake</c> has run.</summary>
    Awake,
    /// <summary><c>Start</c> has run; the component takes part in frames.</summary>
    Started,
    /// <summary><c>OnDestroy</c> has run or the component was removed; nothing more is called.</summary>
    Destroyed,
}
