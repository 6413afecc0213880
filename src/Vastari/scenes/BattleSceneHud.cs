using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The always-shown battle HUD: both status panels with their photos, bars, numbers and turn markers,
/// the floating damage and heal numbers with their words, the party's photos, the boost indicators and
/// the critical marker.
/// </summary>
internal static class BattleSceneHud
{
    public static readonly Vector2 PanelSize = new(440f, 132f);

    public sealed record Parts(Canvas Canvas, BattleHUD Player, BattleHUD Enemy, SceneObject Critical, List<Image> PartyPhotos, SceneObject CameraFlash);

    public static Parts Build(BattleUnit playerUnit, BattleUnit enemyUnit, string title)
    {
        var canvas = UiScreens.Screen("HUD");
        var (player, enemy) = StatusPanels(canvas, playerUnit, enemyUnit);
        // On a backing of its own: the sky behind it is nearly as light as the gold.
        var titleBack = new PanelWidget { Name = "LevelTitleBack", Anchor = Alignment.Top, At = new(0f, 14f), Size = new(220f, 44f) }.AddTo(canvas);
        new TextWidget
        {
            Name = "LevelTitle", Text = title, Font = FontScale.Large, Color = Palette.Gold, Align = Alignment.Center, BestFit = true,
            Size = new(210f, 36f),
        }.AddTo(titleBack);

        var photos = PartyRow(canvas);
        Boosters(canvas);
        var critical = new ChipWidget
        {
            Name = "CriticalMarker", Caption = Texts.Battle.CriticalMarker, Color = Palette.Critical,
            Anchor = Alignment.TopRight, At = new(-Spacing.HudEdge, 156f), Size = new(170f, 30f),
        }.AddTo(canvas).SceneObject;
        critical.SetActive(false);

        // Floating numbers sit over the models: the enemy's on the right, the player's on the left.
        player.playerDamage = Floating(canvas, "PlayerDamage", new Vector2(220f, 262f), FontScale.FloatingDamage, Palette.Damage);
        player.playerHeal = Floating(canvas, "PlayerHeal", new Vector2(220f, 200f), FontScale.FloatingHeal, Palette.Heal);
        enemy.enemyDamage = Floating(canvas, "EnemyDamage", new Vector2(760f, 250f), FontScale.FloatingDamage, Palette.Damage);
        enemy.enemyHeal = Floating(canvas, "EnemyHeal", new Vector2(760f, 190f), FontScale.FloatingHeal, Palette.Heal);
        Word(canvas, "PlayerWord", new Vector2(190f, 344f), enemyPanel: false, enemyUnit);
        Word(canvas, "EnemyWord", new Vector2(730f, 330f), enemyPanel: true, playerUnit);
        // The drivers' camera effect: a brief white flash over the arena, for authored animation events.
        var flash = new ImageWidget { Name = "CameraFlash", Color = Palette.Flash, TakesClicks = false, Fill = Padding.Zero }.AddTo(canvas);
        flash.SceneObject.SetActive(false);
        return new Parts(canvas, player, enemy, critical, photos, flash.SceneObject);
    }

    /// <summary>
    /// Both sides' status panels in their corners of <paramref name="canvas"/>. Their frames show once the battle has
    /// been set up and has filled them, through a <see cref="ShowOnBattleStart"/> on the canvas.
    /// </summary>
    public static (BattleHUD Player, BattleHUD Enemy) StatusPanels(Component canvas, BattleUnit playerUnit, BattleUnit enemyUnit)
    {
        var player = StatusPanel(canvas, "PlayerStatus", isPlayer: true, Alignment.TopLeft, new Vector2(Spacing.HudEdge, Spacing.HudEdge), playerUnit, enemyUnit);
        var enemy = StatusPanel(canvas, "EnemyStatus", isPlayer: false, Alignment.TopRight, new Vector2(-Spacing.HudEdge, Spacing.HudEdge), playerUnit, enemyUnit);
        canvas.SceneObject.AddComponent<ShowOnBattleStart>().Hide(player.Frame.SceneObject, enemy.Frame.SceneObject);
        return (player.Hud, enemy.Hud);
    }

