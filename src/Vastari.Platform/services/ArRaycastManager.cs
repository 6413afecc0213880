using System.Numerics;

namespace Vastari.Platform;

/// <summary>The scene's handle on the AR service's ray cast against tracked surfaces.</summary>
public sealed class ArRaycastManager : Component
{
    /// <inheritdoc cref="IArRaycaster.Raycast"/>
    public bool Raycast(Vector2 screenPoint, List<ArRaycastHit> hits, TrackableKinds kinds = TrackableKinds.All) =>
        Services.ArRaycaster.Raycast(screenPoint, hits, kinds);
}
