using Vastari.Platform;

namespace Vastari;

/// <summary>The card portrait template of a species: the portrait placed on cards, with the frame sprite of the species' element for the card.</summary>
internal static class CardPortraitTemplate
{
    public static SceneObject Template(string species, Sprite frame)
    {
        var template = SceneObject.CreateTemplate(species + "Mascara");
        template.AddComponent<RectTransform>().Fill();
        var icon = Ui.CreateImage(RectTransform.Of(template), "Icon", Color.White);
        // Inside the frame, which the card draws behind it.
        icon.Rect.Fill(new Padding(8f));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var mask = template.AddComponent<FillMonsterMask>();
        mask._iconMonster = icon;
        mask._frameColor = frame;
        return template;
    }
}