    private sealed record Status(BattleHUD Hud, Image Frame);

    /// <summary>
    /// A status panel with every authored widget of <see cref="BattleHUD"/>. The component sits on an element of its
    /// own, so its hooks are subscribed from the scene's start even while the frame with the widgets is hidden.
    /// </summary>
    private static Status StatusPanel(Component parent, string name, bool isPlayer, Alignment corner, Vector2 at, BattleUnit playerUnit, BattleUnit enemyUnit)
    {
        var holder = new ElementWidget { Name = name, Anchor = corner, At = at, Size = PanelSize }.AddTo(parent);
        var panel = new PanelWidget { Name = "Frame", Size = PanelSize }.AddTo(holder);
        var hud = holder.SceneObject.AddComponent<BattleHUD>();
        hud.isPlayer = isPlayer;
        hud.playerUnit = playerUnit;
        hud.enemyUnit = enemyUnit;

        var frame = new ImageWidget
        {
            Name = "PhotoFrame", Color = Palette.PhotoFrame, Sprite = SpriteFactory.RoundedPanel(10),
            Anchor = Alignment.TopLeft, At = new(14f, 14f), Size = new(104f, 104f),
        }.AddTo(panel);
        var photo = new IconWidget { Name = "Photo", TakesClicks = true, Fill = new Padding(2f) }.AddTo(frame);
        photo.SceneObject.AddComponent<PhotoHitFlash>();
        hud._monsterPhoto = photo;

        hud.nameText = new TextWidget
        {
            Name = "Name", Font = FontScale.Large, BestFit = true, Anchor = Alignment.TopLeft, At = new(132f, 10f), Size = new(220f, 34f),
        }.AddTo(panel);
        new TextWidget
        {
            Name = "LevelPrefix", Text = Texts.Common.LevelShort, Font = FontScale.Caption, Color = Palette.TextSoft,
            Anchor = Alignment.TopLeft, At = new(358f, 16f), Size = new(34f, 26f),
        }.AddTo(panel);
        hud.levelText = new TextWidget
        {
            Name = "Level", Color = Palette.Gold, Anchor = Alignment.TopLeft, At = new(390f, 12f), Size = new(44f, 30f),
        }.AddTo(panel);

        (hud.hpSlider, hud._lifeValue) = Meter(panel, "Hp", Texts.Common.Hp, HpBar, top: 50f, barTop: 54f, barHeight: 18f, valueTop: 49f);
        (hud.staminaSlider, hud._staminaValue) = Meter(panel, "Stamina", Texts.Common.Stamina, StaminaBar, top: 80f, barTop: 85f, barHeight: 14f, valueTop: 78f);

        // Each panel lights up on its own side's turn and dims on the other's.
        var dim = new ImageWidget { Name = "TurnDim", Color = Palette.TurnDim, Sprite = SpriteFactory.RoundedPanel(14), TakesClicks = false, Fill = Padding.Zero }.AddTo(panel);
        var badge = new ChipWidget
        {
            Name = "TurnBadge", Caption = isPlayer ? Texts.Battle.PlayerTurn : Texts.Battle.EnemyTurn, Color = isPlayer ? Palette.PlayerTurn : Palette.EnemyTurn,
            Anchor = Alignment.TopLeft, At = new(132f, 104f), Size = new(150f, 24f),
        }.AddTo(panel).SceneObject;
        hud._playerTurnFeedback = isPlayer ? badge : dim.SceneObject;
        hud._enemyTurnFeedback = isPlayer ? dim.SceneObject : badge;
        return new Status(hud, panel);
    }

    // One of a status panel's meters: its caption, its bar and its value, on one line.
    private static (Slider Bar, Label Value) Meter(Component panel, string name, string caption, BarStyle style, float top, float barTop, float barHeight, float valueTop)
    {
        new TextWidget
        {
            Name = name + "Caption", Text = caption, Font = FontScale.Caption, Color = Palette.TextSoft,
            Anchor = Alignment.TopLeft, At = new(132f, top), Size = new(36f, 24f),
        }.AddTo(panel);
        var bar = new BarWidget { Name = name + "Bar", Style = style, At = new(168f, barTop), Size = new(200f, barHeight) }.AddTo(panel);
        var value = new TextWidget
        {
            Name = name + "Value", Font = FontScale.Small, Align = Alignment.Right,
            Anchor = Alignment.TopLeft, At = new(374f, valueTop), Size = new(60f, 26f),
        }.AddTo(panel);
        return (bar, value);
    }

