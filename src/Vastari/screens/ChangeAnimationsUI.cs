using Vastari.Platform;

/// <summary>Animation buttons: each plays a clip of the monster shown (the object tagged "Monster") by its trigger name.</summary>
public sealed class ChangeAnimationsUI : Component
{
    public const string MonsterTag = "Monster";

    internal Animator? animatorController;
    internal SceneObject? monsterObject;

    /// <summary>Sets <paramref name="_animTrigger"/> on the shown monster's animator (or on the one found last).</summary>
    public void ChangeAnimation(string _animTrigger)
    {
        FindObjects();
        if (animatorController != null && animatorController.IsAlive) animatorController.SetTrigger(_animTrigger);
    }

    /// <summary>Finds the monster shown and its animator; without one the animator found last is kept.</summary>
    public void FindObjects()
    {
        monsterObject = SceneObject.FindWithTag(MonsterTag);
        if (monsterObject != null) animatorController = monsterObject.GetComponentInChildren<Animator>();
    }
}
