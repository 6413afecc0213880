using System.Collections;
using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The AR photo scene: a marker follows the tracked surface under the centre of the view, a tap places the
/// favourite there, and the player can remove it to place it again, photograph and share it, or leave.
/// The scene is held in portrait and hands landscape back on the way out.
/// </summary>
public sealed class ARPhotoManager : SceneSingleton<ARPhotoManager>
{
    public const string PhotoFileName = "ARMonster.png";
    public const int PhotoQuality = 75;
    public const string LevelName = "AR Level";
    public const string ContentType = "AR Photo";
    public const string ClickFadeId = "ClickFade";

    internal SceneObject positionIndicator = null!;
    internal SceneObject templateToPlace = null!;
    internal Camera aRCamera = null!;
    internal Button resetButton = null!;
    internal Button photoButton = null!;
    internal Button exitButton = null!;
    internal SceneObject canvas = null!;
    internal Label monsterName = null!;
    internal SceneObject feedbackImages = null!;
    internal SceneObject clickFeedback = null!;
    private ArRaycastManager _raycastManager = null!;
    private readonly List<ArRaycastHit> _hits = new();
    private Pose _placementPose;
    private bool _placementPoseIsValid;
    private bool _isObjPlaced;
    private TweenAnimation? _clickFade;

    /// <summary>The placed instance, or null before the first placement.</summary>
    public SceneObject? monsterPlaced;

    /// <summary>The last photo's encoding and writing, done on a worker; null before the first photo.</summary>
    public Task? PhotoWrite { get; private set; }

    /// <summary>Where the photo is written: the temporary cache folder.</summary>
    public static string PhotoPath => Path.Combine(AppPaths.TemporaryCacheFolder, PhotoFileName);

    protected override void Awake()
    {
        Screen.Orientation = ScreenOrientation.Portrait;
        _raycastManager = GetComponent<ArRaycastManager>()!;
        _clickFade = clickFeedback.GetComponents<TweenAnimation>().FirstOrDefault(t => t.Id == ClickFadeId);
        resetButton.onClick.AddListener(RestartPlace);
        photoButton.onClick.AddListener(ScreenshotButton);
        exitButton.onClick.AddListener(Exit);
        feedbackImages.SetActive(false);
        Services.EventAnalytics.LogEvent(AnalyticsNames.EventLevelStart, new AnalyticsParameter(AnalyticsNames.ParameterLevelName, LevelName));
    }

    protected override void Update()
    {
        if (_isObjPlaced) return;
        UpdatePlacementPose();
        if (!_placementPoseIsValid || Input.TouchCount == 0) return;
        var touch = Input.GetTouch(0);
        if (touch.Phase == TouchPhase.Began && UiSystem.Active?.IsPointerOverUI(touch.Position) != true) PlaceObject();
    }

    protected override void OnDisable()
    {
        resetButton.onClick.RemoveListener(RestartPlace);
        photoButton.onClick.RemoveListener(ScreenshotButton);
    }

    public void UpdatePlacementPose()
    {
        var centre = aRCamera.ViewportToScreenPoint(new Vector3(0.5f, 0.5f, 0f));
        _placementPoseIsValid = _raycastManager.Raycast(new Vector2(centre.X, centre.Y), _hits, TrackableKinds.All);
        if (!_placementPoseIsValid)
        {
            positionIndicator.SetActive(false);
            clickFeedback.SetActive(false);
            _clickFade?.Rewind();
            return;
        }
        _placementPose = new Pose(_hits[0].Pose.Position, FacingAway(aRCamera.Transform.Forward));
        positionIndicator.SetActive(true);
        positionIndicator.Transform.Position = _placementPose.Position;
        positionIndicator.Transform.Rotation = _placementPose.Rotation;
        clickFeedback.SetActive(true);
        _clickFade?.Play();
    }

    public void PlaceObject()
    {
        monsterPlaced = SceneObject.Instantiate(templateToPlace, _placementPose.Position, _placementPose.Rotation);
        monsterName.Text = SaveData.Instance?.FavoriteMonster?.Base.MonsterName ?? "";
        _isObjPlaced = true;
        positionIndicator.SetActive(false);
        feedbackImages.SetActive(true);
        clickFeedback.SetActive(false);
    }

    public void RestartPlace()
    {
        SceneObject.Destroy(monsterPlaced);
        _isObjPlaced = false;
        positionIndicator.SetActive(true);
        feedbackImages.SetActive(false);
    }

    public void ScreenshotButton()
    {
        canvas.SetActive(false);
        StartSequence(SaveScreenshot());
    }

    public void Exit()
    {
        Screen.Orientation = ScreenOrientation.LandscapeRight;
        SceneLoader.Load(SceneCatalog.LobbyName);
    }

    /// <summary>Photographs the frame drawn without the UI, writes it, then offers it to the share sheet.</summary>
    public IEnumerator SaveScreenshot()
    {
        yield return Wait.EndOfFrame;
        var path = PhotoPath;
        var written = PhotoWrite = ImageEncoder.WriteFileAsync(FrameCapture.ReadScreen(), path, PhotoQuality);
        yield return Wait.Until(() => written.IsCompleted);
        yield return Wait.EndOfFrame;
        // A photo that could not be written is not shared: the player would be offered an old or missing file.
        if (written.IsFaulted)
        {
            canvas.SetActive(true);
            yield break;
        }
        Services.ShareSheet.ShareFile(path);
        canvas.SetActive(true);
        Services.EventAnalytics.LogEvent(AnalyticsNames.EventShare,
            new AnalyticsParameter(AnalyticsNames.ParameterContent, SaveData.Instance?.FavoriteMonster?.Base.MonsterName ?? ""),
            new AnalyticsParameter(AnalyticsNames.ParameterContentType, ContentType));
    }

    // Upright, its forward axis along the camera's view flattened to the floor.
    private static Quaternion FacingAway(Vector3 cameraForward)
    {
        var flat = new Vector3(cameraForward.X, 0f, cameraForward.Z);
        if (flat.LengthSquared() < 1e-8f) return Quaternion.Identity;
        return MathUtil.LookRotation(Vector3.Normalize(flat), Vector3.UnitY);
    }
}
