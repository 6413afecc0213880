using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Every species of the game in a fixed order: a species' saved id is its position here, so the list may
/// only ever be appended to.
/// </summary>
public sealed class MonsterManifest : DataAsset
{
    internal List<MonsterBase> allBaseMonsters = new();
    internal List<MonsterBase> partyMonstersBase = new();
    /// <summary>Species of the current favourite; written when the favourite changes, kept in memory only.</summary>
    internal MonsterBase? favoriteMonsterBase;

    /// <summary>The first position whose species has the same asset name as <paramref name="_myBase"/>; 0 when none has.</summary>
    public int GetMyID(MonsterBase _myBase)
    {
        for (var i = 0; i < allBaseMonsters.Count; i++)
        {
            if (allBaseMonsters[i].Name == _myBase.Name) return i;
        }
        return 0;
    }
}
