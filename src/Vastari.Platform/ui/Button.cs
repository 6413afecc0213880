namespace Vastari.Platform;

/// <summary>
/// A pressable widget: <see cref="onClick"/> listeners run on a click (press and release over it) or
/// on Enter/Space while it has the focus, only while it is interactable.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>The click listeners.</summary>
    public CallbackList onClick = new();

    /// <summary>Listeners run when the shown button is clicked or pressed while it is not interactable, so it can say why.</summary>
    public CallbackList onRefused = new();

    /// <summary>Raised with the button after any button's click listeners have run (a scene's click sound listens here).</summary>
    public static Action<Button>? Pressed;

    /// <summary>The caption label, when the button has one (<see cref="Ui.CreateButton"/> makes it).</summary>
    public Label? Caption { get; set; }

    public void OnPointerClick(PointerEvent e) => Press();

    /// <summary>Clicks the button as the player would: nothing happens unless it is interactable and shown (a shown, disabled one refuses).</summary>
    public void Press()
    {
        if (!IsInteractable)
        {
            if (Enabled && IsAlive && SceneObject.ActiveInHierarchy) onRefused.Invoke();
            return;
        }
        onClick.Invoke();
        Pressed?.Invoke(this);
    }

    internal override void Submit() => Press();
}
