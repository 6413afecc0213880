namespace Vastari.Platform;

/// <summary>Problems of the save store and the save/load manager, raised for the game to tell the player.</summary>
public static class StoreEvents
{
    /// <summary>Raised on the main thread for every reported problem, after it is logged.</summary>
    public static Action<StoreProblem>? ProblemReported;

    /// <summary>Logs the problem as an error and raises <see cref="ProblemReported"/>.</summary>
    internal static void Report(StoreProblem problem)
    {
        var aside = problem.SetAsidePath is null ? "" : $" (kept as {problem.SetAsidePath})";
        Log.Error($"Save file {problem.FilePath}: {problem.Kind}: {problem.Detail}{aside}");
        ProblemReported?.Invoke(problem);
    }
}
