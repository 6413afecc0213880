using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The win screen's cards: one per party monster with its photo, name, level, experience towards the next
/// level (bar and numbers) and a mark when it can evolve or has fainted. Built when the screen is shown (after the experience was paid) and
/// cleared when it is hidden.
/// </summary>
public sealed class VictoryCards : Component
{
    internal SceneObject cardTemplate = null!;
    internal Transform container = null!;

    protected internal override void OnEnable()
    {
        foreach (var monster in SaveData.Instance!.Party) Fill(SceneObject.Instantiate(cardTemplate, container), monster);
    }

    protected internal override void OnDisable()
    {
        foreach (var card in container.Children) SceneObject.Destroy(card.SceneObject);
    }

    private static void Fill(SceneObject card, Monster monster)
    {
        card.Transform.Find("Photo")!.SceneObject.GetComponent<Image>()!.Sprite = monster.Base.MonsterPhoto;
        card.Transform.Find("Name")!.SceneObject.GetComponent<Label>()!.Text = monster.Base.MonsterName;
        card.Transform.Find("Level")!.SceneObject.GetComponent<Label>()!.Text = "Nv. " + monster.Level.ToString(CultureInfo.InvariantCulture);
        var span = Math.Max(1, monster.ExpNextLevel - monster.ExpLastLevel);
        var bar = card.Transform.Find("Exp")!.SceneObject.GetComponent<Slider>()!;
        bar.MaxValue = span;
        bar.Value = monster.Exp - monster.ExpLastLevel;
        card.Transform.Find("ExpText")!.SceneObject.GetComponent<Label>()!.Text =
            string.Create(CultureInfo.InvariantCulture, $"EXP {monster.Exp - monster.ExpLastLevel}/{span}");
        card.Transform.Find("Evolve")!.SceneObject.SetActive(monster.HasNewEvolution);
        card.Transform.Find("Fainted")!.SceneObject.SetActive(monster.HP <= 0);
    }
}
