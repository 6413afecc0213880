using System.Collections;
using Vastari.Platform;

namespace Vastari.Desktop.Demo;

/// <summary>Shows the demo's particle effect every two seconds and makes the model jump with it.</summary>
internal sealed class DemoDirector : Component
{
    private SceneObject? _effect;
    private Animator? _animator;

    public void Wire(SceneObject effect, Animator animator)
    {
        _effect = effect;
        _animator = animator;
    }

    /// <summary>The demo's action: the model jumps and the sparkles play.</summary>
    public void Celebrate()
    {
        _animator?.SetTrigger("jump");
        _effect?.SetActive(true);
    }

    protected internal override void Start() => StartSequence(Loop());

    private IEnumerator Loop()
    {
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            Celebrate();
            yield return Wait.Seconds(1.5f);
        }
    }
}
