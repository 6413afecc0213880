using System.Collections;
using Vastari.Platform;

/// <summary>Spawns one effect after a delay when an authored trigger starts <see cref="displayFx"/>; the copy stays.</summary>
public sealed class Effects : Component
{
    internal Transform fxPosition = null!;
    internal SceneObject fxParticle = null!;
    internal float fxDelay;

    public IEnumerator displayFx()
    {
        yield return Wait.Seconds(fxDelay);
        SceneObject.Instantiate(fxParticle, fxPosition.Position, System.Numerics.Quaternion.Identity);
    }
}
