namespace Vastari;

public static partial class UiTheme
{
    /// <summary>Distances that recur across screens, in canvas units.</summary>
    public static class Spacing
    {
        /// <summary>From a lobby screen's edge to its corner buttons and panels.</summary>
        public const float ScreenEdge = 24f;

        /// <summary>From the battle screen's edge to the HUD.</summary>
        public const float HudEdge = 16f;

        /// <summary>Between the cards or slots of a row.</summary>
        public const float Row = 20f;
    }
}
