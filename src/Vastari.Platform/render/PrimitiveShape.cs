namespace Vastari.Platform;

/// <summary>
/// The solids a model part can be. Each one fills the box <see cref="ModelPart.Size"/> centred on the
/// part's origin: a sphere or ellipsoid; a capsule standing on y (caps of radius min(x, z)/2); a box; a
/// cylinder and a cone standing on y (the cone's tip at +y); a torus lying in the x–z plane whose tube is
/// <c>Size.Y</c> thick.
/// </summary>
public enum PrimitiveShape
{
    Sphere,
    Capsule,
    Box,
    Cylinder,
    Cone,
    Torus,
}
