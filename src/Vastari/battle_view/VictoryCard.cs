using Vastari.Platform;

namespace Vastari;

/// <summary>The marks of one win-screen card beside its monster card: experience in numbers, ready to evolve, fainted.</summary>
public sealed class VictoryCard : Component
{
    internal MonsterInfoVictory info = null!;
    internal Label expText = null!;
    internal SceneObject evolveMark = null!;
    internal SceneObject faintedMark = null!;

    /// <summary>Marks <paramref name="monster"/>, before its card fills (which restores its HP).</summary>
    public void Mark(Monster monster)
    {
        expText.Text = Texts.Battle.Experience(monster.Exp - monster.ExpLastLevel, monster.ExpNextLevel - monster.ExpLastLevel);
        evolveMark.SetActive(monster.HasNewEvolution);
        faintedMark.SetActive(monster.HP <= 0);
    }
}
