using System.Numerics;

namespace Vastari.Platform;

/// <summary>The AR service's ray cast from a screen point against the surfaces it tracks.</summary>
public interface IArRaycaster
{
    /// <summary>Fills <paramref name="hits"/> (cleared first) nearest first; true when there is at least one.</summary>
    bool Raycast(Vector2 screenPoint, List<ArRaycastHit> hits, TrackableKinds kinds = TrackableKinds.All);
}
