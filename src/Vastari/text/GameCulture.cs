using System.Globalization;

namespace Vastari;

/// <summary>The game's culture, Brazilian Portuguese, applied once at start-up to every thread, so numbers read as a Brazilian player writes them ("R$ 4,99").</summary>
public static class GameCulture
{
    /// <summary>
    /// pt-BR with its number conventions set here rather than read from the system's ICU data: the desktop program
    /// runs without ICU (megabytes of resident tables, and a library a player's machine may lack), where the
    /// culture's own data would be the invariant culture's.
    /// </summary>
    public static readonly CultureInfo Brazil = Create();

    /// <summary>Makes pt-BR the culture of the calling thread and of every thread that sets none of its own.</summary>
    public static void Apply()
    {
        CultureInfo.DefaultThreadCurrentCulture = Brazil;
        CultureInfo.DefaultThreadCurrentUICulture = Brazil;
        CultureInfo.CurrentCulture = Brazil;
        CultureInfo.CurrentUICulture = Brazil;
    }

    private static CultureInfo Create()
    {
        var culture = new CultureInfo("pt-BR", useUserOverride: false);
        var numbers = culture.NumberFormat;
        numbers.NumberDecimalSeparator = numbers.CurrencyDecimalSeparator = numbers.PercentDecimalSeparator = ",";
        numbers.NumberGroupSeparator = numbers.CurrencyGroupSeparator = numbers.PercentGroupSeparator = ".";
        numbers.CurrencySymbol = "R$";
        numbers.CurrencyPositivePattern = 2;
        numbers.CurrencyNegativePattern = 9;
        numbers.PercentPositivePattern = numbers.PercentNegativePattern = 1;
        numbers.NumberDecimalDigits = numbers.PercentDecimalDigits = 3;
        numbers.PositiveInfinitySymbol = "∞";
        numbers.NegativeInfinitySymbol = "-∞";
        var dates = culture.DateTimeFormat;
        dates.ShortDatePattern = "dd/MM/yyyy";
        dates.ShortTimePattern = "HH:mm";
        dates.LongTimePattern = "HH:mm:ss";
        return CultureInfo.ReadOnly(culture);
    }
}
