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
    public static readonly Vector2 PanelSize = Sizes.StatusPanel;
    private const float PartyPhoto = Sizes.Icon;
    private static readonly Vector2 BoostChip = Sizes.BoostChip;
    // The arena is framed from the window's middle: the player's model left of it, the enemy's right.
    private const float PlayerSide = -300f;
    private const float EnemySide = 240f;

    public sealed record Parts(Canvas Canvas, BattleHUD Player, BattleHUD Enemy, SceneObject Critical, List<Image> PartyPhotos, SceneObject CameraFlash);

    public static Parts Build(BattleUnit playerUnit, BattleUnit enemyUnit, string title)
    {
        var canvas = UiScreens.Screen("HUD");
        var (player, enemy) = StatusPanels(canvas, playerUnit, enemyUnit);
        // On a backing of its own: the sky behind it is nearly as light as the gold.
        var titleBack = new PanelWidget { Name = "LevelTitleBack", Anchor = Alignment.Top, At = Vector2.UnitY * Spacing.Stack, Size = Sizes.LevelTitle }.AddTo(canvas);
        new TextWidget
        {
            Name = "LevelTitle", Text = title, Font = FontScale.Large, Color = Palette.Gold, Align = Alignment.Center, BestFit = true, Fill = new Padding(Spacing.Caption, 2f, Spacing.Caption, 2f),
        }.AddTo(titleBack);

        // Under the player's panel: the party's photos, then the boosts; the critical marker under the enemy's.
        var under = new ElementWidget
        {
            Name = "UnderStatus", Anchor = Alignment.TopLeft, At = new Vector2(Spacing.HudEdge, Spacing.HudEdge + PanelSize.Y + Spacing.Caption), Size = PanelSize with { Y = PartyPhoto },
        }.AddTo(canvas);
        new RowLayout { Spacing = Spacing.Caption, ChildAlignment = Alignment.Left }.On(under);
        var photos = PartyRow(canvas, under);
        Boosters(under);
        var critical = new ChipWidget
        {
            Name = "CriticalMarker", Caption = Texts.Battle.CriticalMarker, Color = Palette.Critical,
            Anchor = Alignment.TopRight, At = new Vector2(-Spacing.HudEdge, Spacing.HudEdge + PanelSize.Y + Spacing.Caption),
        }.AddTo(canvas).SceneObject;
        critical.SetActive(false);

        // Floating numbers sit over the models, from the middle of the window, as the arena is framed from it: the
        // enemy's on the right, the player's on the left.
        player.playerDamage = Floating(canvas, "PlayerDamage", new Vector2(PlayerSide, -50f), FontScale.FloatingDamage, Palette.Damage);
        player.playerHeal = Floating(canvas, "PlayerHeal", new Vector2(PlayerSide, -112f), FontScale.FloatingHeal, Palette.Heal);
        enemy.enemyDamage = Floating(canvas, "EnemyDamage", new Vector2(EnemySide, -62f), FontScale.FloatingDamage, Palette.Damage);
        enemy.enemyHeal = Floating(canvas, "EnemyHeal", new Vector2(EnemySide, -122f), FontScale.FloatingHeal, Palette.Heal);
        Word(canvas, "PlayerWord", new Vector2(PlayerSide, 4f), enemyPanel: false, enemyUnit);
        Word(canvas, "EnemyWord", new Vector2(EnemySide, -10f), enemyPanel: true, playerUnit);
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

        // A row: the photo, then a column of the name and level, the two meters and the turn badge.
        new RowLayout { Spacing = Spacing.Stack, SizeChildren = true, Padding = new Padding(Spacing.Stack) }.On(panel);
        var frame = new ImageWidget { Name = "PhotoFrame", Color = Palette.PhotoFrame, Sprite = SpriteFactory.RoundedPanel(10), Size = Sizes.StatusPhoto, Fixed = true }.AddTo(panel);
        var photo = new IconWidget { Name = "Photo", TakesClicks = true, Fill = new Padding(2f) }.AddTo(frame);
        photo.SceneObject.AddComponent<PhotoHitFlash>();
        hud._monsterPhoto = photo;
        var info = new ElementWidget { Name = "Info", Grow = Vector2.UnitX, MinSize = Vector2.Zero }.AddTo(panel);
        new ColumnLayout { Spacing = 0f, StretchChildren = true, ChildAlignment = Alignment.TopLeft }.On(info);

        var header = new ElementWidget { Name = "Header" }.AddTo(info);
        new RowLayout { Spacing = Spacing.Caption, SizeChildren = true }.On(header);
        hud.nameText = new TextWidget { Name = "Name", Font = FontScale.Large, BestFit = true, Grow = Vector2.UnitX, MinSize = Vector2.Zero }.AddTo(header);
        hud._element = new ChipWidget { Name = "Element", Caption = "", Color = Palette.Elements[0], Size = Sizes.Line(FontScale.Body) with { X = Sizes.ElementChip.X } }.AddTo(header);
        hud._elementName = hud._element.SceneObject.GetComponentInChildren<Label>();
        hud.levelText = new LevelTag { Name = "Level", Size = Sizes.Line(FontScale.Body) }.AddTo(header);

        var line = Sizes.Line(FontScale.Small);
        (hud.hpSlider, hud._lifeValue) = new Meter { Name = "Hp", Caption = Texts.Common.Hp, Style = HpBar, BarHeight = 18f, Size = line }.AddTo(info);
        (hud.staminaSlider, hud._staminaValue) = new Meter { Name = "Stamina", Caption = Texts.Common.Stamina, Style = StaminaBar, BarHeight = 14f, Size = line }.AddTo(info);

        // Each panel lights up on its own side's turn and dims on the other's.
        var dim = new ImageWidget { Name = "TurnDim", Color = Palette.TurnDim, Sprite = SpriteFactory.RoundedPanel(14), TakesClicks = false, Floats = true, Fill = Padding.Zero }.AddTo(panel);
        var turn = new ElementWidget { Name = "Turn" }.AddTo(info);
        new RowLayout { SizeChildren = true }.On(turn);
        var badge = new ChipWidget
        {
            Name = "TurnBadge", Caption = isPlayer ? Texts.Battle.PlayerTurn : Texts.Battle.EnemyTurn, Color = isPlayer ? Palette.PlayerTurn : Palette.EnemyTurn,
        }.AddTo(turn).SceneObject;
        hud._playerTurnFeedback = isPlayer ? badge : dim.SceneObject;
        hud._enemyTurnFeedback = isPlayer ? dim.SceneObject : badge;
        return new Status(hud, panel);
    }

    private static List<Image> PartyRow(Component canvas, Component row)
    {
        var photos = new ElementWidget { Name = "PartyPhotos" }.AddTo(row);
        new RowLayout { Spacing = Spacing.Caption }.On(photos);
        photos.SceneObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        // Its slots are empty until the battle puts the party's photos in.
        canvas.SceneObject.GetComponent<ShowOnBattleStart>()!.Hide(photos.SceneObject);
        var list = new List<Image>();
        for (var i = 0; i < 3; i++)
        {
            var frame = new ImageWidget { Name = "PartyPhoto" + i, Color = Palette.PartyPhotoFrame, Sprite = SpriteFactory.RoundedPanel(8), Size = new Vector2(PartyPhoto) }.AddTo(photos);
            // Clear until a monster's photo fills it, so a party of one or two leaves its slots dark.
            var photo = new ImageWidget { Name = "Photo", Color = Color.Clear, Fill = new Padding(3f) }.AddTo(frame);
            photo.PreserveAspect = true;
            list.Add(photo);
        }
        return list;
    }

    // Each boost has its fixed place, so one shown alone does not move.
    private static void Boosters(Component row)
    {
        var booster = new ElementWidget { Name = "Boosts", Size = new Vector2(3f * BoostChip.X + 2f * Spacing.Caption, BoostChip.Y) }.AddTo(row)
            .SceneObject.AddComponent<ActionsBoosterUI>();
        SceneObject Boost(string name, string caption, Color color, int place) => new ChipWidget
        {
            Name = name, Caption = caption, Color = color, Anchor = Alignment.TopLeft, At = new Vector2(place * (BoostChip.X + Spacing.Caption), 0f), Size = BoostChip,
        }.AddTo(booster).SceneObject;
        booster._phyAttackBooster = Boost("AttackBoost", Texts.Battle.AttackBoost, Palette.Physical, 0);
        booster._mgAttackBooster = Boost("MagicBoost", Texts.Battle.MagicBoost, Palette.Magical, 1);
        booster._defenseBooster = Boost("DefenseBoost", Texts.Battle.DefenseBoost, Palette.Defend, 2);
        foreach (var chip in new[] { booster._phyAttackBooster, booster._mgAttackBooster, booster._defenseBooster }) chip.SetActive(false);
    }

    private static Label Floating(Component canvas, string name, Vector2 at, int font, Color color, float width = 240f, float height = 96f)
    {
        TextWidget Number(string called, Color tint) => new()
        {
            Name = called, Font = font, Color = tint, Align = Alignment.Center, At = at, Size = new(width, height),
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
