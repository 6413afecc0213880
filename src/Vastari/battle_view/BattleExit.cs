using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Where the controls that leave a battle go (the win and lose screens' and the pause menu's), with their captions.
/// </summary>
/// <param name="EndCaption">The caption on the win and lose screens.</param>
/// <param name="PauseCaption">The caption in the pause menu.</param>
/// <param name="Leave">What leaving does; game time is running again when it is called.</param>
public sealed record BattleExit(string EndCaption, string PauseCaption, Action Leave)
{
    /// <summary>The game's: back to the lobby through the loading screen.</summary>
    public static readonly BattleExit Lobby = new(Texts.Battle.ToLobby, Texts.Battle.LeaveToLobby, () => SceneLoader.Load(SceneCatalog.LobbyName));
}
