/*
 * Gives one fixed spelling to the strings that LogEvent takes as event names and
 * AnalyticsParameter takes as parameter names; being constants, they are copied into calling
 * assemblies at compile time, so a changed value reaches those only when rebuilt.
 */
namespace Vastari.Platform;

/// <summary>The standard event and parameter names of the event analytics service.</summary>
public static class AnalyticsNames
{
    public const string EventLevelStart = "level_start";
    public const string EventLevelEnd = "level_end";
    public const string EventLevelUp = "level_up";
    public const string EventShare = "share";
    public const string EventSpendVirtualCurrency = "spend_virtual_currency";

    public const string ParameterLevel = "level";
    public const string ParameterLevelName = "level_name";
    public const string ParameterSuccess = "success";
    public const string ParameterCharacter = "character";
    public const string ParameterContent = "content";
    public const string ParameterContentType = "content_type";
    public const string ParameterItemName = "item_name";
}
