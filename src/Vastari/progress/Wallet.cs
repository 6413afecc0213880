using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Changes a currency of the wallet and stores it under its key at once, so what the labels show and what a
/// relaunch loads never part. Inside a batch the store joins the batch.
/// </summary>
public static class Wallet
{
    /// <summary>
    /// Adds <paramref name="amount"/> (negative to spend) to <paramref name="currency"/> and stores it as
    /// <paramref name="key"/>; a sum past the int range stays at its end.
    /// </summary>
    public static void Add(IntVariable currency, string key, int amount)
    {
        currency.Value = (int)Math.Clamp((long)currency.Value + amount, int.MinValue, int.MaxValue);
        KeyValueStore.Current.SetInt(key, currency.Value);
    }
}
