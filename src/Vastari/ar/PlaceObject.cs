/*
 * Selection and lock are plain flags: setting Selected changes nothing on screen until
 * ToggleOverlay and ToggleCanvas are called to apply it.
 */
using Vastari.Platform;

/// <summary>A placed object that can be selected or locked, with a 3D overlay label among its children and an optional canvas.</summary>
public sealed class PlaceObject : Component
{
    private bool IsSelected;
    private bool IsLocked;
    private WorldText? OverlayText;
    internal Canvas? canvasComponent;
    internal string OverlayDisplayText = "";

    public bool Selected
    {
        get => IsSelected;
        set => IsSelected = value;
    }

    public bool Locked
    {
        get => IsLocked;
        set => IsLocked = value;
    }

    protected override void Awake()
    {
        // Inactive children are searched too, so a label already switched off is still found.
        OverlayText = GetComponentInChildren<WorldText>(includeInactive: true);
        OverlayText?.SceneObject.SetActive(false);
    }

    public void SetOverlayText(string text)
    {
        if (OverlayText == null) return;
        // Shown whatever the selection; the next ToggleOverlay hides it again if unselected and
        // replaces the text with OverlayDisplayText.
        OverlayText.SceneObject.SetActive(true);
        OverlayText.Text = text;
    }

    public void ToggleOverlay()
    {
        if (OverlayText == null) return;
        // Follows the flag rather than flipping, so repeated calls are harmless.
        OverlayText.SceneObject.SetActive(IsSelected);
        OverlayText.Text = OverlayDisplayText;
    }

    public void ToggleCanvas()
    {
        if (canvasComponent != null) canvasComponent.SceneObject.SetActive(IsSelected);
    }
}
