namespace Vastari;

/// <summary>Damage factors of a move's element (rows) against the defender's primary element (columns).</summary>
public static class TypeChart
{
    /// <summary>Indexed by element value minus 1: Normal, Fogo, Planta, Gelo, Voador, Venenoso.</summary>
    public static readonly float[][] chart =
    [
        [1f, 1f, 1f, 1f, 1f, 1f],
        [1f, 0.5f, 2f, 0.5f, 1f, 1f],
        [1f, 0.5f, 0.5f, 2f, 1f, 1f],
        [1f, 2f, 0.5f, 0.5f, 1f, 1f],
        [1f, 1f, 2f, 1f, 0.5f, 1f],
        [1f, 1f, 2f, 1f, 1f, 0.5f],
    ];

    /// <summary>1 when either element is <see cref="MonsterType.None"/>; otherwise the chart's cell.</summary>
    public static float GetElementEffect(MonsterType attackType, MonsterType defenderType)
    {
        if (attackType == MonsterType.None || defenderType == MonsterType.None) return 1f;
        return chart[(int)attackType - 1][(int)defenderType - 1];
    }
}
