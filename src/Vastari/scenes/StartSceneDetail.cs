using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The detail screen of a collection monster: its model on the detail camera at the left, and at the right its
/// name, level, element, description, every stat, experience, evolution level, moves, the favourite button and
/// the evolve button with the stone count. Leaving it removes the detail models and shows the stage's again.
/// </summary>
internal static class StartSceneDetail
{
    private const int MoveSlots = 4;
    private static readonly GridLayout StatGrid = new() { Cell = new(280f, 34f), Gap = new(16f, 4f), Columns = 2 };
    private static readonly GridLayout MoveGrid = new() { Cell = new(280f, 44f), Gap = new(16f, 8f), Columns = 2 };

    public static void Build(GameContent content, SceneObject detailRig)
    {
        var canvas = UiScreens.Managed("MonsterDetail", CanvasType.MonsterDetail);
        DetailCamera(canvas, detailRig);
        var side = new ImageWidget { Name = "Side", Color = Palette.DetailSide, Anchor = Alignment.Right, Size = new(640f, 720f) }.AddTo(canvas);
        side.Rect.Stretch(new Vector2(0.5f, 0f), Vector2.One);

        var details = canvas.SceneObject.AddComponent<MonsterInfoDetails>();
        details._playerData = content.PlayerData;
        details._monsterName = new TextWidget
        {
            Name = "Name", Font = FontScale.ScreenTitle, Color = Palette.Gold, BestFit = true, Anchor = Alignment.TopLeft, At = new(24f, 18f), Size = new(420f, 56f),
        }.AddTo(side);
        new TextWidget { Name = "LevelCaption", Text = Texts.Common.Level, Font = FontScale.Large, Anchor = Alignment.TopLeft, At = new(24f, 80f), Size = new(76f, 32f) }.AddTo(side);
        details._levelText = new TextWidget { Name = "Level", Font = FontScale.Large, Anchor = Alignment.TopLeft, At = new(100f, 80f), Size = new(80f, 32f) }.AddTo(side);
        details._monsterType = new TextWidget
        {
            Name = "Element", Font = FontScale.Large, Color = Palette.TextSoft, Anchor = Alignment.TopLeft, At = new(190f, 80f), Size = new(220f, 32f),
        }.AddTo(side);
        details._description = new TextWidget
        {
            Name = "Description", Font = FontScale.Small, Color = Palette.TextSoft, Wrap = true, BestFit = true, MinFont = FontScale.Micro,
            Anchor = Alignment.TopLeft, At = new(24f, 118f), Size = new(592f, 56f),
        }.AddTo(side);
        FavoriteButton(details, canvas, content.Icons);
        Stats(details, side);
        Experience(details, side);
        details._movesUpdate = Moves(side);
        Evolve(details, side, content, detailRig);

        var back = StartSceneNavigation.BackButton(canvas, CanvasType.MonsterCollection);
        back.onClick.AddListener(() => GameController.Instance?.ClearMonsterModels());
    }

    // Draws over the main camera while the screen is shown, looking at the rig from the side the model faces;
    // aimed right of the model so that it stands in the open left half.
    private static void DetailCamera(Canvas canvas, SceneObject rig)
    {
        var camera = new SceneObject("DetailCamera", canvas.Transform).AddComponent<Camera>();
        var aim = rig.Transform.Position + new Vector3(1.35f, 0.8f, 0f);
        camera.Transform.Position = aim + new Vector3(0f, 0.55f, -4.4f);
        camera.Transform.LookAt(aim);
        (camera.FieldOfView, camera.Depth, camera.Background) = (40f, 1, Palette.DetailCamera);
    }

