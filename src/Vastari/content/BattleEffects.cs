namespace Vastari;

/// <summary>The effects every battle side shows besides its moves': defending, fainting, healing and entering.</summary>
public sealed record BattleEffects(EffectDefinition Defend, EffectDefinition Death, EffectDefinition Heal, EffectDefinition Entry);
