using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The win screen's cards, one per party slot; each monster card fills itself (after the experience was paid)
/// or hides past the party's size. Their marks are set here first, while a fainted member still has no HP.
/// </summary>
public sealed class VictoryCards : Component
{
    internal List<VictoryCard> cards = new();
    /// <summary>What the win changed (level-ups, moves learnt, evolutions now possible), from the start's snapshot.</summary>
    internal PartyProgress? progress;
    internal Label? news;

    protected override void OnEnable()
    {
        var party = SaveData.Instance!.Party;
        foreach (var card in cards)
        {
            if (card.info._myIndex < party.Count) card.Mark(party[card.info._myIndex]);
        }
        if (news != null && progress != null) news.Text = string.Join("  ·  ", progress.News());
    }
}
