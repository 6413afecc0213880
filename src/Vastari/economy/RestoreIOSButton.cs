using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The control that asks the purchase service to restore earlier purchases. Restoring grants nothing and
/// only logs its outcome; the control hides itself as soon as it is enabled.
/// </summary>
public sealed class RestoreIOSButton : Component
{
    private IPurchaseService? _service;

    // Hiding itself disables the control before it subscribes, so the subscriptions are also dropped on destruction.
    protected override void OnEnable()
    {
        SceneObject.SetActive(false);
        if (_service != null) return;
        _service = Services.Purchases;
        _service.RestoreCompleted += RestoreCompletedHandler;
        _service.RestoreFailed += RestoreFailedHandler;
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    public void RestoreAppleData() => Services.Purchases.RestorePurchases();

    public void RestoreCompletedHandler() => Log.Info("Todas as aquisições foram restauradas com sucesso.");

    public void RestoreFailedHandler() => Log.Info("Restauração das aquisiçoes falhou.");

    private void Unsubscribe()
    {
        if (_service == null) return;
        _service.RestoreCompleted -= RestoreCompletedHandler;
        _service.RestoreFailed -= RestoreFailedHandler;
        _service = null;
    }
}
