/*
 * Named compile-time sizes that the button and reward styles of UiTheme draw on, so changing one
 * number here resizes every text built with that name.
 */
namespace Vastari;

public static partial class UiTheme
{
    /// <summary>Font sizes in canvas units, smallest first.</summary>
    public static class FontScale
    {
        /// <summary>The smallest a shrinking hint may go.</summary>
        public const int HintMin = 15;
        public const int Micro = 16;
        public const int Caption = 18;
        public const int Small = 20;
        public const int Hint = 21;
        public const int Detail = 22;
        /// <summary>
        /// All five button styles in UiTheme use this as their caption's largest size.
        /// </summary>
        public const int Body = 24;
        public const int Large = 26;
        public const int Emphasis = 28;
        public const int Control = 30;
        /// <summary>
        /// CompactReward puts this size in an amount box 50 units high.
        /// </summary>
        public const int Lead = 32;
        public const int Heading = 34;
        public const int Feature = 36;
        public const int Amount = 38;
        public const int Title = 40;
        public const int ScreenTitle = 44;
        public const int Numeral = 52;
        public const int Banner = 56;
        public const int FloatingHeal = 60;
        public const int FloatingDamage = 70;
        public const int Display = 72;
    }
}
