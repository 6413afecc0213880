using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The win screen's marks on each party member's card (the cards fill themselves): fainted, ready to evolve,
/// and the experience towards the next level in numbers. Set before the cards fill, which restores their HP.
/// </summary>
public sealed class VictoryCards : Component
{
    internal List<MonsterInfoVictory> cards = new();

    protected internal override void OnEnable()
    {
        var party = SaveData.Instance!.Party;
        foreach (var card in cards)
        {
            if (card._myIndex < party.Count) Mark(card.Transform, party[card._myIndex]);
        }
    }

    private static void Mark(Transform card, Monster monster)
    {
        card.Find("Fainted")!.SceneObject.SetActive(monster.HP <= 0);
        card.Find("Evolve")!.SceneObject.SetActive(monster.HasNewEvolution);
        card.Find("ExpText")!.SceneObject.GetComponent<Label>()!.Text =
            string.Create(CultureInfo.InvariantCulture, $"EXP {monster.Exp - monster.ExpLastLevel}/{monster.ExpNextLevel - monster.ExpLastLevel}");
    }
}
