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
    private static readonly GridLayout StatGrid = new() { Cell = Sizes.StatCell, Gap = new Vector2(Spacing.HudEdge, 2f), Columns = 2 };
    private static readonly GridLayout MoveGrid = new() { Cell = Sizes.StatCell with { Y = Sizes.MoveLine }, Gap = new Vector2(Spacing.HudEdge, Spacing.Caption + 2f), Columns = 2 };

    /// <summary>
    /// What the lobby binds of the details to the stage's model rig: the screen's controller, whose evolution the rig
    /// celebrates, the evolve button and the way back, which also clears the rig's models.
    /// </summary>
    public sealed record Parts(MonsterInfoDetails Details, Button Evolve, Button Back);

    /// <summary>Builds the screen with its camera on <paramref name="subject"/>, where the stage's model rig stands.</summary>
    public static Parts Build(GameContent content, Vector3 subject)
    {
        var canvas = CanvasController.Managed("MonsterDetail", CanvasType.MonsterDetail);
        DetailCamera(canvas, subject);
        // The right half of the window, whatever its shape.
        var side = new ImageWidget { Name = "Side", Color = Palette.DetailSide, Fill = Padding.Zero }.AddTo(canvas);
        side.Rect.Stretch(Vector2.UnitX / 2f, Vector2.One);

        // The right side is a column: name, level and element, description, stats, experience, evolution and moves;
        // the evolve control keeps to its bottom.
        new ColumnLayout { Spacing = Spacing.Caption, StretchChildren = true, Padding = new Padding(Spacing.ScreenEdge, Spacing.TitleTop, Spacing.ScreenEdge, Spacing.ScreenEdge) }.On(side);
        var details = canvas.SceneObject.AddComponent<MonsterInfoDetails>();
        details._playerData = content.PlayerData;
        details._monsterName = new TextWidget { Name = "Name", Font = FontScale.ScreenTitle, Color = Palette.Gold, BestFit = true, MinFont = FontScale.Emphasis }.AddTo(side);
        var identity = Line(side, "Identity");
        details._levelText = new LabelledValue
        {
            Name = "Level", Caption = Texts.Common.Level, Font = FontScale.Large, CaptionColor = Palette.Text, ValueColor = Palette.Text, Align = Alignment.Left,
            Size = Sizes.Line(FontScale.Large),
        }.AddTo(identity);
        details._monsterType = new TextWidget { Name = "Element", Font = FontScale.Large, Color = Palette.TextSoft, BestFit = true, Grow = Vector2.UnitX, MinSize = Vector2.Zero }.AddTo(identity);
        details._description = new TextWidget
        {
            Name = "Description", Font = FontScale.Small, Color = Palette.TextSoft, Wrap = true, BestFit = true, MinFont = FontScale.Micro,
            MaxSize = Sizes.MaxHeight(Sizes.DescriptionHeight), MinSize = Sizes.MaxHeight(Sizes.DescriptionHeight),
        }.AddTo(side);
        FavoriteButton(details, canvas, content.Icons);
        Stats(details, side);
        Experience(details, side);
        details._movesUpdate = Moves(side);
        var evolve = Evolve(details, side, content);
        return new Parts(details, evolve, StartSceneNavigation.BackButton(canvas, CanvasType.MonsterCollection));
    }

    // Draws over the main camera while the screen is shown, looking at the rig from the side the model faces;
    // aimed right of the model so that it stands in the open left half.
    private static void DetailCamera(Canvas canvas, Vector3 subject)
    {
        var camera = new SceneObject("DetailCamera", canvas.Transform).AddComponent<Camera>();
        var aim = subject + new Vector3(1.35f, 0.8f, 0f);
        camera.Transform.Position = aim + new Vector3(0f, 0.55f, -4.4f);
        camera.Transform.LookAt(aim);
        (camera.Depth, camera.Background) = (1, Palette.DetailCamera);
        // The model keeps to the open left half on a narrower window too.
        camera.SceneObject.AddComponent<ViewWidthFit>().FieldOfView = 40f;
    }

    // The star and "Favoritar" while the monster is not the favourite; the star and "Favorito" once it is. It sits
    // over the model's corner, as the wallet header covers the top of the right side.
    private static void FavoriteButton(MonsterInfoDetails details, Component canvas, IconSet icons)
    {
        var favorite = new ButtonWidget
        {
            Name = "FavoriteButton", Caption = "", Style = SecondaryButton, Anchor = Alignment.TopLeft, At = new Vector2(Spacing.ScreenEdge), Size = Sizes.FavoriteButton,
        }.AddTo(canvas);
        var star = StartSceneCards.Star(details, favorite, icons, button: false);
        RectTransform.Of(star).Place(Alignment.Left, new Vector2(Spacing.Caption, 0f), new Vector2(Sizes.Star));
        // The caption fills the rest of the button; the filled star's own caption lies over it, so it shows with it.
        var caption = new Vector2(Sizes.FavoriteButton.X - Sizes.Star - 3f * Spacing.Caption, Sizes.Star);
        details._favotireText = new TextWidget
        {
            Name = "MakeFavorite", Text = Texts.Detail.MakeFavorite, Anchor = Alignment.Left, At = new Vector2(Sizes.Star + 2f * Spacing.Caption, 0f), Size = caption, BestFit = true,
        }.AddTo(favorite).SceneObject;
        new TextWidget
        {
            Name = "IsFavorite", Text = Texts.Detail.IsFavorite, Color = Palette.Gold, Anchor = Alignment.Left, At = new Vector2(Sizes.Star + Spacing.Caption, 0f), Size = caption, BestFit = true,
        }.AddTo(details._starElement!.GetComponent<Image>()!);
        favorite.onClick.AddListener(details.ChangeFavoriteMonster);
    }

    private static void Stats(MonsterInfo details, Component side)
    {
        var grid = new ElementWidget { Name = "Stats" }.AddTo(side);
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
        new RowLayout { Spacing = Spacing.Caption, ChildAlignment = Alignment.Left, SizeChildren = true }.On(cell);
        new TextWidget { Name = "Caption", Text = caption, Color = Palette.TextSoft, BestFit = true, Grow = Vector2.UnitX, MinSize = Vector2.Zero }.AddTo(cell);
        return new TextWidget { Name = "Value", Font = FontScale.Emphasis, Align = Alignment.Right }.AddTo(cell);
    }

    // A row of the side: a caption and what goes with it, side by side.
    private static RectTransform Line(Component side, string name)
    {
        var line = new ElementWidget { Name = name }.AddTo(side);
        new RowLayout { Spacing = Spacing.Stack, ChildAlignment = Alignment.Left, SizeChildren = true }.On(line);
        return line;
    }

    private static void Experience(MonsterInfo details, Component side)
    {
        var experience = Line(side, "ExpLine");
        new TextWidget { Name = "ExpCaption", Text = Texts.Detail.Experience, Color = Palette.TextSoft, Size = Sizes.DetailCaption, MinSize = Sizes.DetailCaption }.AddTo(experience);
        details._expToNextLevelBar = new BarWidget { Name = "ExpBar", Style = ExperienceBar, Size = Vector2.UnitY * Sizes.Bar, Grow = Vector2.UnitX, MaxSize = Sizes.MaxHeight(Sizes.Bar) }.AddTo(experience);
        var evolve = Line(side, "EvolveLine");
        details._evolveCaption = new TextWidget { Name = "EvolveCaption", Text = Texts.Detail.EvolvesAt, Color = Palette.TextSoft, Size = Sizes.DetailCaption, MinSize = Sizes.DetailCaption }.AddTo(evolve);
        details._levelToEvolve = new TextWidget { Name = "EvolveLevel", Color = Palette.Gold, BestFit = true, Grow = Vector2.UnitX, MinSize = Vector2.Zero }.AddTo(evolve);
    }

    // The move panel, filled by the battle screen controller's move filling: name, stamina cost and category of each move.
    private static ScreenInfoUpate Moves(Component side)
    {
        new TextWidget { Name = "MovesTitle", Text = Texts.Detail.Moves, Font = FontScale.Emphasis, Color = Palette.Gold, BestFit = true, MinFont = FontScale.Body }.AddTo(side);
        var grid = new ElementWidget { Name = "Moves" }.AddTo(side);
        MoveGrid.On(grid);
        var moves = side.SceneObject.AddComponent<ScreenInfoUpate>();
        for (var i = 0; i < MoveSlots; i++)
        {
            // A card to read, not to press: never interactable, and not greyed for it.
            var slot = new ButtonWidget { Name = "Move" + (i + 1), Style = CardButton, Size = MoveGrid.Cell }.AddTo(grid);
            slot.Interactable = false;
            slot.Colors = slot.Colors with { Disabled = slot.Colors.Normal };
            slot.Caption!.SceneObject.SetActive(false);
            new RowLayout { Spacing = Spacing.Caption, ChildAlignment = Alignment.Left, SizeChildren = true, Padding = new Padding(Spacing.Stack - 2f, 0f, Spacing.Caption * 2f, 0f) }.On(slot);
            moves.moveButtons.Add(slot);
            moves.moveNames.Add(new TextWidget { Name = "MoveName", BestFit = true, Grow = Vector2.UnitX, MinSize = Vector2.Zero }.AddTo(slot));
            moves.physicalAttack.Add(new ChipWidget { Name = "Physical", Caption = Texts.Common.Physical, Color = Palette.Physical, Size = Sizes.MoveChip }.AddTo(slot).SceneObject);
            moves.magicAttack.Add(new ChipWidget { Name = "Magical", Caption = Texts.Common.Magical, Color = Palette.Magical, Size = Sizes.MoveChip }.AddTo(slot).SceneObject);
            moves.staminaCost.Add(new TextWidget { Name = "Cost", Font = FontScale.Body, Color = Palette.Stamina, Align = Alignment.Right }.AddTo(slot));
        }
        return moves;
    }

    // The evolve button, shown for a species that evolves, with the stones left beside its caption; its component
    // sits on an object that stays shown, so it checks every monster the screen opens on.
    private static Button Evolve(MonsterInfoDetails details, Component side, GameContent content)
    {
        var holder = new ElementWidget
        {
            Name = "Evolve", Floats = true, Anchor = Alignment.Bottom, At = -Vector2.UnitY * Spacing.ScreenEdge, Size = Vector2.UnitY * Sizes.WideButton.Y,
            Stretch = Axes.Horizontal, Margin = new Padding(Spacing.ScreenEdge, 0f, Spacing.ScreenEdge, 0f),
        }.AddTo(side);
        new RowLayout { Spacing = Spacing.Row, ChildAlignment = Alignment.Left, SizeChildren = true }.On(holder);
        var button = new ButtonWidget
        {
            Name = "EvolveButton", Caption = Texts.Detail.Evolve, Style = PrimaryButton with { Font = FontScale.Control }, Size = Sizes.WideButton,
        }.AddTo(holder);
        button.Caption!.Rect.Fill(new Padding(16f, 0f, 110f, 0f));
        new IconWidget { Name = "Stone", Sprite = content.Icons.Stone, Anchor = Alignment.Right, At = new Vector2(-Sizes.EvolveStone - 16f, 0f), Size = new Vector2(Sizes.EvolveStone) }.AddTo(button);
        var count = new TextWidget { Name = "Stones", Font = FontScale.Emphasis, Anchor = Alignment.Right, At = new Vector2(-Spacing.Stack, 0f), Size = new Vector2(Sizes.EvolveStone, Sizes.EvolveStone) }.AddTo(button);
        count.SceneObject.AddComponent<PlayerStatsUpdate>()._intValue = content.PlayerData.CardEvolveAmount;
        new TextWidget
        {
            Name = "EvolveHint", Text = Texts.Detail.EvolveHint, Font = FontScale.Small, Color = Palette.TextSoft, Wrap = true, BestFit = true, MinFont = FontScale.Micro,
            Grow = Vector2.UnitX, MinSize = Vector2.Zero, MaxSize = Sizes.MaxHeight(Sizes.WideButton.Y),
        }.AddTo(holder);
        // The hint before the button, at the left.
        holder.Transform.GetChild(0).SetAsLastSibling();
        var evolve = holder.SceneObject.AddComponent<EvolveButton>();
        (evolve._playerData, evolve._evolveStone, evolve._evolveBtn, evolve._monsterDetails) = (content.PlayerData, content.PlayerData.CardEvolveAmount, button, details);
        button.onClick.AddListener(evolve.EvolveMonster);
        return button;
    }
}
