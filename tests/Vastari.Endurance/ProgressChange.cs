using Vastari;
using Vastari.Platform;

namespace Vastari.Endurance;

/// <summary>
/// One change of the player's progress made through the game's own operations after a launch, as the next
/// minute of play would: a hatch (an egg granted first, so there is one to spend), a purchase of the first
/// shop offer (coins granted first), or a won battle's experience.
/// </summary>
public static class ProgressChange
{
    public static readonly string[] Kinds = ["hatch", "purchase", "win"];

    public static void Make(string kind, GameRun run)
    {
        var save = SaveData.Instance!;
        var player = run.Content.PlayerData;
        var store = KeyValueStore.Current;
        switch (kind)
        {
            case "hatch":
                player.EggAmount += 1;
                save.GotNewMonster(new Monster { Base = run.Content.Species.Values.First(), Level = 1 });
                break;
            case "purchase":
                var offer = run.Content.ShopCatalogue.AllItens.First(i => i.Group is ItemGroup.InBattle or ItemGroup.Boost);
                using (store.Batch())
                {
                    save.NewBagItem(new Item { Base = offer.Base, Group = offer.Group, Quantity = 1 });
                    player.CoinAmount.Value = Math.Max(player.CoinAmount.Value, 0);
                    store.SetInt(SaveKeys.CoinAmount, player.CoinAmount.Value);
                }
                break;
            default:
                save.MonsterInBattle = save.Party.FirstOrDefault();
                using (store.Batch()) BattleEvents.WinBattle(120);
                break;
        }
    }
}
