namespace Vastari;

/// <summary>Builds the battle tuning of content/battle.json.</summary>
internal static class BattleSettingsLoader
{
    public static BattleSettings? Load(ContentFile file, ContentProblems problems)
    {
        var settings = file.Top(problems)?.Child("settings");
        if (settings == null) return null;
        return new BattleSettings
        {
            Name = settings.Text("asset"),
            presentationTime = settings.Float("presentationTime", 0f),
            actionDelay = settings.Float("actionDelay", 0f),
            playerDeadDelay = settings.Float("playerDeadDelay", 0f),
            EndScreenDelay = settings.Float("EndScreenDelay", 0f),
            staminaRecovery = settings.Int("staminaRecovery", 0, 100),
            // Defending multiplies defence by this and the damage formula divides by defence.
            enemyDefenseMultiplier = settings.OptionalInt("enemyDefenseMultiplier", 2, 1),
        };
    }
}
