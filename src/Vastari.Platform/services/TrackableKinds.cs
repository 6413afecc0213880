namespace Vastari.Platform;

/// <summary>What an AR ray cast may hit.</summary>
[Flags]
public enum TrackableKinds
{
    None = 0,
    Planes = 1,
    FeaturePoints = 2,
    Images = 4,
    Faces = 8,
    All = Planes | FeaturePoints | Images | Faces,
}
