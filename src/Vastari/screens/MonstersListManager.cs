using Vastari.Platform;

namespace Vastari;

/// <summary>The collection screen's list: one card per owned monster, built each time the screen is shown and removed when it is hidden.</summary>
public sealed class MonstersListManager : SceneSingleton<MonstersListManager>
{
    internal SceneObject _monsterInfoTemplate = null!;
    /// <summary>The list's content parent, inside the manager's object.</summary>
    internal Transform _instantiatePosition = null!;

    protected override void OnEnable()
    {
        var collection = SaveData.Instance?.MonstersCollection;
        if (collection == null) return;
        foreach (var monster in collection)
        {
            var card = SceneObject.Instantiate(_monsterInfoTemplate, Transform.Position, Transform.Rotation);
            card.Transform.SetParent(_instantiatePosition, keepWorld: false);
            card.GetComponent<MonsterInfoCollection>()!.FillInfos(monster);
        }
    }

    protected override void OnDisable()
    {
        foreach (var card in GetComponentsInChildren<MonsterInfoCollection>(includeInactive: true)) SceneObject.Destroy(card.SceneObject);
    }
}
