namespace Vastari.Platform;

/// <summary>A component that sets rects during the layout pass (a layout group, a content-size fitter).</summary>
internal interface ILayoutController
{
    /// <summary>On one object, lower runs first: a fitter sizes the object before its group places the children.</summary>
    int Order { get; }

    Transform Transform { get; }

    /// <summary>
    /// Brings what it sets up to date. True when it found nothing it reads changed since its last pass and everything
    /// it placed below is up to date too, so the pass may skip the controllers under it.
    /// </summary>
    bool ApplyLayout();
}
