using Vastari;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.Battle;

/// <summary>Monsters for whole battles, sized so that who wins does not depend on the seed.</summary>
internal static class BattleContent
{
    public static readonly MoveBase Strike = MoveDef("Investida", power: 40, cost: 5);
    public static readonly MoveBase Tap = MoveDef("Toque", power: 0, cost: 0);
    public static readonly MoveBase Unaffordable = MoveDef("Cataclismo", power: 200, cost: 999);

    /// <summary>Level 50, Attack 105: one Strike fells any <see cref="Weakling"/>.</summary>
    public static Monster Champion(string name = "Campeão") =>
        Monster(Species(name, maxHp: 200, maxStamina: 100, attack: 200, defense: 200, moves: [(Strike, 1)]), 50);

    /// <summary>Level 3, 13 HP, defences 5.</summary>
    public static Monster Weakling(string name = "Fraco", int expYield = 50, int level = 3) =>
        Monster(Species(name, maxHp: 0, maxStamina: 40, attack: 0, defense: 0, mgAttack: 0, mgDefense: 0, expYield: expYield,
            type1: MonsterType.Normal, moves: [(Tap, 1)]), level);

    /// <summary>A wall that takes many hits and deals 1 or 2 per hit (Tap only).</summary>
    public static Monster Wall(string name = "Muralha", params (MoveBase, int)[] moves) =>
        Monster(Species(name, maxHp: 255, maxStamina: 100, attack: 0, defense: 255, mgDefense: 255, type1: MonsterType.Normal,
            moves: moves.Length > 0 ? moves : [(Tap, 1)]), 60);
}
