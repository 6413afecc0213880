namespace Vastari;

/// <summary>The kind of scenery standing around an arena.</summary>
internal enum ArenaProp
{
    Tree,
    Pine,
    Stalagmite,
    Pillar,
    LavaRock,
    IceSpire,
    Obelisk,
    Brazier,
    DeadTree,
    CloudPillar,
}
