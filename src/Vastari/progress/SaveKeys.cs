namespace Vastari;

/// <summary>The keys of the player's progress in the key-value save store.</summary>
public static class SaveKeys
{
    public const string MonstersCollection = "MonstersCollection";
    public const string MonstersParty = "MonstersParty";
    public const string FavoriteMonster = "FavoriteMonster";
    public const string Bag = "Bag";
    public const string EggAmount = "EggAmount";
    public const string CoinAmount = "CoinAmount";
    public const string GemAmount = "GemAmount";
    public const string StoneAmount = "StoneAmount";

    /// <summary>The lock flag of a level: "LevelLocked" followed by its id in decimal digits.</summary>
    public static string LevelLocked(int levelId) => "LevelLocked" + levelId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The completion flag of a level: "LevelCompleted" followed by its id in decimal digits.</summary>
    public static string LevelCompleted(int levelId) => "LevelCompleted" + levelId.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
