using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>The level pop-up's row of enemy slots, one per possible enemy: its portrait, name, level and element.</summary>
internal static class StartSceneEnemySlots
{
    /// <summary>Adds the title and the row of slots to the pop-up's column.</summary>
    public static void Build(Component panel)
    {
        StartSceneLevelPopUp.Heading(panel, "EnemiesTitle", Texts.Levels.Enemies);
        var row = new ElementWidget { Name = "Enemies" }.AddTo(panel);
        new RowLayout { ChildAlignment = Alignment.Center }.On(row);
        foreach (var id in Enum.GetValues<EnemyID>())
        {
            // A row: the portrait, then a column of the name, the level and the element.
            var slot = new CardWidget { Name = "Enemy" + ((int)id + 1), Size = Sizes.EnemySlot }.AddTo(row);
            new RowLayout { Spacing = Spacing.Caption, SizeChildren = true, Padding = new Padding(Spacing.Caption) }.On(slot);
            var enemy = slot.SceneObject.AddComponent<MonsterInfoEnemy>();
            enemy._myId = id;
            enemy._enemyIcon = new IconWidget { Name = "Icon", Size = Sizes.EnemyPortrait, Fixed = true }.AddTo(slot);
            var info = new ElementWidget { Name = "Info", Grow = Vector2.UnitX, MinSize = Vector2.Zero }.AddTo(slot);
            new ColumnLayout { Spacing = Spacing.Caption, StretchChildren = true, ChildAlignment = Alignment.Left }.On(info);
            enemy._monsterName = new TextWidget { Name = "Name", Font = FontScale.Body, Color = Palette.Text, BestFit = true, MinFont = FontScale.Small }.AddTo(info);
            enemy._levelText = new LabelledValue { Name = "Level", Caption = Texts.Common.Level, Align = Alignment.Left, Size = Sizes.Line(FontScale.Detail, 1.3f) }.AddTo(info);
            enemy._monsterType = new TextWidget { Name = "Element", Font = FontScale.Small, Color = Palette.TextSoft, BestFit = true }.AddTo(info);
        }
    }
}
