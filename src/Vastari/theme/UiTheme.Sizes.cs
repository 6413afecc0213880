using System.Numerics;

namespace Vastari;

public static partial class UiTheme
{
    /// <summary>Sizes of the controls that recur across screens, in canvas units.</summary>
    public static class Sizes
    {
        /// <summary>A menu's buttons (the pause menu's entries).</summary>
        public static readonly Vector2 MenuButton = new(320f, 60f);

        /// <summary>The two choices along the bottom of an end screen.</summary>
        public static readonly Vector2 ChoiceButton = new(300f, 62f);

        /// <summary>"Voltar" in a lobby screen's corner.</summary>
        public static readonly Vector2 BackButton = new(220f, 72f);
    }
}
