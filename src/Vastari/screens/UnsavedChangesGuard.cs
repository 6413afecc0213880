using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Asked before the window closes: when progress of this run could not be stored (a full disk), a dialog says
/// so and offers to try again, to quit without it, or to go back to the game. Lives for the whole run.
/// </summary>
public sealed class UnsavedChangesGuard : PersistentSingleton<UnsavedChangesGuard>
{
    internal SceneObject? dialog;
    internal Label? message;

    public bool IsShown => dialog?.ActiveSelf == true;

    /// <summary>True when the window may close now; otherwise the dialog is shown and the game runs on.</summary>
    public bool MayClose()
    {
        if (!KeyValueStore.IsOpen || !KeyValueStore.Current.HasUnsavedChanges) return true;
        if (!IsShown && message != null) message.Text = Texts.SaveProblems.UnsavedOnClose;
        dialog?.SetActive(true);
        return false;
    }

    /// <summary>Tries to store what is pending; quits once nothing is left unsaved.</summary>
    public void Retry()
    {
        if (KeyValueStore.Current.RetrySaving()) GameHost.Current?.Quit();
        else if (message != null) message.Text = Texts.SaveProblems.StillNotSaved;
    }

    public void QuitWithoutSaving() => GameHost.Current?.Quit();

    public void Close() => dialog?.SetActive(false);

    protected override void OnEnable()
    {
        if (GameHost.Current is { } host) host.CloseRequested = MayClose;
    }

    protected override void OnDisable()
    {
        if (GameHost.Current is { } host && host.CloseRequested == MayClose) host.CloseRequested = null;
    }
}
