namespace Vastari;

/// <summary>A real-money gem pack: the purchase operation bound to its button, the store's product name, the gems it adds and its shown prices.</summary>
public sealed record GemPack(string Operation, string Product, int Gems, float AndroidPrice, float IosPrice);
