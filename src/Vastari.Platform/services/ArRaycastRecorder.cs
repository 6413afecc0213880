using System.Numerics;

namespace Vastari.Platform;

/// <summary>The AR ray cast for tests: answers every cast with the hits the test put in <see cref="Surfaces"/>.</summary>
public sealed class ArRaycastRecorder : IArRaycaster
{
    private readonly List<(Vector2 Point, TrackableKinds Kinds)> _casts = new();

    /// <summary>The hits every cast returns (filtered by kind, nearest first); empty means nothing is tracked.</summary>
    public List<ArRaycastHit> Surfaces { get; } = new();

    /// <summary>Every cast asked for, in order.</summary>
    public IReadOnlyList<(Vector2 Point, TrackableKinds Kinds)> Casts => _casts;

    public bool Raycast(Vector2 screenPoint, List<ArRaycastHit> hits, TrackableKinds kinds = TrackableKinds.All)
    {
        _casts.Add((screenPoint, kinds));
        hits.Clear();
        hits.AddRange(Surfaces.Where(h => (h.Kind & kinds) != 0).OrderBy(h => h.Distance));
        return hits.Count > 0;
    }
}
