/*
 * Holds the named colours and two-colour gradients that the rest of the theme draws on. The static
 * styles of UiTheme are built from several of these values when that class initialises, and
 * widgets such as ButtonWidget and BarWidget then take their colours from the styles. Changing one
 * value here therefore reaches the controls through the styles that name it. Components run from 0
 * to 1 as red, green, blue and, where a fourth is given, alpha.
 */
using Vastari.Platform;

namespace Vastari;

public static partial class UiTheme
{
    /// <summary>Every colour the screens use, by what it means.</summary>
    public static class Palette
    {
        /// <summary>
        /// At alpha 0.9 a tenth of what lies behind shows through under ordinary alpha blending.
        /// The Panel style pairs this fill with PanelEdge.
        /// </summary>
        public static readonly Color PanelFill = new(0.09f, 0.12f, 0.2f, 0.9f);
        /// <summary>
        /// HintPanel copies Panel and replaces only the fill, so this edge colour frames both
        /// styles.
        /// </summary>
        public static readonly Color PanelEdge = new(0.33f, 0.42f, 0.62f);
        public static readonly Color HintFill = new(0.1f, 0.14f, 0.26f, 0.96f);
        /// <summary>
        /// Feeds both the CardButton style and the Card style, so pressable cards and plain card
        /// backgrounds change together.
        /// </summary>
        public static readonly Color Card = new(0.16f, 0.24f, 0.42f);
        public static readonly Color PhotoFrame = new(0.2f, 0.25f, 0.38f);
        public static readonly Color PartyPhotoFrame = new(0.1f, 0.13f, 0.22f, 0.85f);
        public static readonly Color Locked = new(0.1f, 0.1f, 0.14f);
        public static readonly Color LevelPath = new(0.9f, 0.82f, 0.55f);

        public static readonly Color Transparent = Color.Clear;
        /// <summary>
        /// Black at 0.55 leaves 45% of the brightness behind it: a white pixel blends to 0.45.
        /// LightDim leaves 70% and TurnDim 65%.
        /// </summary>
        public static readonly Color Dim = new(0f, 0f, 0f, 0.55f);
        public static readonly Color LightDim = new(0f, 0f, 0f, 0.3f);
        public static readonly Color TurnDim = new(0f, 0f, 0f, 0.35f);
        /// <summary>
        /// The red component tints as it darkens: over white, red blends to 0.4 + 0.12 × 0.6 =
        /// 0.472, while green and blue fall to 0.4.
        /// </summary>
        public static readonly Color DefeatDim = new(0.12f, 0f, 0f, 0.6f);
        /// <summary>
        /// Being white, it lifts what is behind it: black blends to 0.35 and a mid grey of 0.5 to
        /// 0.675.
        /// </summary>
        public static readonly Color Flash = new(1f, 1f, 1f, 0.35f);

        public static readonly Color Text = Color.White;
        public static readonly Color TextSoft = new(0.82f, 0.86f, 0.95f);
        public static readonly Color Gold = new(1f, 0.83f, 0.3f);
        public static readonly Color Gem = new(0.5f, 0.85f, 1f);
        public static readonly Color Warning = new(1f, 0.5f, 0.45f);
        public static readonly Color FaintWarning = new(1f, 0.55f, 0.5f);
        /// <summary>The dark edge of texts drawn straight over the 3D arena (floating numbers and words).</summary>
        public static readonly Color TextOutline = new(0.08f, 0.06f, 0.1f, 0.9f);

        /// <summary>
        /// Reaches buttons through PrimaryButton, the default style of ButtonWidget and of the
        /// confirming choice in ConfirmDialog; a widget's own Tint takes precedence over it.
        /// </summary>
        public static readonly Color Action = new(0.2f, 0.45f, 0.8f);
        /// <summary>
        /// Colours SecondaryButton, which ConfirmDialog gives to its No choice whatever style Yes
        /// has.
        /// </summary>
        public static readonly Color Neutral = new(0.3f, 0.34f, 0.45f);
        public static readonly Color Danger = new(0.62f, 0.24f, 0.24f);
        public static readonly Color Defend = new(0.2f, 0.58f, 0.42f);

