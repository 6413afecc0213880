using Vastari.Platform;

namespace Vastari;

/// <summary>The shop's catalogue, in display order.</summary>
public sealed class ItensDataManifest : DataAsset
{
    internal List<Item> _itens = new();

    /// <summary>The catalogue list itself (not a copy): a bought record may become the bag entry.</summary>
    public List<Item> AllItens => _itens;
}
