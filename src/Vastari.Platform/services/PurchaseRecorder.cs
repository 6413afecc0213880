namespace Vastari.Platform;

/// <summary>
/// The purchase service for tests: records what was asked and answers only when the test says so,
/// the way a real store answers later.
/// </summary>
public sealed class PurchaseRecorder : IPurchaseService
{
    private readonly List<string> _requests = new();
    private readonly List<string> _pending = new();

    public bool IsInitialized { get; private set; }

    /// <summary>How often <see cref="Initialize"/> was called.</summary>
    public int InitializeCalls { get; private set; }

    /// <summary>Every product name asked for, in order.</summary>
    public IReadOnlyList<string> Requests => _requests;

    /// <summary>Purchases asked for and not yet answered.</summary>
    public IReadOnlyList<string> Pending => _pending;

    public int RestoreRequests { get; private set; }

    public event Action<Product>? PurchaseCompleted;
    public event Action<Product, string>? PurchaseFailed;
    public event Action? RestoreCompleted;
    public event Action? RestoreFailed;

    public void Initialize()
    {
        InitializeCalls++;
        IsInitialized = true;
    }

    public void Purchase(string productName)
    {
        _requests.Add(productName);
        _pending.Add(productName);
    }

    public void RestorePurchases() => RestoreRequests++;

    /// <summary>The store reports the product bought (also one never asked for, as a store may).</summary>
    public void Complete(string productName)
    {
        _pending.Remove(productName);
        PurchaseCompleted?.Invoke(new Product(productName));
    }

    public void Fail(string productName, string reason)
    {
        _pending.Remove(productName);
        PurchaseFailed?.Invoke(new Product(productName), reason);
    }

    public void CompleteRestore() => RestoreCompleted?.Invoke();

    public void FailRestore() => RestoreFailed?.Invoke();
}
