using Vastari.Platform;

namespace Vastari;

public sealed partial class SaveData
{
    /// <summary>
    /// Keeps a hatched monster when an egg is left to spend: the egg count drops, the monster joins the
    /// collection, the first becomes the favourite and the first three join the party. Everything it stores
    /// is one batch; a batch that cannot be stored undoes the hatch (<see cref="WasRefused"/>), the egg kept.
    /// </summary>
    public void GotNewMonster(Monster _monster)
    {
        _refusedHatch = null;
        if (playerData.EggAmount <= 0) return;
        var kept = StoreAsOne(Texts.SaveProblems.HatchRefused, () =>
        {
            playerData.EggAmount -= 1;
            Store.SetInt(SaveKeys.EggAmount, playerData.EggAmount);
            _monstersCollection.Add(_monster);
            _monster.baseID = monsterManifest.GetMyID(_monster.Base);
            StoreMonsters(SaveKeys.MonstersCollection, _monstersCollection, changed: true);
            if (_monstersCollection.Count == 1) ChangeFavoriteMonster(_monster, true);
            // The party has three slots: one already full (say, beside a collection that could not be read) takes no fourth.
            if (_monstersCollection.Count <= 3 && _party.Count < 3) AddMonsterToParty(_monster);
        });
        if (kept) Services.CustomEventAnalytics.CustomEvent("New_Monster" + _monster.Base.Name);
        else _refusedHatch = _monster;
    }

    /// <summary>
    /// Records an evolution: party members of the evolving species (by asset name) and the monster itself take
    /// the next phase; a favourite of the evolving species (its own record, or its copy from a load) or already
    /// of the new one becomes the evolved record; collection and party are stored.
    /// </summary>
    public void UpdateEvolveInfos(Monster _monster)
    {
        var before = _monster.Base.Name;
        var next = _monster.Base.NextPhase;
        if (next == null)
        {
            // The evolve control only offers species with a next phase; a final form is left as it is.
            Log.Warning($"{_monster.Base.Name} has no next phase; the evolution is ignored.");
            return;
        }
        var id = monsterManifest.GetMyID(next);
        foreach (var member in _party)
        {
            // Compared with the evolving monster's species as it is now: once its own party record has
            // changed, later members are compared with the next phase.
            if (member.Base.Name != _monster.Base.Name) continue;
            member.Base = next;
            member.baseID = id;
            StoreMonsters(SaveKeys.MonstersParty, _party);
        }
        _monster.Base = next;
        _monster.baseID = id;
        // Compared with the species before the change as well: after a load the favourite is a record of its own,
        // still of the old species, and would otherwise stay behind.
        if (_favoriteMonster != null && (_favoriteMonster.Base.Name == next.Name || _favoriteMonster.Base.Name == before)) ChangeFavoriteMonster(_monster, false);
        StoreMonsters(SaveKeys.MonstersCollection, _monstersCollection);
        Services.CustomEventAnalytics.CustomEvent("New_Evolution" + next.Name);
    }

    /// <summary>
    /// Shares a won battle's experience among the party (0.6/0.4 for two, 0.5/0.25 for three, the monster
    /// in battle taking the larger share), levels each member up and sweeps the collection, then stores
    /// collection and party.
    /// </summary>
    public void UpdateMonsterInfos(int _endBattleExp)
    {
        switch (_party.Count)
        {
            case 1 when _enableInBattle != null:
                Gain(_enableInBattle, _endBattleExp);
                break;
            case 2:
                foreach (var member in _party) Gain(member, Share(_endBattleExp, member == _enableInBattle ? 0.6f : 0.4f));
                break;
            case 3:
                foreach (var member in _party) Gain(member, Share(_endBattleExp, member == _enableInBattle ? 0.5f : 0.25f));
                break;
        }
        StoreMonsters(SaveKeys.MonstersCollection, _monstersCollection);
        StoreMonsters(SaveKeys.MonstersParty, _party);
        // The favourite is a record of its own once the game has been loaded: it follows its party
        // record as the collection does, or the lobby would show it at its old level for good.
        if (_favoriteMonster != null && _party.Contains(_favoriteMonster)) StoreFavorite();
    }

    // Single-precision product, floored share by share, so the shares may sum to less than the pot.
    private static int Share(int exp, float factor)
    {
        float product = exp * factor;
        return (int)MathF.Floor(product);
    }

    private void Gain(Monster monster, int exp)
    {
        monster.GainExp(exp);
        SweepCollection(monster);
    }

    // Puts the party record in place of every collection entry with the same display name (and of the
    // favourite with that name), so they are one record again, and marks every entry that has reached
    // its evolution level.
    private void SweepCollection(Monster partyRecord)
    {
        if (_favoriteMonster?.Base.MonsterName == partyRecord.Base.MonsterName) _favoriteMonster = partyRecord;
        for (var i = 0; i < _monstersCollection.Count; i++)
        {
            if (_monstersCollection[i].Base.MonsterName == partyRecord.Base.MonsterName) _monstersCollection[i] = partyRecord;
            _monstersCollection[i].CheckNewEvolution();
        }
    }
}
