using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Shows one canvas of its scene at a time and pauses or resumes game time. Waking resets game time to
/// normal speed, so a scene entered after a pause runs.
/// </summary>
public sealed class CanvasManager : SceneSingleton<CanvasManager>
{
    private readonly List<CanvasController> _canvasControllerList = new();
    internal RotateMonsterOnTouch? _monsterStageRotate;

    /// <summary>The canvas shown by the last successful switch; null until then.</summary>
    public CanvasController? LastActiveCanvas { get; set; }

    protected override void Awake()
    {
        GameTime.TimeScale = 1f;
        // Only canvases active at wake-up are registered; all of them start hidden.
        _canvasControllerList.AddRange(SceneObject.FindObjectsOfType<CanvasController>());
        foreach (var controller in _canvasControllerList) controller.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Hides the canvas shown last and shows the first registered one of <paramref name="_type"/>. When no
    /// canvas carries the type a warning is logged and nothing is shown.
    /// </summary>
    public void SwitchCanvas(CanvasType _type)
    {
        if (LastActiveCanvas != null && LastActiveCanvas.SceneObject.IsAlive) LastActiveCanvas.SceneObject.SetActive(false);
        CanvasController? found = null;
        foreach (var controller in _canvasControllerList)
        {
            if (controller.canvasType != _type) continue;
            found = controller;
            break;
        }
        if (found == null)
        {
            Log.Warning("The desired canvas was not found!");
            return;
        }
        if (_monsterStageRotate != null) _monsterStageRotate.enableRotation = found.canvasType == CanvasType.MonsterStage;
        found.SceneObject.SetActive(true);
        LastActiveCanvas = found;
    }

    /// <summary>Stops (true) or resumes (false) everything that runs on scaled game time; the shown canvas stays.</summary>
    public void Pause(bool _pause) => GameTime.TimeScale = _pause ? 0f : 1f;
}
