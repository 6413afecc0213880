using Vastari;

namespace Vastari.Tests.BattleView;

public sealed class ArenaLookTests
{
    [Theory]
    [InlineData("BatalhaCampo", "Meadow")]
    [InlineData("BatalhaNeve", "Snow")]
    [InlineData("BatalhaCaverna", "Cave")]
    [InlineData("BatalhaVulcao", "Volcano")]
    [InlineData("", "Meadow")]
    [InlineData("TemaDesconhecido", "Meadow")]
    public void Each_theme_gets_its_arena(string theme, string expected)
    {
        var looks = new Dictionary<string, ArenaLook> { ["Meadow"] = ArenaLook.Meadow, ["Snow"] = ArenaLook.Snow, ["Cave"] = ArenaLook.Cave, ["Volcano"] = ArenaLook.Volcano };
        Assert.Same(looks[expected], ArenaLook.For(new LevelData { _theme = theme, _levelID = 3 }));
    }

    [Fact]
    public void Each_boss_of_a_round_of_four_fights_on_a_stage_of_its_own_whatever_its_theme()
    {
        var stages = new[] { 5, 10, 15, 20 }.Select(id => ArenaLook.For(new LevelData { _theme = "BatalhaNeve", _bossLevel = true, _levelID = id })).ToList();

        Assert.Equal(4, stages.Distinct().Count());
        Assert.All(stages, s => Assert.Contains(s, ArenaLook.Bosses));
        Assert.Same(stages[0], ArenaLook.For(new LevelData { _theme = "BatalhaChefe", _bossLevel = true, _levelID = 25 }));
    }

    [Fact]
    public void Without_a_level_the_arena_is_the_meadow() => Assert.Same(ArenaLook.Meadow, ArenaLook.For(null));
}