        public static readonly Color Hp = new(0.36f, 0.82f, 0.4f);
        /// <summary>
        /// Has the same numbers as Volume but feeds StaminaBar, while Volume feeds VolumeSlider, so
        /// either can change without the other.
        /// </summary>
        public static readonly Color Stamina = new(0.35f, 0.7f, 1f);
        public static readonly Color Experience = new(0.95f, 0.8f, 0.3f);
        public static readonly Color Volume = new(0.35f, 0.7f, 1f);
        public static readonly Color Damage = Color.Red;
        public static readonly Color Heal = new(0.35f, 1f, 0.45f);
        public static readonly Color Physical = new(0.93f, 0.55f, 0.2f);
        public static readonly Color Magical = new(0.62f, 0.42f, 0.95f);
        /// <summary>The elements' tags, dark enough under white text: Normal, Fogo, Planta, Gelo, Voador, Venenoso.</summary>
        public static readonly Color[] Elements =
        [
            new(0.5f, 0.46f, 0.4f), new(0.85f, 0.3f, 0.08f), new(0.22f, 0.56f, 0.16f),
            new(0.18f, 0.46f, 0.85f), new(0.1f, 0.56f, 0.52f), new(0.55f, 0.2f, 0.7f),
        ];
        /// <summary>A move's "×2" against the enemy, and its "×½".</summary>
        public static readonly Color Strong = new(1f, 0.85f, 0.2f);
        public static readonly Color Weak = new(0.6f, 0.75f, 1f);
        public static readonly Color Critical = new(0.95f, 0.45f, 0.1f);
        public static readonly Color PlayerTurn = new(0.85f, 0.62f, 0.1f);
        public static readonly Color EnemyTurn = new(0.78f, 0.22f, 0.2f);
        public static readonly Color Fainted = new(0.5f, 0.2f, 0.2f);

        /// <summary>The egg keeps its own colours; a press darkens it.</summary>
        public static readonly Color EggTint = Color.White;
        public static readonly Color EggCrack = new(0.25f, 0.18f, 0.12f);
        public static readonly Color EggShell = new(1f, 0.96f, 0.86f);
        public static readonly Color EggShade = new(0.93f, 0.82f, 0.66f);
        public static readonly Color EggShine = new(1f, 1f, 0.98f, 0.85f);
        public static readonly Color EggBand = new(0.98f, 0.6f, 0.45f);
        public static readonly Color EggSpotLeaf = new(0.5f, 0.78f, 0.52f);
        public static readonly Color EggSpotSky = new(0.39f, 0.71f, 0.96f);
        public static readonly Color EggSpotSun = new(1f, 0.8f, 0.35f);
        public static readonly Color EggGlow = new(1f, 0.85f, 0.55f, 0.16f);
        public static readonly Color EggSpark = new(1f, 0.86f, 0.4f);
        public static readonly Color EggFlash = new(1f, 0.98f, 0.9f, 0.95f);
        public static readonly Color EggNest = new(0.45f, 0.3f, 0.2f);
        public static readonly Color EggNestStraw = new(0.72f, 0.55f, 0.3f);
        public static readonly Color EggShadow = new(0f, 0f, 0f, 0.3f);
        public static readonly Color Completed = new(0.24f, 0.7f, 0.4f);

        /// <summary>
        /// In this and the other backdrops the first colour is the lighter and the second the
        /// darker, so swapping the two arguments would turn the shading round.
        /// </summary>
        public static readonly Gradient EggBackdrop = new(new(0.36f, 0.26f, 0.52f), new(0.12f, 0.09f, 0.2f));
        public static readonly Gradient MapBackdrop = new(new(0.2f, 0.42f, 0.3f), new(0.08f, 0.16f, 0.12f));
        public static readonly Gradient CollectionBackdrop = new(new(0.24f, 0.3f, 0.5f), new(0.08f, 0.1f, 0.2f));
        public static readonly Gradient PartyBackdrop = new(new(0.42f, 0.28f, 0.22f), new(0.14f, 0.08f, 0.08f));
        /// <summary>The detail screen: transparent on the left, where the detail camera shows the model.</summary>
        public static readonly Color DetailSide = new(0.07f, 0.09f, 0.17f, 0.94f);
        public static readonly Color DetailCamera = new(0.3f, 0.38f, 0.58f);
        public static readonly Gradient StoreBackdrop = new(new(0.42f, 0.26f, 0.2f), new(0.14f, 0.08f, 0.08f));
        public static readonly Gradient BagBackdrop = new(new(0.22f, 0.3f, 0.46f), new(0.07f, 0.1f, 0.17f));
        /// <summary>
        /// The same red, green and blue as Gold, at alpha 0.9. The numbers are repeated, not
        /// shared, so a change to Gold does not carry over here.
        /// </summary>
        public static readonly Color Focus = new(1f, 0.83f, 0.3f, 0.9f);
        public static readonly Gradient LoadingBackdrop = new(new(0.16f, 0.22f, 0.42f), new(0.05f, 0.07f, 0.14f));
    }
}
