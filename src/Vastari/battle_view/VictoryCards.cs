using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The win screen's cards: one per party monster with its photo, name, level, experience towards the next
/// level (bar and numbers) and a mark when it can evolve or has fainted. Built when the screen is shown (after the experience was paid) and
/// cleared when it is hidden.
/// </summary>
public sealed class VictoryCards : Component
{
    internal VictoryCard cardTemplate = null!;
    internal Transform container = null!;

    protected internal override void OnEnable()
    {
        foreach (var monster in SaveData.Instance!.Party)
            SceneObject.Instantiate(cardTemplate.SceneObject, container).GetComponent<VictoryCard>()!.Fill(monster);
    }

    protected internal override void OnDisable()
    {
        foreach (var card in container.Children) SceneObject.Destroy(card.SceneObject);
    }
}
