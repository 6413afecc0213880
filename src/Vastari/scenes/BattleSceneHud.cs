using System.Numerics;
using Vastari.Platform;
using static Vastari.BattleSceneStyle;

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
        var canvas = Screen("HUD", 0);
        var (player, enemy) = StatusPanels(canvas, playerUnit, enemyUnit);
        // On a backing of its own: the sky behind it is nearly as light as the gold.
        var titleBack = Panel(canvas, "LevelTitleBack", Alignment.Top, new Vector2(0f, 14f), new Vector2(220f, 44f));
        Text(titleBack, "LevelTitle", title, 26, Alignment.Center, Vector2.Zero, new Vector2(210f, 36f), Alignment.Center, Gold).BestFit = true;

        var photos = PartyRow(canvas);
        Boosters(canvas);
        var critical = Chip(canvas, "CriticalMarker", "Golpe crítico!", Alignment.TopRight, new Vector2(-16f, 156f), new Vector2(170f, 30f), new Color(0.95f, 0.45f, 0.1f));
        critical.SetActive(false);

        // Floating numbers sit over the models: the enemy's on the right, the player's on the left.
        player.playerDamage = Floating(canvas, "PlayerDamage", new Vector2(220f, 262f), 70, Color.Red);
        player.playerHeal = Floating(canvas, "PlayerHeal", new Vector2(220f, 200f), 60, HealGreen);
        enemy.enemyDamage = Floating(canvas, "EnemyDamage", new Vector2(760f, 250f), 70, Color.Red);
        enemy.enemyHeal = Floating(canvas, "EnemyHeal", new Vector2(760f, 190f), 60, HealGreen);
        Word(canvas, "PlayerWord", new Vector2(190f, 344f), enemyPanel: false, enemyUnit);
        Word(canvas, "EnemyWord", new Vector2(730f, 330f), enemyPanel: true, playerUnit);
        // The drivers' camera effect: a brief white flash over the arena, for authored animation events.
        var flash = Ui.CreateImage(canvas, "CameraFlash", new Color(1f, 1f, 1f, 0.35f));
        flash.RaycastTarget = false;
        flash.SceneObject.SetActive(false);
        return new Parts(canvas, player, enemy, critical, photos, flash.SceneObject);
    }

    /// <summary>
    /// Both sides' status panels in their corners of <paramref name="canvas"/>. Their frames show once the battle has
    /// been set up and has filled them, through a <see cref="ShowOnBattleStart"/> on the canvas.
    /// </summary>
    public static (BattleHUD Player, BattleHUD Enemy) StatusPanels(Component canvas, BattleUnit playerUnit, BattleUnit enemyUnit)
    {
        var player = StatusPanel(canvas, "PlayerStatus", isPlayer: true, Alignment.TopLeft, new Vector2(16f, 16f), playerUnit, enemyUnit);
        var enemy = StatusPanel(canvas, "EnemyStatus", isPlayer: false, Alignment.TopRight, new Vector2(-16f, 16f), playerUnit, enemyUnit);
        canvas.SceneObject.AddComponent<ShowOnBattleStart>().Hide(player.Transform.GetChild(0).SceneObject, enemy.Transform.GetChild(0).SceneObject);
        return (player, enemy);
    }

    /// <summary>
    /// A status panel with every authored widget of <see cref="BattleHUD"/>; usable on its own by headless tests. The
    /// component sits on an element of its own, so its hooks are subscribed from the scene's start even while the
    /// frame with the widgets (the element's first child) is hidden.
    /// </summary>
    public static BattleHUD StatusPanel(Component parent, string name, bool isPlayer, Alignment anchor, Vector2 position, BattleUnit playerUnit, BattleUnit enemyUnit)
    {
        var holder = Ui.CreateElement(parent, name).Place(anchor, position, PanelSize);
        var panel = Panel(holder, "Frame", Alignment.Center, Vector2.Zero, PanelSize);
        var hud = holder.SceneObject.AddComponent<BattleHUD>();
        hud.isPlayer = isPlayer;
        hud.playerUnit = playerUnit;
        hud.enemyUnit = enemyUnit;

        var frame = Ui.CreateImage(panel, "PhotoFrame", new Color(0.2f, 0.25f, 0.38f), SpriteFactory.RoundedPanel(10));
        frame.Rect.Place(Alignment.TopLeft, new Vector2(14f, 14f), new Vector2(104f, 104f));
        var photo = Ui.CreateImage(frame, "Photo", Color.White);
        photo.Rect.Fill(new Padding(2f));
        photo.PreserveAspect = true;
        photo.SceneObject.AddComponent<PhotoHitFlash>();
        hud._monsterPhoto = photo;

        hud.nameText = Text(panel, "Name", "", 26, Alignment.TopLeft, new Vector2(132f, 10f), new Vector2(220f, 34f));
        hud.nameText.BestFit = true;
        Text(panel, "LevelPrefix", "Nv.", 18, Alignment.TopLeft, new Vector2(358f, 16f), new Vector2(34f, 26f), color: TextSoft);
        hud.levelText = Text(panel, "Level", "", 24, Alignment.TopLeft, new Vector2(390f, 12f), new Vector2(44f, 30f), color: Gold);

        Text(panel, "HpCaption", "PV", 18, Alignment.TopLeft, new Vector2(132f, 50f), new Vector2(36f, 24f), color: TextSoft);
        hud.hpSlider = Bar(panel, "HpBar", new Vector2(168f, 54f), new Vector2(200f, 18f), HpFill);
        hud._lifeValue = Text(panel, "HpValue", "", 20, Alignment.TopLeft, new Vector2(374f, 49f), new Vector2(60f, 26f), Alignment.Right);

        Text(panel, "StaminaCaption", "EN", 18, Alignment.TopLeft, new Vector2(132f, 80f), new Vector2(36f, 24f), color: TextSoft);
        hud.staminaSlider = Bar(panel, "StaminaBar", new Vector2(168f, 85f), new Vector2(200f, 14f), StaminaFill);
        hud._staminaValue = Text(panel, "StaminaValue", "", 20, Alignment.TopLeft, new Vector2(374f, 78f), new Vector2(60f, 26f), Alignment.Right);

        // Each panel lights up on its own side's turn and dims on the other's.
        var dim = Ui.CreateImage(panel, "TurnDim", new Color(0f, 0f, 0f, 0.35f), SpriteFactory.RoundedPanel(14));
        dim.RaycastTarget = false;
        var badge = Chip(panel, "TurnBadge", isPlayer ? "Sua vez!" : "Vez do inimigo", Alignment.TopLeft, new Vector2(132f, 104f),
            new Vector2(150f, 24f), isPlayer ? new Color(0.85f, 0.62f, 0.1f) : new Color(0.78f, 0.22f, 0.2f));
        hud._playerTurnFeedback = isPlayer ? badge : dim.SceneObject;
        hud._enemyTurnFeedback = isPlayer ? dim.SceneObject : badge;
        return hud;
    }

    private static List<Image> PartyRow(Component canvas)
    {
        var row = Ui.CreateElement(canvas, "PartyPhotos").Place(Alignment.TopLeft, new Vector2(16f, 156f), new Vector2(180f, 52f));
        // Its slots are empty until the battle puts the party's photos in.
        canvas.SceneObject.GetComponent<ShowOnBattleStart>()!.Hide(row.SceneObject);
        var photos = new List<Image>();
        for (var i = 0; i < 3; i++)
        {
            var frame = Ui.CreateImage(row, "PartyPhoto" + i, new Color(0.1f, 0.13f, 0.22f, 0.85f), SpriteFactory.RoundedPanel(8));
            frame.Rect.Place(Alignment.TopLeft, new Vector2(i * 58f, 0f), new Vector2(52f, 52f));
            // Clear until a monster's photo fills it, so a party of one or two leaves its slots dark.
            var photo = Ui.CreateImage(frame, "Photo", Color.Clear);
            photo.Rect.Fill(new Padding(3f));
            photo.PreserveAspect = true;
            photos.Add(photo);
        }
        return photos;
    }

    private static void Boosters(Component canvas)
    {
        var booster = Ui.CreateElement(canvas, "Boosts").Place(Alignment.TopLeft, new Vector2(200f, 166f), new Vector2(250f, 30f)).SceneObject.AddComponent<ActionsBoosterUI>();
        booster._phyAttackBooster = Chip(booster, "AttackBoost", "ATQ+", Alignment.TopLeft, Vector2.Zero, new Vector2(76f, 30f), Physical);
        booster._mgAttackBooster = Chip(booster, "MagicBoost", "MAG+", Alignment.TopLeft, new Vector2(84f, 0f), new Vector2(76f, 30f), Magical);
        booster._defenseBooster = Chip(booster, "DefenseBoost", "DEF+", Alignment.TopLeft, new Vector2(168f, 0f), new Vector2(76f, 30f), DefendGreen);
        foreach (var chip in new[] { booster._phyAttackBooster, booster._mgAttackBooster, booster._defenseBooster }) chip.SetActive(false);
    }

    /// <summary>A small coloured tag with a caption.</summary>
    public static SceneObject Chip(Component parent, string name, string caption, Alignment anchor, Vector2 position, Vector2 size, Color color)
    {
        var chip = Ui.CreateImage(parent, name, color, SpriteFactory.RoundedPanel(8));
        chip.Rect.Place(anchor, position, size);
        chip.RaycastTarget = false;
        var label = Ui.CreateLabel(chip, "Text", caption, 18, Alignment.Center);
        label.BestFit = true;
        label.Wrap = false;
        return chip.SceneObject;
    }

    private static Label Floating(Component canvas, string name, Vector2 at, int size, Color color, float width = 240f, float height = 96f)
    {
        var shadow = Text(canvas, name + "Shadow", "", size, Alignment.TopLeft, at, new Vector2(width, height), Alignment.Center, Color.Black);
        shadow.SceneObject.SetActive(false);
        var label = Text(canvas, name, "", size, Alignment.TopLeft, at, new Vector2(width, height), Alignment.Center, color);
        label.SceneObject.AddComponent<FloatingNumber>().shadow = shadow;
        label.SceneObject.SetActive(false);
        return label;
    }

    private static void Word(Component canvas, string name, Vector2 at, bool enemyPanel, BattleUnit attacker)
    {
        var label = Floating(canvas, name, at, 28, Gold, 300f, 40f);
        // The word's listener sits on the always-shown canvas, as the label itself hides between hits.
        var word = canvas.SceneObject.AddComponent<EffectivenessWord>();
        word.enemyPanel = enemyPanel;
        word.attacker = attacker;
        word.word = label;
    }
}
