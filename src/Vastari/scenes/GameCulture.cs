using System.Globalization;

namespace Vastari;

/// <summary>The game's culture, Brazilian Portuguese, applied once at start-up to every thread, so numbers read as a Brazilian player writes them ("R$ 4,99").</summary>
public static class GameCulture
{
    public static readonly CultureInfo Brazil = CultureInfo.GetCultureInfo("pt-BR");

    /// <summary>Makes pt-BR the culture of the calling thread and of every thread that sets none of its own.</summary>
    public static void Apply()
    {
        CultureInfo.DefaultThreadCurrentCulture = Brazil;
        CultureInfo.DefaultThreadCurrentUICulture = Brazil;
        CultureInfo.CurrentCulture = Brazil;
        CultureInfo.CurrentUICulture = Brazil;
    }
}
