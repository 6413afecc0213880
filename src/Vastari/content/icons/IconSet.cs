namespace Vastari;

/// <summary>The icons of content/icons.json by name, with the ones the screens ask for by role, and the card masks per element.</summary>
public sealed record IconSet(IReadOnlyDictionary<string, IconImage> Icons, IconImage? Coin, IconImage? Gem, IconImage? Stone, IconImage? Egg,
    IconImage? Lock, IconImage? Boss, IconImage? BossLock, IReadOnlyDictionary<MonsterType, CardMask> CardMasks);
