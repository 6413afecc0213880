using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Gives species their photos and card portraits and items their icons from the loaded content. Portraits need the window's
/// renderer, so this runs when the first scene of a run is built, not at load, and each photo is shot when it
/// is first shown (a screen asks on the main thread); a sprite already set stays.
/// </summary>
public static class ContentDressing
{
    public static void Dress(GameContent content)
    {
        foreach (var species in content.Species.Values)
            if (content.Models.TryGetValue(species.Name, out var model))
            {
                species._photoSource ??= () => ModelPortraits.Get(model.Definition);
                species.monsterMask ??= CardPortraitTemplate.Template(species.Name, model.CardFrame);
            }
        foreach (var item in content.Items.Values)
            if (content.ItemIcons.TryGetValue(((DataAsset)item).Name, out var icon)) item._icon ??= icon;
    }
}
