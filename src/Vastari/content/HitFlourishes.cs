namespace Vastari;

/// <summary>What a hit adds on the defender with its number: a critical's sparks, a super-effective hit's shock rings, a weak hit's puff.</summary>
public sealed record HitFlourishes(EffectDefinition Critical, EffectDefinition SuperEffective, EffectDefinition NotEffective);
