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

        /// <summary>Between the entries of a column: a menu's buttons, a panel's lines.</summary>
        public const float Stack = 14f;

        /// <summary>From a panel's frame to its contents.</summary>
        public const float PanelInset = 20f;

        /// <summary>From the top of a screen or panel to its title.</summary>
        public const float TitleTop = 18f;

        /// <summary>From a lobby screen's side edges to its side-by-side panels.</summary>
        public const float SidePanel = 40f;

        /// <summary>From the top of a lobby screen to what sits under its title and the wallet header.</summary>
        public const float UnderHeader = 124f;

        /// <summary>Between a caption and its value, a caption and its bar.</summary>
        public const float Caption = 6f;
    }
}
