/*
 * Checks how both manifests turn an asset into the number used as its id: its position in the
 * manifest's list. Species are matched by asset name and items by object identity, so the
 * same-name probes expect opposite results. A miss and an empty manifest both give 0, which is
 * also the id of the first entry.
 */
using Vastari;
using static Vastari.Tests.Progress.ProgressContent;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.Progress;

public class ManifestTests
{
    [Fact]
    public void SpeciesIdsArePositionsMatchedByAssetName()
    {
        var first = Fire("Brasa");
        var sameAssetName = Fire("Brasa");
        var twin = Species("Gemeo", type1: MonsterType.Gelo);
        var sameDisplayName = Species("GemeoB", type1: MonsterType.Gelo);
        // Gives both species one display name while their asset names stay different; ids 1 and 2
        // then show that the display name plays no part in the match.
        sameDisplayName._monsterName = twin.MonsterName;
        var third = Bird();
        var manifest = new MonsterManifest { allBaseMonsters = [first, twin, sameDisplayName, third, sameAssetName] };

        Assert.Equal(0, manifest.GetMyID(first));
        Assert.Equal(3, manifest.GetMyID(third));
        Assert.Equal(0, manifest.GetMyID(sameAssetName));   // listed again at 4: the first match wins
        Assert.Equal(0, manifest.GetMyID(Fire("Brasa")));   // another asset of the same name
        Assert.Equal((1, 2), (manifest.GetMyID(twin), manifest.GetMyID(sameDisplayName)));
        Assert.Equal(0, manifest.GetMyID(Plant("Ausente")));
        Assert.Equal(0, new MonsterManifest().GetMyID(first));
    }

    [Fact]
    public void ItemIdsArePositionsMatchedByIdentity()
    {
        var potion = Definition("Poção");
        var ether = Definition("Éter");
        var manifest = new ItensBaseManifest { allItensBase = [potion, ether, potion] };

        Assert.Equal(0, manifest.GetMyID(potion));
        Assert.Equal(1, manifest.GetMyID(ether));
        Assert.Equal(0, manifest.GetMyID(Definition("Éter")));   // same item name, separate asset: not listed
        Assert.Equal(0, new ItensBaseManifest().GetMyID(ether));
    }
}
