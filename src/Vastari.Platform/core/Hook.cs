namespace Vastari.Platform;

/// <summary>
/// Names a hook, a multicast delegate field (static, or on a shared asset), by returning a reference to it:
/// <c>() => ref GameHooks.OnScore</c>. A component subscribes through it with <see cref="Component.Subscribe{T}"/>.
/// </summary>
public delegate ref T? Hook<T>() where T : Delegate;
