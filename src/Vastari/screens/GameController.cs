using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The lobby's scene controller: opens on the monster stage when the player owns monsters, else on the egg
/// screen, and announces the favourite so that its model is built; puts monster models in front of the
/// detail camera.
/// </summary>
public class GameController : SceneSingleton<GameController>
{
    public const string MonsterControllerTag = "MonsterController";

    internal SceneObject _monsterDetailCamera = null!;
    private SceneObject? _monsterController;

    protected override void Start() => InitGame();

    /// <summary>Picks the first screen and announces the favourite (once, when the lobby starts).</summary>
    public virtual void InitGame()
    {
        var save = SaveData.Instance!;
        var owns = save.MonstersCollection.Count >= 1;
        CanvasManager.Instance!.SwitchCanvas(owns ? CanvasType.MonsterStage : CanvasType.EggScreen);
        _monsterController = SceneObject.FindWithTag(MonsterControllerTag);
        // A collection whose stored favourite could not be read has no favourite to announce.
        if (owns && save.FavoriteMonster is { } favorite) MonstersEvents.OnChangeFavoriteMonster?.Invoke(favorite, true);
    }

    /// <summary>
    /// Hides the animated models shown so far under the detail camera (they stay) and shows <paramref name="_monster"/>
    /// there, shrunk if it would not fit the screen.
    /// </summary>
    public void ChangeDetailModel(SceneObject _monster)
    {
        foreach (var animator in _monsterDetailCamera.GetComponentsInChildren<Animator>())
            animator.SceneObject.SetActive(false);
        DetailModelFit.Fit(InstantiateMonster(_monster, _monsterDetailCamera));
    }

    /// <summary>A copy of <paramref name="_mainMonster"/> at the parent's placement, attached under it.</summary>
    public SceneObject InstantiateMonster(SceneObject _mainMonster, SceneObject _parentPosition)
    {
        var parent = _parentPosition.Transform;
        var model = SceneObject.Instantiate(_mainMonster, parent.Position, parent.Rotation);
        model.Transform.SetParent(parent, keepWorld: true);
        return model;
    }

    /// <summary>Removes every detail model and shows the lobby's favourite model again.</summary>
    public void ClearMonsterModels()
    {
        foreach (var child in _monsterDetailCamera.Transform.Children.ToArray()) SceneObject.Destroy(child.SceneObject);
        if (_monsterController is { } holder && holder.Transform.ChildCount > 0) holder.Transform.GetChild(0).SceneObject.SetActive(true);
    }
}
