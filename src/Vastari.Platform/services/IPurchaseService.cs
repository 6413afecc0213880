namespace Vastari.Platform;

/// <summary>
/// The in-app purchase service for consumable products. A purchase is answered later by exactly one of
/// <see cref="PurchaseCompleted"/> or <see cref="PurchaseFailed"/>; a restore by one of
/// <see cref="RestoreCompleted"/> or <see cref="RestoreFailed"/>. Notifications arrive on the main thread.
/// </summary>
public interface IPurchaseService
{
    bool IsInitialized { get; }

    /// <summary>Starts the service's runtime; calling it again does nothing.</summary>
    void Initialize();

    /// <summary>Asks to buy the product with this name.</summary>
    void Purchase(string productName);

    /// <summary>Asks to restore earlier purchases.</summary>
    void RestorePurchases();

    event Action<Product>? PurchaseCompleted;

    /// <summary>The product and the reason the store gave.</summary>
    event Action<Product, string>? PurchaseFailed;

    event Action? RestoreCompleted;

    event Action? RestoreFailed;
}
