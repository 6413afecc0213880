using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>One win-screen card, wired to its widgets when its template is built; <see cref="VictoryCards"/> fills each copy.</summary>
public sealed class VictoryCard : Component
{
    internal Image photo = null!;
    internal Label nameText = null!;
    internal Label levelText = null!;
    internal Slider expBar = null!;
    internal Label expText = null!;
    internal SceneObject evolveMark = null!;
    internal SceneObject faintedMark = null!;

    /// <summary>Shows <paramref name="monster"/>: photo, name, level, experience towards the next level, and its marks.</summary>
    public void Fill(Monster monster)
    {
        photo.Sprite = monster.Base.MonsterPhoto;
        nameText.Text = monster.Base.MonsterName;
        levelText.Text = "Nv. " + monster.Level.ToString(CultureInfo.InvariantCulture);
        var span = Math.Max(1, monster.ExpNextLevel - monster.ExpLastLevel);
        expBar.MaxValue = span;
        expBar.Value = monster.Exp - monster.ExpLastLevel;
        expText.Text = string.Create(CultureInfo.InvariantCulture, $"EXP {monster.Exp - monster.ExpLastLevel}/{span}");
        evolveMark.SetActive(monster.HasNewEvolution);
        faintedMark.SetActive(monster.HP <= 0);
    }
}
