using System.Globalization;

namespace Vastari.Bench.Desktop;

/// <summary>What one frame of a measured scene draws: triangles of meshes, UI quads and text lines.</summary>
internal sealed record SceneLoad(int Triangles, int Quads, int Texts)
{
    public string[] ToArgs() => [Format(Triangles), Format(Quads), Format(Texts)];

    public static SceneLoad Parse(string[] args, int at) =>
        new(int.Parse(args[at], CultureInfo.InvariantCulture), int.Parse(args[at + 1], CultureInfo.InvariantCulture), int.Parse(args[at + 2], CultureInfo.InvariantCulture));

    public static SceneLoad Of(FrameStatsFile stats) => new(stats.Triangles, stats.Quads, stats.Texts);

    private static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);
}
