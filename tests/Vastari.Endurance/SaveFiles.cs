namespace Vastari.Endurance;

/// <summary>The saved files a fuzz case may damage, relative to the data folder.</summary>
public static class SaveFiles
{
    public const string Store = "save.db";
    public const string LastGood = "save.db.last-good";
    public static readonly string SoundSettings = Path.Combine("SoundSetting", "sound.settings");
}
