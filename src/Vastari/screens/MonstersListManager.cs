using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The collection screen's list: a card for each owned monster in a virtualised grid, so only the rows in view have
/// cards, bound to their monsters each time the screen is shown and as the list scrolls.
/// </summary>
public sealed class MonstersListManager : SceneSingleton<MonstersListManager>
{
    internal SceneObject _monsterInfoTemplate = null!;
    /// <summary>The list's grid, inside the manager's object.</summary>
    internal VirtualGrid _cards = null!;

    protected override void OnEnable()
    {
        (_cards.CreateCell, _cards.BindCell) = (NewCard, Bind);
        _cards.Count = SaveData.Instance?.MonstersCollection.Count ?? 0;
    }

    private SceneObject NewCard() => SceneObject.Instantiate(_monsterInfoTemplate, Transform.Position, Transform.Rotation);

    private static void Bind(SceneObject card, int index) =>
        card.GetComponent<MonsterInfoCollection>()!.FillInfos(SaveData.Instance!.MonstersCollection[index]);
}
