/*
 * Undoes a failed change in memory: SaveData.StoreAsOne takes a snapshot before running the change
 * and calls Restore only when the batch could not be stored. The lists are copied, but their
 * records are held by reference beside their old values, so Restore writes back into the same
 * objects that collection, party and favourite share. Neither step writes to the save store.
 */
namespace Vastari;

/// <summary>
/// The player's progress in memory at one moment — which monsters and items are held where, each record's
/// values, the wallet — to put back when a change of it could not be stored.
/// </summary>
internal sealed class ProgressSnapshot
{
    private readonly List<Monster> _collection, _party;
    private readonly List<Item> _bag;
    private readonly Monster? _favorite;
    private readonly MonsterBase? _favoriteBase;
    private readonly List<(Monster Record, MonsterBase Base, int BaseId, int Level, int Exp, int ExpLast, int ExpNext, bool Evolves)> _monsters;
    private readonly List<(Item Record, int BaseId, int Quantity)> _items;
    private readonly int _coins, _gems, _stones, _eggs;

    public ProgressSnapshot(SaveData save)
    {
        _collection = [.. save._monstersCollection];
        _party = [.. save._party];
        _bag = [.. save._bag];
        _favorite = save._favoriteMonster;
        _favoriteBase = save.monsterManifest.favoriteMonsterBase;
        // OfType drops an absent favourite; Distinct keeps one row for a monster that sits in
        // several places.
        _monsters = _collection.Concat(_party).Append(_favorite).OfType<Monster>().Distinct()
            .Select(m => (m, m.Base, m.baseID, m.Level, m.Exp, m.ExpLastLevel, m.ExpNextLevel, m.HasNewEvolution)).ToList();
        _items = _bag.Select(i => (i, i.baseID, i.Quantity)).ToList();
        // The egg field is read directly because the EggAmount getter would first reload it from
        // the store.
        var player = save.playerData;
        (_coins, _gems, _stones, _eggs) = (player.CoinAmount.Value, player.GemAmount.Value, player.CardEvolveAmount.Value, player._eggAmount);
    }

    /// <summary>Puts everything back as it was; the wallet's labels hear the change.</summary>
    public void Restore(SaveData save)
    {
        Refill(save._monstersCollection, _collection);
        Refill(save._party, _party);
        Refill(save._bag, _bag);
        save._favoriteMonster = _favorite;
        save.monsterManifest.favoriteMonsterBase = _favoriteBase;
        foreach (var m in _monsters)
        {
            (m.Record.Base, m.Record.baseID, m.Record.Level, m.Record.Exp) = (m.Base, m.BaseId, m.Level, m.Exp);
            (m.Record.ExpLastLevel, m.Record.ExpNextLevel, m.Record.HasNewEvolution) = (m.ExpLast, m.ExpNext, m.Evolves);
        }
        // An entry raised from 2 to 3 returns to 2; one the change added is already gone with the
        // refill.
        foreach (var (record, baseId, quantity) in _items) (record.baseID, record.Quantity) = (baseId, quantity);
        var player = save.playerData;
        player.CoinAmount.Value = _coins;
        player.GemAmount.Value = _gems;
        player.CardEvolveAmount.Value = _stones;
        // Bypasses the EggAmount setter, which would store the count, so the label's variable is
        // set by hand.
        player._eggAmount = _eggs;
        player.EggCount.Value = _eggs;
    }

    private static void Refill<T>(List<T> list, List<T> from)
    {
        list.Clear();
        list.AddRange(from);
    }
}
