using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The real-money gem packs: each buy control asks the purchase service for its product by name, and the
/// pack's gems are added — and stored — only when the service reports that exact product bought. The
/// products are consumable: every completed purchase adds its gems again.
/// </summary>
public sealed class IAPManager : Component
{
    internal IntVariable _coinAmount = null!;
    internal IntVariable _gemAmount = null!;
    /// <summary>The five packs in table order: operation, product name, gems.</summary>
    internal List<GemPack> _packs = new();
    private IPurchaseService _service = null!;

    /// <summary>The names of the five purchase operations, each bound to one pack's buy control.</summary>
    public static readonly string[] Operations =
        [nameof(PurchaseGem200), nameof(PurchaseGem500), nameof(PurchaseGem1200), nameof(PurchaseGem2500), nameof(PurchaseGem6000)];

    protected override void Awake()
    {
        _service = Services.Purchases;
        if (!_service.IsInitialized) _service.Initialize();
    }

    protected override void OnEnable()
    {
        _service.PurchaseCompleted += PurchaseCompletedHandler;
        _service.PurchaseFailed += PurchaseFailedHandler;
    }

    protected override void OnDisable()
    {
        _service.PurchaseCompleted -= PurchaseCompletedHandler;
        _service.PurchaseFailed -= PurchaseFailedHandler;
    }

    public void PurchaseGem200() => Purchase(nameof(PurchaseGem200));
    public void PurchaseGem500() => Purchase(nameof(PurchaseGem500));
    public void PurchaseGem1200() => Purchase(nameof(PurchaseGem1200));
    public void PurchaseGem2500() => Purchase(nameof(PurchaseGem2500));
    public void PurchaseGem6000() => Purchase(nameof(PurchaseGem6000));

    /// <summary>Adds the gems of the pack named exactly (case included) like <paramref name="product"/>; stores the gem amount in every case.</summary>
    public void PurchaseCompletedHandler(Product product)
    {
        var pack = _packs.FirstOrDefault(p => string.Equals(p.Product, product.Name, StringComparison.Ordinal));
        if (pack != null) Log.Info(pack.Gems.ToString("N0", GameCulture.Brazil) + " Gem package was purchased. The user should be granted it now.");
        Wallet.Add(_gemAmount, SaveKeys.GemAmount, pack?.Gems ?? 0);
    }

    public void PurchaseFailedHandler(Product product, string failureReason) =>
        Log.Info("The purchase of product " + product.Name + " has failed with reason: " + failureReason);

    private void Purchase(string operation)
    {
        var pack = _packs.FirstOrDefault(p => p.Operation == operation);
        if (pack == null) Log.Warning($"No gem pack is bound to {operation}.");
        else _service.Purchase(pack.Product);
    }
}
