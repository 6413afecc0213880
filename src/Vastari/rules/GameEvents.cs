using Vastari.Platform;

/// <summary>Relays five button actions to authored callback lists; the battle itself does not use it.</summary>
public sealed class GameEvents : Component
{
    internal CallbackList? attackOne;
    internal CallbackList? attackTwo;
    internal CallbackList? attackThree;
    internal CallbackList? attackFour;
    internal CallbackList? defense;

    /// <summary>The most recently started instance.</summary>
    public static GameEvents? gameEvents;

    protected override void Start() => gameEvents = this;

    public void Attack1() => attackOne?.Invoke();
    public void Attack2() => attackTwo?.Invoke();
    public void Attack3() => attackThree?.Invoke();
    public void Attack4() => attackFour?.Invoke();
    public void Defense() => defense?.Invoke();
}
