using Vastari.Platform;

namespace Vastari.Desktop.Purchases;

/// <summary>
/// The desktop's purchase service: a test store that charges nothing. Each purchase opens a dialog naming
/// the product and its price; "Comprar" completes it, "Cancelar" (or closing the dialog any other way)
/// fails it with the reason "cancelado". A product the store does not sell fails at once. Restoring finds
/// nothing to restore: it logs and reports completion.
/// </summary>
internal sealed class SandboxPurchaseService(Func<string, float?> priceOf) : IPurchaseService
{
    public const string Cancelled = "cancelado";
    public const string Unknown = "produto desconhecido";
    public const string Busy = "outra compra em andamento";

    private SandboxStoreDialog? _open;

    public bool IsInitialized { get; private set; }

    public event Action<Product>? PurchaseCompleted;
    public event Action<Product, string>? PurchaseFailed;
    public event Action? RestoreCompleted;

    // Restoring nothing cannot fail.
    public event Action? RestoreFailed { add { } remove { } }

    public void Initialize() => IsInitialized = true;

    public void Purchase(string productName)
    {
        var product = new Product(productName);
        if (priceOf(productName) is not { } price)
        {
            Fail(product, Unknown);
            return;
        }
        if (_open is { IsAlive: true })
        {
            Fail(product, Busy);
            return;
        }
        Log.Info($"Test store: asking to buy '{productName}'.");
        _open = SandboxStoreDialog.Open(productName, price, bought =>
        {
            _open = null;
            if (bought)
            {
                Log.Info($"Test store: '{productName}' bought; nothing was charged.");
                PurchaseCompleted?.Invoke(product);
            }
            else Fail(product, Cancelled);
        });
    }

    public void RestorePurchases()
    {
        Log.Info("Test store: no earlier purchase to restore.");
        RestoreCompleted?.Invoke();
    }

    private void Fail(Product product, string reason)
    {
        Log.Info($"Test store: the purchase of '{product.Name}' failed: {reason}.");
        PurchaseFailed?.Invoke(product, reason);
    }
}
