using Vastari.Platform;

namespace Vastari;

public sealed partial class BattleParticles
{
    /// <summary>An authored effect of one side: only <see cref="fxParticle"/> is read.</summary>
    public struct Fx
    {
        public string nome;
        public SceneObject? fxParticle;
        public float fxDelay;
    }
}
