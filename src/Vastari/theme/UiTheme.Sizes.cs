using System.Numerics;

namespace Vastari;

public static partial class UiTheme
{
    /// <summary>Sizes of the controls that recur across screens, in canvas units.</summary>
    public static class Sizes
    {
        /// <summary>A line of text in <paramref name="font"/> with a little room (<paramref name="leading"/> times the font): a strip's height, no width of its own.</summary>
        public static Vector2 Line(float font, float leading = 1.25f) => new(0f, font * leading);

        /// <summary>A largest size of <paramref name="height"/> with no limit on the width, for an element that grows across its row.</summary>
        public static Vector2 MaxHeight(float height) => new(-1f, height);

        /// <summary>A menu's buttons (the pause menu's entries).</summary>
        public static readonly Vector2 MenuButton = new(320f, 60f);

        /// <summary>The two choices along the bottom of an end screen.</summary>
        public static readonly Vector2 ChoiceButton = new(300f, 62f);

        /// <summary>A party member's card on the win screen.</summary>
        public static readonly Vector2 VictoryCard = new(250f, 250f);

        /// <summary>A monster's portrait in its element's frame on a card.</summary>
        public static readonly Vector2 CardPortrait = new(96f, 124f);

        /// <summary>The height of a thin bar: experience under a card's level.</summary>
        public const float ThinBar = 10f;

        /// <summary>A chip's height: tags on cards and panels.</summary>
        public const float ChipHeight = 24f;

        /// <summary>How far a tab on a card's edge reaches past it.</summary>
        public const float TabOverhang = 12f;

        /// <summary>A reserve's slot on the battle's party panel, and its photo.</summary>
        public static readonly Vector2 PartySlot = new(340f, 210f);
        public static readonly Vector2 PartyPhoto = new(120f, 120f);

        /// <summary>A battle status panel's photo in its frame.</summary>
        public static readonly Vector2 StatusPhoto = new(104f, 104f);

        /// <summary>A page tab's button (the shop's two).</summary>
        public static readonly Vector2 Tab = new(170f, 60f);

        /// <summary>A shop offer's card, a gem pack's, and the purchase confirmation's panel.</summary>
        public static readonly Vector2 OfferCard = new(176f, 196f);
        public static readonly Vector2 GemPack = new(176f, 150f);
        public static readonly Vector2 BuyPanel = new(560f, 340f);

        /// <summary>The height of the shop's pages, between its tabs and "Voltar".</summary>
        public const float StorePage = 476f;

        /// <summary>The shop's restore control.</summary>
        public static readonly Vector2 RestoreButton = new(240f, 50f);

        /// <summary>The largest icons of a shop offer, of a gem pack and beside a price.</summary>
        public const float OfferIcon = 68f;
        public const float PackIcon = 48f;
        public const float PriceIcon = 32f;

        /// <summary>The details' description box, its captions' width, the evolve button's stone, a move's category chip.</summary>
        public const float DescriptionHeight = 56f;
        public static readonly Vector2 DetailCaption = new(200f, 30f);
        public const float EvolveStone = 44f;
        public static readonly Vector2 MoveChip = new(64f, 26f);

        /// <summary>The favourite button on the details, and a star's size on it and on cards.</summary>
        public static readonly Vector2 FavoriteButton = new(170f, 56f);
        public const float Star = 44f;

        /// <summary>A settings panel's width, a volume's caption width and icon, a slider's height, an option's button.</summary>
        public const float SidePanel = 580f;
        public const float VolumeCaption = 130f;
        public const float VolumeIcon = Icon;
        public const float Slider = 24f;
        public static readonly Vector2 OptionButton = new(500f, 64f);

        /// <summary>The height of a bar beside its caption.</summary>
        public const float Bar = 16f;

        /// <summary>An item's icon in a list entry.</summary>
        public static readonly Vector2 ItemIcon = new(58f, 58f);

        /// <summary>"Voltar" at the bottom of a pop-up panel.</summary>
        public static readonly Vector2 PanelBackButton = new(200f, 52f);

        /// <summary>A wide button in a screen's corner: the way on from the eggs, evolving.</summary>
        public static readonly Vector2 WideButton = new(300f, 72f);

        /// <summary>The egg counter in the egg screen's corner.</summary>
        public static readonly Vector2 CounterButton = new(200f, 72f);

        /// <summary>An icon beside a caption or on a button.</summary>
        public const float Icon = 52f;

        /// <summary>The hatchling's portrait and the width of its card's lines.</summary>
        public static readonly Vector2 HatchPortrait = new(150f, 200f);
        public const float HatchLine = 380f;

        /// <summary>The level pop-up's two choices.</summary>
        public static readonly Vector2 PopUpChoice = new(260f, 70f);

        /// <summary>A monster's card in the lobby's lists, its frame, the width of its lines, and its star button.</summary>
        public static readonly Vector2 MonsterCard = new(200f, 272f);
        public static readonly Vector2 CardFrame = new(120f, 160f);
        public const float CardLine = 184f;
        public const float StarButton = 48f;

        /// <summary>A party slot's card (the member's, or the add button in its place).</summary>
        public static readonly Vector2 PartyCard = new(240f, 320f);

