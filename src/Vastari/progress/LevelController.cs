using Vastari.Platform;

namespace Vastari;

/// <summary>The lobby's level map: one button per level with an id, the next-level marker, and the level pop-up.</summary>
public sealed class LevelController : SceneSingleton<LevelController>
{
    internal SceneObject _levelTemplate = null!;
    internal Transform _instantiatePosition = null!;
    internal LevelDataManifest _levelDataManifest = null!;
    internal SceneObject _popUpLevel = null!;
    internal Button _fightButton = null!;
    internal Label _noPartyMsg = null!;

    /// <summary>The message shown on the pop-up instead of a usable fight button.</summary>
    public const string EmptyPartyMessage = Texts.Levels.EmptyParty;

    protected override void Start()
    {
        var levels = _levelDataManifest.AllLevels;
        _levelDataManifest.LevelCompletedAmount = 0;
        foreach (var level in levels)
        {
            level.LoadSavedFlags();
            if (level.levelComplete) _levelDataManifest.LevelCompletedAmount++;
            level._lastCompletedLevel = false;
        }
        foreach (var level in levels)
        {
            if (level.LevelID == _levelDataManifest.LevelCompletedAmount + 1) level._lastCompletedLevel = true;
            if (level.LevelID != 0) InstantiateLevelTemplate(level);
        }
        _popUpLevel.SetActive(false);
    }

    /// <summary>Adds a button for <paramref name="_level"/> as the last child of the map's layout and fills it.</summary>
    public void InstantiateLevelTemplate(LevelData _level)
    {
        var button = SceneObject.Instantiate(_levelTemplate, Transform.Position, Transform.Rotation);
        button.Transform.SetParent(_instantiatePosition, keepWorld: false);
        button.Transform.SetAsLastSibling();
        button.GetComponent<LevelUIController>()!.FillInfos(_level);
    }

    /// <summary>Shows the level pop-up; the fight button works only with a non-empty party, else "Equipe Vazia" is shown.</summary>
    public void EnablePopUpLevel()
    {
        _popUpLevel.SetActive(true);
        _fightButton.Interactable = SaveData.Instance!.Party.Count > 0;
        _noPartyMsg.Text = _fightButton.Interactable ? "" : EmptyPartyMessage;
    }
}
