/*
 * Checks the damage factor TypeChart gives for an attacking type against a defending type.
 * Selected pairs are compared with exact values, and a sweep over the enum then covers the two
 * general rules, including for types that the table leaves out.
 */
using Vastari;

namespace Vastari.Tests.Rules;

public class TypeChartTests
{
    /// <summary>
    /// The order of the arguments matters: Fogo against Gelo is 0.5, while Gelo against Fogo is 2.
    /// None on either side gives the neutral 1 in these rows.
    /// </summary>
    [Theory]
    [InlineData(MonsterType.None, MonsterType.Gelo, 1f)]
    [InlineData(MonsterType.Fogo, MonsterType.None, 1f)]
    [InlineData(MonsterType.Fogo, MonsterType.Gelo, 0.5f)]
    [InlineData(MonsterType.Gelo, MonsterType.Fogo, 2f)]
    [InlineData(MonsterType.Fogo, MonsterType.Planta, 2f)]
    [InlineData(MonsterType.Planta, MonsterType.Gelo, 2f)]
    [InlineData(MonsterType.Planta, MonsterType.Fogo, 0.5f)]
    [InlineData(MonsterType.Voador, MonsterType.Planta, 2f)]
    [InlineData(MonsterType.Voador, MonsterType.Voador, 0.5f)]
    [InlineData(MonsterType.Venenoso, MonsterType.Planta, 2f)]
    [InlineData(MonsterType.Venenoso, MonsterType.Venenoso, 0.5f)]
    [InlineData(MonsterType.Venenoso, MonsterType.Fogo, 1f)]
    [InlineData(MonsterType.Normal, MonsterType.Venenoso, 1f)]
    public void FactorsOfTheChart(MonsterType attack, MonsterType defender, float expected) =>
        Assert.Equal(expected, TypeChart.GetElementEffect(attack, defender));

    [Fact]
    public void NoFactorIsZeroAndNormalIsNeutral()
    {
        // Reading the values from the enum brings a newly added type under both rules without
        // editing this test.
        var elements = Enum.GetValues<MonsterType>();
        Assert.All(elements, a => Assert.All(elements, d => Assert.NotEqual(0f, TypeChart.GetElementEffect(a, d))));
        Assert.All(elements, d => Assert.Equal(1f, TypeChart.GetElementEffect(MonsterType.Normal, d)));
    }
}
