/*
 * Declaration order matters: ShapeMath.Overlap compares these values to order a pair.
 */
namespace Vastari.Platform;

internal enum ShapeKind
{
    Sphere,
    Box,
    Capsule,
}
