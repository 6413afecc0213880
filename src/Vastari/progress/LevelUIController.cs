using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>A level button of the map: lock, number or boss icons, the path piece, the next-level marker and the mark of a won level.</summary>
public sealed class LevelUIController : Component
{
    internal SceneObject? _lockImage;
    internal Label _levelIDText = null!;
    internal Image _bossIcon = null!;
    internal Label _lockImageText = null!;
    internal Image _lockBossIcon = null!;
    internal SceneObject _leftPath = null!;
    internal SceneObject _focusActive = null!;
    internal SceneObject _completedMark = null!;
    // The face, marker and won mark (placed at the button's middle), raised for odd levels and lowered for even
    // ones so the map zig-zags.
    internal RectTransform[] _raised = [];
    internal float _stagger;
    // Null on the template; each copy gets its level from FillInfos.
    internal LevelData? _levelData;

    /// <summary>A level was chosen on the map; the level manifest makes it current before the pop-up fills itself.</summary>
    public static Action<LevelData>? onCallLevel;

    // The buttons are copies of one template, so each binds its own click rather than the template's.
    protected override void OnEnable()
    {
        if (ClickTarget is not { } button) return;
        button.onClick.AddListener(InvokeLevelEvent);
        button.onRefused.AddListener(Refused);
    }

    protected override void OnDisable()
    {
        if (ClickTarget is not { } button) return;
        button.onClick.RemoveListener(InvokeLevelEvent);
        button.onRefused.RemoveListener(Refused);
    }

    // A locked level says what opens it.
    private void Refused()
    {
        if (_levelData is { locked: true } level) BriefMessage.Instance?.Show(Texts.Levels.Locked(level.LevelID));
    }

    private Button? ClickTarget => SceneObject.GetComponentInChildren<Button>(includeInactive: true);

    /// <summary>Shows the button for <paramref name="_level"/> with its stored flags: usable only when open.</summary>
    public void FillInfos(LevelData _level)
    {
        _levelData = _level;
        _level.LoadSavedFlags();
        if (ClickTarget is { } button) button.Interactable = !_level.locked;
        _lockImage?.SetActive(_level.locked);
        if (_level.LevelID == 1) _leftPath.SetActive(false);
        _focusActive.SetActive(_level._lastCompletedLevel);
        _completedMark.SetActive(_level.levelComplete);
        foreach (var part in _raised) part.AnchoredPosition = new Vector2(0f, _level.LevelID % 2 == 1 ? -_stagger : _stagger);
        if (_level.BossLevel)
        {
            _levelIDText.SceneObject.SetActive(false);
            _lockImageText.SceneObject.SetActive(false);
            _bossIcon.SceneObject.SetActive(true);
            _lockBossIcon.SceneObject.SetActive(true);
            return;
        }
        var id = _level.LevelID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _levelIDText.Text = id;
        _lockImageText.Text = id;
        _lockBossIcon.SceneObject.SetActive(false);
    }

    /// <summary>The button's click: shows the pop-up, then announces this button's level.</summary>
    public void InvokeLevelEvent()
    {
        LevelController.Instance?.EnablePopUpLevel();
        if (_levelData != null) onCallLevel?.Invoke(_levelData);
    }
}
