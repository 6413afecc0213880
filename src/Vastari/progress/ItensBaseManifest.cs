using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Every item definition in a fixed order: a definition's saved id is its position here, so the list may
/// only ever be appended to.
/// </summary>
public sealed class ItensBaseManifest : DataAsset
{
    internal List<ItemBase> allItensBase = new();

    /// <summary>The first position holding this very definition (identity, not name); 0 when it is not listed.</summary>
    public int GetMyID(ItemBase _base)
    {
        for (var i = 0; i < allItensBase.Count; i++)
        {
            if (ReferenceEquals(allItensBase[i], _base)) return i;
        }
        return 0;
    }
}
