using Vastari.Platform;

namespace Vastari;

/// <summary>Makes its button open one fixed screen; other listeners on the same button still run.</summary>
public sealed class CanvasSwitcher : Component
{
    public CanvasType desiredCanvasType;
    private CanvasManager? _canvasManager;
    private Button? _menuButton;

    protected override void Start()
    {
        _menuButton = GetComponent<Button>();
        _menuButton?.onClick.AddListener(OnButtonClicked);
        _canvasManager = CanvasManager.Instance;
    }

    public void OnButtonClicked() => _canvasManager?.SwitchCanvas(desiredCanvasType);
}
