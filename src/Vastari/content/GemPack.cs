using System.Globalization;

namespace Vastari;

/// <summary>A real-money gem pack: the purchase operation bound to its button, the store's product name, the gems it adds and its shown prices.</summary>
public sealed record GemPack(string Operation, string Product, int Gems, float AndroidPrice, float IosPrice)
{
    private static readonly CultureInfo Brazil = CultureInfo.GetCultureInfo("pt-BR");

    /// <summary>The price as a Brazilian player reads it, "R$ 4,99".</summary>
    public string PriceLabel => "R$ " + AndroidPrice.ToString("0.00", Brazil);
}
