using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// One authored piece of a model: a coloured primitive placed relative to its parent part (or to the
/// model's root when <see cref="Parent"/> is empty). Animation clips move parts by name.
/// </summary>
public sealed class ModelPart
{
    /// <summary>Unique within the model; the name of the part's scene object and the key tracks use.</summary>
    public string Name { get; set; } = "";

    public PrimitiveShape Shape { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Rest position relative to the parent part, in model units (y up, +z forward).</summary>
    public Vector3 Position { get; set; }

    /// <summary>Rest rotation relative to the parent part, Euler degrees (applied z, then x, then y).</summary>
    public Vector3 Rotation { get; set; }

    /// <summary>Extent of the solid along x, y and z. It does not scale the children.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Name of the parent part; empty or null for a part hanging from the model's root.</summary>
    public string? Parent { get; set; }

    /// <summary>False for a part that only carries children (a joint); nothing is drawn for it.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>
    /// How far the part sways in the wind while <see cref="RenderSettings.Sway"/> is on, in world units for each unit it
    /// stands above its model's origin, so a blade rooted on the ground bends from its root. Zero (the default)
    /// holds it still. Static models sway (the scenery); moving ones keep still.
    /// </summary>
    public float Sway { get; set; }
}
