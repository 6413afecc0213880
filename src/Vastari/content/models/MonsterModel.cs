using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A species' generated model: the definition, its template object (a <see cref="ModelRenderer"/> with
/// its parts built and an <see cref="Animator"/>), the silhouette template of the collection screens, and
/// the framing of its portrait and the portrait painted headless from it.
/// </summary>
public sealed record MonsterModel(ModelDefinition Definition, SceneObject Template, ModelDefinition Silhouette, SceneObject SilhouetteTemplate,
    PortraitFraming Portrait, Sprite Photo);
