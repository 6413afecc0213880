using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// On the placed template: each time it is enabled it builds the favourite's model under itself, at
/// <see cref="defaultScale"/> and turned <see cref="yRotation"/> degrees, with the pinch and twist gestures.
/// </summary>
public sealed class FavoriteMonsterAR : Component
{
    public Vector3 defaultScale = Vector3.One;
    public float yRotation;

    protected override void OnEnable()
    {
        if (SaveData.Instance?.FavoriteMonster?.Base.MonsterModel is not { } template) return;
        var model = SceneObject.Instantiate(template, Transform.Position, Transform.Rotation, Transform);
        model.Transform.LocalScale = defaultScale;
        model.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yRotation * MathUtil.Deg2Rad);
        model.AddComponent<PinchToScale>();
        model.AddComponent<TwistToRotate>();
    }
}