    // The star and "Favoritar" while the monster is not the favourite; the star and "Favorito" once it is. It sits
    // over the model's corner, as the wallet header covers the top of the right side.
    private static void FavoriteButton(MonsterInfoDetails details, Component canvas, IconSet icons)
    {
        var favorite = new ButtonWidget
        {
            Name = "FavoriteButton", Caption = "", Style = SecondaryButton, Anchor = Alignment.TopLeft, At = new(Spacing.ScreenEdge, Spacing.ScreenEdge), Size = new(170f, 56f),
        }.AddTo(canvas);
        var star = StartSceneCards.Star(details, favorite, icons, button: false);
        RectTransform.Of(star).Place(Alignment.Left, new(6f, 0f), new(44f, 44f));
        details._favotireText = new TextWidget
        {
            Name = "MakeFavorite", Text = Texts.Detail.MakeFavorite, Anchor = Alignment.Left, At = new(56f, 0f), Size = new(106f, 40f), BestFit = true,
        }.AddTo(favorite).SceneObject;
        // Beside the filled star, so it shows with it.
        new TextWidget
        {
            Name = "IsFavorite", Text = Texts.Detail.IsFavorite, Color = Palette.Gold, Anchor = Alignment.Left, At = new(50f, 0f), Size = new(106f, 40f), BestFit = true,
        }.AddTo(details._starElement!.GetComponent<Image>()!);
        favorite.onClick.AddListener(details.ChangeFavoriteMonster);
    }

    private static void Stats(MonsterInfo details, Component side)
    {
        var grid = new ElementWidget { Name = "Stats", Anchor = Alignment.TopLeft, At = new(24f, 180f), Size = new(592f, 114f) }.AddTo(side);
        StatGrid.On(grid);
        details._maxHp = Stat(grid, "HP", Texts.Detail.Hp);
        details._stamina = Stat(grid, "Stamina", Texts.Detail.Stamina);
        details._phyAttack = Stat(grid, "Attack", Texts.Detail.Attack);
        details._phyDefense = Stat(grid, "Defense", Texts.Detail.Defense);
        details._mgAttack = Stat(grid, "MgAttack", Texts.Detail.MagicAttack);
        details._mgDefense = Stat(grid, "MgDefense", Texts.Detail.MagicDefense);
    }

    // A stat's caption and value in one cell of the grid; returns the value's label.
    private static Label Stat(Component grid, string name, string caption)
    {
        var cell = new ElementWidget { Name = name, Size = StatGrid.Cell }.AddTo(grid);
        new TextWidget { Name = "Caption", Text = caption, Color = Palette.TextSoft, Anchor = Alignment.Left, Size = new(190f, 32f) }.AddTo(cell);
        return new TextWidget { Name = "Value", Font = FontScale.Emphasis, Align = Alignment.Right, Anchor = Alignment.Right, Size = new(90f, 32f) }.AddTo(cell);
    }

    private static void Experience(MonsterInfo details, Component side)
    {
        new TextWidget { Name = "ExpCaption", Text = Texts.Detail.Experience, Color = Palette.TextSoft, Anchor = Alignment.TopLeft, At = new(24f, 300f), Size = new(200f, 30f) }.AddTo(side);
        details._expToNextLevelBar = new BarWidget { Name = "ExpBar", Style = ExperienceBar, Anchor = Alignment.TopLeft, At = new(230f, 308f), Size = new(386f, 16f) }.AddTo(side);
        new TextWidget { Name = "EvolveCaption", Text = Texts.Detail.EvolvesAt, Color = Palette.TextSoft, Anchor = Alignment.TopLeft, At = new(24f, 336f), Size = new(200f, 30f) }.AddTo(side);
        details._levelToEvolve = new TextWidget
        {
            Name = "EvolveLevel", Color = Palette.Gold, Anchor = Alignment.TopLeft, At = new(230f, 336f), Size = new(200f, 30f),
        }.AddTo(side);
    }

