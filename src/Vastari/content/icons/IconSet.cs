using Vastari.Platform;

namespace Vastari;

/// <summary>The icons of content/icons.json as sprites by name, the ones the screens ask for by role, and the card of each element.</summary>
public sealed record IconSet(IReadOnlyDictionary<string, Sprite> Icons, Sprite? Coin, Sprite? Gem, Sprite? Stone, Sprite? Egg,
    Sprite? Lock, Sprite? Boss, Sprite? BossLock, IReadOnlyDictionary<MonsterType, CardMask> CardMasks);