    private static List<Image> PartyRow(Component canvas)
    {
        var row = new ElementWidget { Name = "PartyPhotos", Anchor = Alignment.TopLeft, At = new(Spacing.HudEdge, 156f), Size = new(180f, 52f) }.AddTo(canvas);
        new RowLayout { Spacing = 6f }.On(row);
        // Its slots are empty until the battle puts the party's photos in.
        canvas.SceneObject.GetComponent<ShowOnBattleStart>()!.Hide(row.SceneObject);
        var photos = new List<Image>();
        for (var i = 0; i < 3; i++)
        {
            var frame = new ImageWidget { Name = "PartyPhoto" + i, Color = Palette.PartyPhotoFrame, Sprite = SpriteFactory.RoundedPanel(8), Size = new(52f, 52f) }.AddTo(row);
            // Clear until a monster's photo fills it, so a party of one or two leaves its slots dark.
            var photo = new ImageWidget { Name = "Photo", Color = Color.Clear, Fill = new Padding(3f) }.AddTo(frame);
            photo.PreserveAspect = true;
            photos.Add(photo);
        }
        return photos;
    }

    // Each boost has its fixed place, so one shown alone does not move.
    private static void Boosters(Component canvas)
    {
        var booster = new ElementWidget { Name = "Boosts", Anchor = Alignment.TopLeft, At = new(200f, 166f), Size = new(250f, 30f) }.AddTo(canvas)
            .SceneObject.AddComponent<ActionsBoosterUI>();
        SceneObject Boost(string name, string caption, Color color, float left) => new ChipWidget
        {
            Name = name, Caption = caption, Color = color, Anchor = Alignment.TopLeft, At = new(left, 0f), Size = new(76f, 30f),
        }.AddTo(booster).SceneObject;
        booster._phyAttackBooster = Boost("AttackBoost", Texts.Battle.AttackBoost, Palette.Physical, 0f);
        booster._mgAttackBooster = Boost("MagicBoost", Texts.Battle.MagicBoost, Palette.Magical, 84f);
        booster._defenseBooster = Boost("DefenseBoost", Texts.Battle.DefenseBoost, Palette.Defend, 168f);
        foreach (var chip in new[] { booster._phyAttackBooster, booster._mgAttackBooster, booster._defenseBooster }) chip.SetActive(false);
    }

    private static Label Floating(Component canvas, string name, Vector2 at, int font, Color color, float width = 240f, float height = 96f)
    {
        TextWidget Number(string called, Color tint) => new()
        {
            Name = called, Font = font, Color = tint, Align = Alignment.Center, Anchor = Alignment.TopLeft, At = at, Size = new(width, height),
        };
        var outline = FloatingNumber.OutlineOffsets.Select((_, i) =>
        {
            var copy = Number(name + "Outline" + i, Palette.TextOutline).AddTo(canvas);
            copy.SceneObject.SetActive(false);
            return copy;
        }).ToList();
        var label = Number(name, color).AddTo(canvas);
        var floating = label.SceneObject.AddComponent<FloatingNumber>();
        floating.outline = outline;
        floating.outlineColor = Palette.TextOutline;
        label.SceneObject.SetActive(false);
        return label;
    }

    private static void Word(Component canvas, string name, Vector2 at, bool enemyPanel, BattleUnit attacker)
    {
        var label = Floating(canvas, name, at, FontScale.Emphasis, Palette.Gold, 300f, 40f);
        // The word's listener sits on the always-shown canvas, as the label itself hides between hits.
        var word = canvas.SceneObject.AddComponent<EffectivenessWord>();
        word.enemyPanel = enemyPanel;
        word.attacker = attacker;
        word.word = label;
    }
}
