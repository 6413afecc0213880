using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The lobby stage's model holder (tagged "MonsterController"): rebuilds the favourite's model under itself
/// whenever the favourite changes, shown at once or built hidden while the detail screen has its own model.
/// </summary>
public sealed class FavoriteModelManager : SceneSingleton<FavoriteModelManager>
{
    internal Animator[] _monsterContainer = [];
    private SceneObject? _currentModel;

    protected override void OnEnable() => Subscribe(() => ref MonstersEvents.OnChangeFavoriteMonster, UpdateModel);

    /// <summary>Replaces the stage model with <paramref name="_newFav"/>'s; <paramref name="_enable"/> tells whether it shows at once.</summary>
    public void UpdateModel(Monster _newFav, bool _enable)
    {
        if (_currentModel != null) SceneObject.Destroy(_currentModel);
        if (_newFav.Base?.MonsterModel is { } model) InstantiateMonster(model, _enable);
    }

    /// <summary>A copy of <paramref name="_mainMonster"/> at the holder's placement, under it, shown or hidden.</summary>
    public void InstantiateMonster(SceneObject _mainMonster, bool _enable)
    {
        var model = SceneObject.Instantiate(_mainMonster, Transform.Position, Transform.Rotation);
        model.Transform.SetParent(Transform, keepWorld: true);
        _currentModel = model;
        // Tagged so that the stage's animation buttons find the model shown.
        model.Tag = ChangeAnimationsUI.MonsterTag;
        model.SetActive(_enable);
    }

    /// <summary>Hides the holder's first child, the favourite's model, while another screen shows a model of its own.</summary>
    public void HideMainModel()
    {
        if (Transform.ChildCount > 0) Transform.GetChild(0).SceneObject.SetActive(false);
    }
}
