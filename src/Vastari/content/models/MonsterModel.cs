using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A species' generated model: the definition, its template object (a <see cref="ModelRenderer"/> with
/// its parts built and an <see cref="Animator"/>), the frame of its element that cards draw behind its portrait, and
/// the framing of its portrait and the portrait painted headless from it.
/// </summary>
public sealed record MonsterModel(ModelDefinition Definition, SceneObject Template, Sprite CardFrame, PortraitFraming Portrait, Lazy<Sprite> PaintedPhoto)
{
    /// <summary>The headless portrait, painted (or read from the content cache) when first asked for: a window shoots its own photos, so a game start never needs it.</summary>
    public Sprite Photo => PaintedPhoto.Value;
}
