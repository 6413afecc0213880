using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// The desktop's AR service: with no camera feed, a session puts the AR camera in a small lit room the
/// player walks through like a phone (<see cref="HandheldCamera"/>), and the ray cast hits the room's
/// horizontal surfaces as tracked planes.
/// </summary>
public sealed class VirtualRoom : IArSession, IArRaycaster
{
    /// <summary>Where a session starts: by the front wall, looking down at the rug with the window and the table behind it.</summary>
    public static readonly Vector2 StartGround = new(0.2f, -2f);
    public const float StartYaw = -8f;
    public const float StartPitch = 30f;

    private readonly ModelDefinition _model = VirtualRoomLayout.Model();
    private readonly RoomSurface[] _surfaces;
    private SceneObject? _room;
    private Camera? _camera;

    public VirtualRoom() => _surfaces = VirtualRoomLayout.Surfaces(_model);

    /// <summary>The tracked planes.</summary>
    public IReadOnlyList<RoomSurface> Surfaces => _surfaces;

    public void Begin(Camera camera)
    {
        End();
        _camera = camera;
        _room = new SceneObject("VirtualRoom");
        var renderer = _room.AddComponent<ModelRenderer>();
        renderer.CastShadow = false;
        // The room never moves: drawn in the merged scenery batch, without the moving models' outlines.
        renderer.Static = true;
        renderer.SetModel(_model);
        var light = new SceneObject("WindowLight", _room.Transform).AddComponent<Light>();
        light.Transform.LookAt(light.Transform.Position + VirtualRoomLayout.WindowLightDirection);
        light.Intensity = 1.1f;
        light.ShadowStrength = 0.45f;
        RenderSettings.AmbientColor = VirtualRoomLayout.Ambient;

        var rig = camera.GetComponent<HandheldCamera>() ?? camera.SceneObject.AddComponent<HandheldCamera>();
        var inner = VirtualRoomLayout.HalfWidth - 0.35f;
        rig.Bounds = (new Vector2(-inner), new Vector2(inner));
        rig.Ground = StartGround;
        rig.Yaw = StartYaw;
        rig.Pitch = StartPitch;
        rig.Apply();
    }

    public void End()
    {
        if (_room is { IsAlive: true }) SceneObject.Destroy(_room);
        if (_camera is { IsAlive: true } && _camera.GetComponent<HandheldCamera>() is { } rig) SceneObject.Destroy(rig);
        _room = null;
        _camera = null;
    }

    public bool Raycast(Vector2 screenPoint, List<ArRaycastHit> hits, TrackableKinds kinds = TrackableKinds.All)
    {
        hits.Clear();
        if (_camera is not { IsAlive: true } camera || (kinds & TrackableKinds.Planes) == 0) return false;
        var ray = camera.ScreenPointToRay(screenPoint);
        foreach (var surface in _surfaces)
            if (surface.TryHit(ray, out var distance))
                hits.Add(new ArRaycastHit(new Pose(ray.GetPoint(distance), Quaternion.Identity), distance, TrackableKinds.Planes));
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits.Count > 0;
    }
}
