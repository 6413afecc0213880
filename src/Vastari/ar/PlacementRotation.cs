using System.Numerics;
using Vastari.Platform;

/// <summary>Turns a selected placed object continuously by <see cref="rotationSpeed"/> degrees a second about the world axes.</summary>
public sealed class PlacementRotation : Component
{
    private PlaceObject? placementObject;
    internal Vector3 rotationSpeed = Vector3.Zero;

    protected override void Awake() => placementObject = GetComponent<PlaceObject>();

    protected override void Update()
    {
        if (placementObject is not { Selected: true } || rotationSpeed == Vector3.Zero) return;
        var turn = rotationSpeed * GameTime.DeltaTime * MathUtil.Deg2Rad;
        // About the world axes: the turn is applied after the object's own rotation.
        Transform.Rotation = Quaternion.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z) * Transform.Rotation;
    }
}
