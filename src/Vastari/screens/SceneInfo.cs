namespace Vastari;

/// <summary>One scene of the game: its name, its music and its tutorial.</summary>
public sealed record SceneInfo(string Name, SceneMusic Music, SceneTutorial Tutorial);
