/*
 * Checks how the player's bag gains and loses items and that the stored copy follows. Each test
 * starts a world with a list of item definitions, changes the bag through the save data, then
 * compares the live entries with StoredBag, which reads the saved record back. An item's id is its
 * definition's position in that list.
 */
using Vastari;
using static Vastari.Tests.Progress.ProgressContent;

namespace Vastari.Tests.Progress;

public class BagTests
{
    [Fact]
    public void BuyingAddsExactlyOneToTheEntryOfTheSameDefinitionElseTheRecordItselfJoins()
    {
        var potion = Definition("Poção");
        var ether = Definition("Éter");
        using var w = ProgressWorld.Start([Fire()], [potion, ether]);
        var owned = Entry(potion, quantity: 2);
        w.Save.Bag = [owned];

        // The passed entry says 5, but the owned stack of 2 grows to 3: its quantity is not used
        // when the definition is already in the bag.
        w.Save.NewBagItem(Entry(potion, quantity: 5));
        var catalogue = Entry(ether, quantity: 3);
        w.Save.NewBagItem(catalogue);
        var lookalike = Entry(Definition("Poção"), quantity: 1);   // same item name, another asset
        w.Save.NewBagItem(lookalike);

        // The third entry stays separate although its item name matches the potion's, because
        // adding goes by definition.
        Assert.Equal([owned, catalogue, lookalike], w.Save.Bag);
        Assert.Equal([3, 3, 1], w.Save.Bag.Select(i => i.Quantity));
        Assert.Equal(1, catalogue.baseID);
        Assert.Equal([(0, 3), (1, 3), (0, 1)], StoredBag(w));
    }

    [Fact]
    public void UsingTheLastUnitDropsTheEntryAndEveryEntryOfTheSameItemNameLosesOne()
    {
        var potion = Definition("Poção");
        var lookalike = Definition("Poção", assetName: "PocaoAntiga");
        var ether = Definition("Éter");
        using var w = ProgressWorld.Start([Fire()], [potion, lookalike, ether]);
        w.Save.Bag = [Entry(potion, 1), Entry(ether, 2), Entry(lookalike, 4)];
        w.Save.UpdateBag();

        // This definition is a new object, not one from the world's list, so the match can come
        // only from the item name. The potion falls from 1 to 0 and goes, the lookalike falls from
        // 4 to 3, and the ether keeps its 2.
        w.Save.RemoveItem(Entry(Definition("Poção")));

        Assert.Equal([(2, 2), (1, 3)], w.Save.Bag.Select(i => (i.baseID, i.Quantity)));
        Assert.Equal([(2, 2), (1, 3)], StoredBag(w));
    }

    [Fact]
    public void UpdateBagRecomputesIdsAndStoresEvenAnEmptyBag()
    {
        var potion = Definition("Poção");
        using var w = ProgressWorld.Start([Fire()], [Definition("Éter"), potion]);
        // Storing must happen for an empty bag too. If no record came back, StoredBag's Select
        // would throw on null instead of giving an empty list.
        w.Save.UpdateBag();
        Assert.Empty(StoredBag(w));

        var entry = Entry(potion);
        w.Save.Bag.Add(entry);
        w.Save.UpdateBag();

        // The potion is second in the world's list, hence id 1.
        Assert.Equal(1, entry.baseID);
        Assert.Equal([(1, 1)], StoredBag(w));
    }

    /// <summary>
    /// Reads from the store and not from the live bag, so it shows what was really saved, as pairs
    /// of id and quantity in bag order.
    /// </summary>
    internal static List<(int, int)> StoredBag(ProgressWorld w) =>
        w.Store.Store.GetRecord(SaveKeys.Bag, ProgressJson.Default.ListSavedItem)!.Select(i => (i!.BaseId, i.Quantity)).ToList();
}
