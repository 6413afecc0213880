namespace Vastari.Bench.Desktop;

/// <summary>One scene of the game against the bare loop: medians over the rounds.</summary>
internal sealed record SceneComparison(double CpuRatio, double FrameRatio, double PeakRssMb, int FramesThatAllocated, int Frames,
    double FirstFrameS, double? InputReadyS);
