using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Reports the life of a battle: its start, its end when the scene goes (whatever the outcome), a defeat
/// and every item used. Reports are sent and forgotten. Subscriptions last until the component is destroyed.
/// </summary>
public sealed class LevelAnalyticsLog : Component
{
    internal LevelDataManifest _levelDataManifest = null!;
    private bool _subscribed;

    private string LevelName => _levelDataManifest.CurrentLevel?.Name ?? "";

    protected override void OnEnable()
    {
        // Subscriptions are dropped only on destruction, so a re-enable must not add them twice.
        if (_subscribed) return;
        _subscribed = true;
        SubscribeUntilDestroyed(() => ref BattleEvents.OnLoseBattle, GetLoseData);
        SubscribeUntilDestroyed(() => ref BattleEvents.OnUseItem, GetUseItemData);
    }

    protected override void Start() =>
        Services.EventAnalytics.LogEvent(AnalyticsNames.EventLevelStart, new AnalyticsParameter(AnalyticsNames.ParameterLevel, LevelName));

    public void GetUseItemData(Item _item) => Services.EventAnalytics.LogEvent("use_item", new AnalyticsParameter("Item", ((DataAsset)_item.Base).Name));

    public void GetLoseData() => Services.EventAnalytics.LogEvent("level_lose", new AnalyticsParameter("level_name", LevelName));

    protected override void OnDestroy() =>
        Services.EventAnalytics.LogEvent(AnalyticsNames.EventLevelEnd, new AnalyticsParameter(AnalyticsNames.ParameterSuccess, LevelName));
}
