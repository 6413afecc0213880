namespace Vastari.Bench;

/// <summary>
/// A measurement that is not a BenchmarkDotNet micro-benchmark (crash loops, frame timing of a real
/// window, balance runs). Found by reflection and run by name: <c>dotnet run -c Release -- NAME</c>.
/// </summary>
public interface IBenchTool
{
    string Name { get; }
    string Description { get; }
    int Run(string[] args);
}