        /// <summary>The height of the lobby's scrolling lists of cards, under the hint; they span the screen but for its side margins.</summary>
        public const float CardList = 480f;

        /// <summary>The bag screen's details width (its list takes the rest), a tile of its list, the tile's icon and the width of its amounts.</summary>
        public const float BagDetail = 480f;
        public static readonly Vector2 BagTile = new(600f, 112f);
        public const float TileIcon = 80f;
        public const float TileAmount = 110f;

        /// <summary>The shop's confirmation: its choices and the currency's icon.</summary>
        public static readonly Vector2 ConfirmChoice = new(220f, 70f);
        /// <summary>A yes-or-no question's panel.</summary>
        public static readonly Vector2 ConfirmPanel = new(600f, 260f);
        public const float ConfirmIcon = 46f;

        /// <summary>The stage's favourite panel and the animation buttons under it.</summary>
        public static readonly Vector2 FavoritePanel = new(360f, 160f);
        public static readonly Vector2 AnimationButton = new(113f, 52f);

        /// <summary>The wallet header and one amount in it.</summary>
        public static readonly Vector2 Wallet = new(248f, 88f);
        public static readonly Vector2 WalletAmount = new(110f, 33f);

        /// <summary>The battle: the status panel, the level's title, a boost chip, the action bar's height, a move slot, a
        /// command, a move's category chip, a bag entry, the party and bag panels, the waiting strip, the presentation's
        /// banner width, and the win and lose panels.</summary>
        public static readonly Vector2 StatusPanel = new(440f, 132f);
        public static readonly Vector2 LevelTitle = new(220f, 44f);
        public static readonly Vector2 BoostChip = new(76f, 30f);
        public const float ActionBar = 190f;
        public static readonly Vector2 MoveSlot = new(408f, 66f);
        public static readonly Vector2 Command = new(186f, 66f);
        public static readonly Vector2 CategoryChip = new(60f, 30f);
        /// <summary>A move's or a monster's element tag, wide enough for "Venenoso".</summary>
        public static readonly Vector2 ElementChip = new(86f, 30f);
        /// <summary>A move's "×2" or "×½" against the enemy.</summary>
        public static readonly Vector2 EffectMark = new(40f, 30f);
        public static readonly Vector2 BagEntry = new(236f, 78f);
        public static readonly Vector2 BattlePanel = new(780f, 400f);
        public static readonly Vector2 WaitStrip = new(320f, 44f);
        public const float Banner = 760f;
        public static readonly Vector2 WinPanel = new(960f, 600f);
        public static readonly Vector2 LosePanel = new(720f, 340f);

        /// <summary>The details' stat cell and a move's line.</summary>
        public static readonly Vector2 StatCell = new(280f, 36f);
        public const float MoveLine = 44f;

        /// <summary>The egg screen's nest, egg and hatch card.</summary>
        public static readonly Vector2 Nest = new(440f, 440f);
        public static readonly Vector2 Egg = new(340f, 340f);
        public static readonly Vector2 HatchCard = new(420f, 420f);

        /// <summary>A spark of the hatching ceremony.</summary>
        public const float Spark = 44f;

        /// <summary>A party slot's column on the party screen: its number over the member's card.</summary>
        public static readonly Vector2 PartyColumn = new(260f, 420f);

        /// <summary>A button of the stage's grid of ways to the other screens.</summary>
        public static readonly Vector2 NavigationButton = new(170f, 64f);

        /// <summary>The level pop-up's enemy slot and its portrait.</summary>
        public static readonly Vector2 EnemySlot = new(190f, 112f);
        public static readonly Vector2 EnemyPortrait = new(80f, 96f);

        /// <summary>A cell of the type chart.</summary>
        public static readonly Vector2 ChartCell = new(108f, 46f);

        /// <summary>A tutorial hint's height, its panel over the battle's open ground, and its "Entendi" button.</summary>
        public const float Hint = 100f;
        public static readonly Vector2 BattleHint = new(740f, Hint);
        public static readonly Vector2 HintButton = new(150f, 60f);

        /// <summary>The question asked before closing with progress not stored, and its three choices.</summary>
        public static readonly Vector2 UnsavedPanel = new(720f, 300f);
        public static readonly Vector2 DialogChoice = new(210f, 60f);

        /// <summary>The level map's height and the level pop-up.</summary>
        public const float Map = 500f;
        public static readonly Vector2 LevelPopUp = new(700f, 500f);

        /// <summary>The loading screen's lines and its bar.</summary>
        public const float LoadingWidth = 800f;
        public static readonly Vector2 LoadingBar = new(560f, 22f);

        /// <summary>The save notice's width.</summary>
        public const float NoticeWidth = 640f;

        /// <summary>Photo mode: the placed monster's panel width, the placement hint, the corner buttons and the photo button.</summary>
        public const float PhotoPanel = 560f;
        public static readonly Vector2 PhotoHint = new(420f, 70f);
        public static readonly Vector2 PhotoCornerButton = new(200f, 90f);
        public static readonly Vector2 PhotoButton = new(220f, 110f);

        /// <summary>"Voltar" in a lobby screen's corner.</summary>
        public static readonly Vector2 BackButton = new(220f, 72f);
    }
}
