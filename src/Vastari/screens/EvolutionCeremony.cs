using System.Collections;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// An evolution's ceremony on the detail screen's model: light gathers and the old form spins faster and
/// faster, then a burst of light shows the new silhouette as the detail screen swaps the model in. It only
/// moves and dresses what is shown; the evolution itself, its store batch and the model swap are not its own.
/// </summary>
public sealed class EvolutionCeremony : Component
{
    /// <summary>How long the old form spins: the detail screen's wait before it shows the new model.</summary>
    internal float duration = 1.2f;
    internal SceneObject? gather;
    internal SceneObject? burst;

    protected override void OnEnable() => Subscribe(() => ref MonstersEvents.OnEvolve, Evolved);

    private void Evolved(Monster monster) => StartSequence(Ceremony());

    private IEnumerator Ceremony()
    {
        var old = Shown();
        gather?.SetActive(true);
        var rest = old?.Transform.LocalRotation ?? System.Numerics.Quaternion.Identity;
        var (time, angle) = (0f, 0f);
        while (time < duration)
        {
            yield return Wait.NextFrame;
            time += GameTime.DeltaTime;
            // From a turn a second to five: the form blurs into its light.
            angle += MathUtil.Deg2Rad * 360f * (1f + 4f * time / duration) * GameTime.DeltaTime;
            if (old != null && old.IsAlive) old.Transform.LocalRotation = rest * System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, angle);
        }
        if (old != null && old.IsAlive) old.Transform.LocalRotation = rest;
        burst?.SetActive(true);
    }

    // The model on show: the last active child that carries an animator.
    private SceneObject? Shown()
    {
        SceneObject? shown = null;
        foreach (var child in Transform.Children)
            if (child.SceneObject.ActiveSelf && child.SceneObject.GetComponentInChildren<Animator>() != null) shown = child.SceneObject;
        return shown;
    }
}
