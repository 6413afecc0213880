/*
 * Lays out a centred row in the given panel, starting at the given top offset, and makes one slot
 * for each EnemyID value. Each slot carries its own MonsterInfoEnemy, which is told its id and
 * given the icon, level and element widgets; these start without content.
 */
using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>The level pop-up's row of enemy slots, one per possible enemy: its portrait, level and element.</summary>
internal static class StartSceneEnemySlots
{
    private static readonly Vector2 Slot = new(190f, 112f);

    public static void Build(Component panel, float top)
    {
        new TextWidget
        {
            Name = "EnemiesTitle", Text = Texts.Levels.Enemies, Font = FontScale.Large, Align = Alignment.Center,
            Anchor = Alignment.Top, At = new(0f, top), Size = new(400f, 34f),
        }.AddTo(panel);
        // Wide enough for three slots: 3 x 190 = 570, plus the two gaps between them. The loop
        // follows the enum, so adding an EnemyID value means changing the 3 and the 2 here as
        // well.
        var row = new ElementWidget { Name = "Enemies", Anchor = Alignment.Top, At = new(0f, top + 40f), Size = new(3f * Slot.X + 2f * Spacing.Row, Slot.Y) }.AddTo(panel);
        new RowLayout { ChildAlignment = Alignment.Center }.On(row);
        foreach (var id in Enum.GetValues<EnemyID>())
        {
            // Names count from one, so the id with value 0 becomes Enemy1.
            var slot = new ElementWidget { Name = "Enemy" + ((int)id + 1), Size = Slot }.AddTo(row);
            UiScreens.Card(slot.SceneObject, Card);
            var enemy = slot.SceneObject.AddComponent<MonsterInfoEnemy>();
            enemy._myId = id;
            enemy._enemyIcon = new IconWidget { Name = "Icon", Anchor = Alignment.Left, At = new(8f, 0f), Size = new(80f, 96f) }.AddTo(slot);
            new TextWidget { Name = "LevelCaption", Text = Texts.Common.Level, Font = FontScale.Detail, Color = Palette.Gold, Anchor = Alignment.TopLeft, At = new(96f, 18f), Size = new(56f, 30f) }.AddTo(slot);
            enemy._levelText = new TextWidget { Name = "Level", Font = FontScale.Detail, Color = Palette.Gold, Anchor = Alignment.TopLeft, At = new(152f, 18f), Size = new(34f, 30f) }.AddTo(slot);
            // Starts at 96, clear of the icon that ends at 88, and ends at 184 inside the 190 wide
            // slot; BestFit is there for long element names.
            enemy._monsterType = new TextWidget
            {
                Name = "Element", Font = FontScale.Small, Color = Palette.TextSoft, BestFit = true, Anchor = Alignment.TopLeft, At = new(96f, 60f), Size = new(88f, 30f),
            }.AddTo(slot);
        }
    }
}