    // The move panel, filled by the battle screen controller's move filling: name, stamina cost and category of each move.
    private static ScreenInfoUpate Moves(Component side)
    {
        new TextWidget { Name = "MovesTitle", Text = Texts.Detail.Moves, Font = FontScale.Emphasis, Color = Palette.Gold, Anchor = Alignment.TopLeft, At = new(24f, 376f), Size = new(300f, 34f) }.AddTo(side);
        var grid = new ElementWidget { Name = "Moves", Anchor = Alignment.TopLeft, At = new(24f, 414f), Size = new(592f, 96f) }.AddTo(side);
        MoveGrid.On(grid);
        var moves = side.SceneObject.AddComponent<ScreenInfoUpate>();
        for (var i = 0; i < MoveSlots; i++)
        {
            // A card to read, not to press: never interactable, and not greyed for it.
            var slot = new ButtonWidget { Name = "Move" + (i + 1), Style = CardButton, Size = MoveGrid.Cell }.AddTo(grid);
            slot.Interactable = false;
            slot.Colors = slot.Colors with { Disabled = slot.Colors.Normal };
            moves.moveButtons.Add(slot);
            moves.moveNames.Add(new TextWidget { Name = "MoveName", BestFit = true, Anchor = Alignment.Left, At = new(12f, 0f), Size = new(128f, 36f) }.AddTo(slot));
            moves.physicalAttack.Add(new ChipWidget { Name = "Physical", Caption = Texts.Common.Physical, Color = Palette.Physical, Anchor = Alignment.Right, At = new(-70f, 0f), Size = new(64f, 26f) }.AddTo(slot).SceneObject);
            moves.magicAttack.Add(new ChipWidget { Name = "Magical", Caption = Texts.Common.Magical, Color = Palette.Magical, Anchor = Alignment.Right, At = new(-70f, 0f), Size = new(64f, 26f) }.AddTo(slot).SceneObject);
            moves.staminaCost.Add(new TextWidget
            {
                Name = "Cost", Font = FontScale.Body, Color = Palette.Stamina, Align = Alignment.Right, Anchor = Alignment.Right, At = new(-10f, 0f), Size = new(54f, 30f),
            }.AddTo(slot));
        }
        return moves;
    }

    // The evolve button, shown for a species that evolves, with the stones left beside its caption; its component
    // sits on an object that stays shown, so it checks every monster the screen opens on.
    private static void Evolve(MonsterInfoDetails details, Component side, GameContent content, SceneObject detailRig)
    {
        var holder = new ElementWidget { Name = "Evolve", Anchor = Alignment.Bottom, At = new(0f, -24f), Size = new(592f, 80f) }.AddTo(side);
        var button = new ButtonWidget
        {
            Name = "EvolveButton", Caption = Texts.Detail.Evolve, Style = PrimaryButton with { Font = FontScale.Control }, Anchor = Alignment.Right, Size = new(300f, 72f),
        }.AddTo(holder);
        button.Caption!.Rect.Fill(new Padding(16f, 0f, 110f, 0f));
        new IconWidget { Name = "Stone", Sprite = content.Icons.Stone, Anchor = Alignment.Right, At = new(-60f, 0f), Size = new(44f, 44f) }.AddTo(button);
        var count = new TextWidget { Name = "Stones", Font = FontScale.Emphasis, Anchor = Alignment.Right, At = new(-12f, 0f), Size = new(46f, 40f) }.AddTo(button);
        count.SceneObject.AddComponent<PlayerStatsUpdate>()._intValue = content.PlayerData.CardEvolveAmount;
        new TextWidget
        {
            Name = "EvolveHint", Text = Texts.Detail.EvolveHint, Font = FontScale.Small, Color = Palette.TextSoft, Wrap = true,
            Anchor = Alignment.Left, Size = new(270f, 60f),
        }.AddTo(holder);
        var evolve = holder.SceneObject.AddComponent<EvolveButton>();
        (evolve._playerData, evolve._evolveStone, evolve._evolveBtn, evolve._monsterDetails) = (content.PlayerData, content.PlayerData.CardEvolveAmount, button, details);
        button.onClick.AddListener(evolve.EvolveMonster);
        // The old form celebrates while it waits to be swapped for the new one.
        button.onClick.AddListener(() => detailRig.GetComponentInChildren<Animator>()?.SetTrigger("celebrate"));
    }
}
