using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The monster stage's favourite: its name, level and element, and its model on the lobby's model holder
/// (the holder's first child), rebuilt when another species becomes the favourite.
/// </summary>
public sealed class MonsterStageInfo : Component
{
    internal Label _nameText = null!;
    internal Label _levelText = null!;
    internal Label _typeText = null!;
    internal Transform _modelHolder = null!;

    protected internal override void OnEnable()
    {
        Subscribe(() => ref MonstersEvents.OnChangeFavoriteMonster, OnFavoriteChanged);
        if (SaveData.Instance!.FavoriteMonster is { } favorite) Show(favorite);
    }

    private void OnFavoriteChanged(Monster monster, bool _) => Show(monster);

    private void Show(Monster monster)
    {
        _nameText.Text = monster.Base.MonsterName;
        _levelText.Text = "Nível " + monster.Level.ToString(CultureInfo.InvariantCulture);
        _typeText.Text = "Elemento: " + monster.Base.Type1;
        var template = monster.Base.MonsterModel;
        var shown = _modelHolder.ChildCount > 0 ? _modelHolder.GetChild(0).SceneObject : null;
        if (template == null || shown?.Name == template.Name) return;
        if (shown != null) SceneObject.Destroy(shown);
        var model = SceneObject.Instantiate(template, _modelHolder.Position, _modelHolder.Rotation);
        model.Transform.SetParent(_modelHolder, keepWorld: true);
        model.Transform.SiblingIndex = 0;
    }
}
