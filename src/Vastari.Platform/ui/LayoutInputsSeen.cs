using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// What a layout result of one element was worked out from: it still holds while nothing inside the element
/// was marked changed since (<see cref="SceneChanges.NoteLayoutInput(Transform)"/>), no change reached every
/// element, and the element's own size and scale are as they were (those follow from the elements above it).
/// </summary>
internal struct LayoutInputsSeen
{
    private int _at;
    private Vector2 _size;
    private float _scale;
    private bool _seen;

    internal readonly bool Unchanged(Transform at, Vector2 size, float scale) =>
        _seen && _at >= Math.Max(SceneChanges.LayoutEverywhere, at.LayoutChangedAt) && size == _size && scale == _scale;

    internal void Note(Vector2 size, float scale)
    {
        _at = SceneChanges.LayoutInputs;
        _size = size;
        _scale = scale;
        _seen = true;
    }
}
