namespace Vastari;

/// <summary>The effects every battle side shows besides its moves': defending, fainting, healing, entering and the flourishes of a hit.</summary>
public sealed record BattleEffects(EffectDefinition Defend, EffectDefinition Death, EffectDefinition Heal, EffectDefinition Entry, HitFlourishes Hits);
