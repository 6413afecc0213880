using Vastari;

namespace Vastari.Tests.BattleView;

public sealed class ArenaLookTests
{
    [Theory]
    [InlineData("BatalhaCampo", "Meadow")]
    [InlineData("BatalhaNeve", "Snow")]
    [InlineData("BatalhaCaverna", "Cave")]
    [InlineData("BatalhaVulcao", "Volcano")]
    [InlineData("BatalhaPantano", "Swamp")]
    [InlineData("BatalhaCeu", "Sky")]
    [InlineData("", "Meadow")]
    [InlineData("TemaDesconhecido", "Meadow")]
    public void Each_theme_gets_its_arena(string theme, string expected)
    {
        var looks = new Dictionary<string, ArenaLook> { ["Meadow"] = ArenaLook.Meadow, ["Snow"] = ArenaLook.Snow, ["Cave"] = ArenaLook.Cave, ["Volcano"] = ArenaLook.Volcano,
            ["Swamp"] = ArenaLook.Swamp, ["Sky"] = ArenaLook.SkyIsles };
        Assert.Same(looks[expected], ArenaLook.For(new LevelData { _theme = theme, _levelID = 3 }));
    }

    [Fact]
    public void Each_boss_theme_names_a_stage_of_its_own()
    {
        string[] themes = ["BatalhaChefe", "BatalhaChefeNeve", "BatalhaChefeCaverna", "BatalhaChefeVulcao", "BatalhaChefePantano", "BatalhaChefeFinal"];
        var stages = themes.Select(t => ArenaLook.For(new LevelData { _theme = t, _bossLevel = true, _levelID = 5 })).ToList();

        Assert.Equal(themes.Length, stages.Distinct().Count());
        Assert.All(stages, s => Assert.Contains(s, ArenaLook.Bosses));
        Assert.DoesNotContain(ArenaLook.For(new LevelData { _theme = "BatalhaChefeNeve", _bossLevel = false }), ArenaLook.Bosses);
    }

    [Fact]
    public void A_boss_of_another_theme_takes_the_stages_in_turn_by_level()
    {
        var stages = new[] { 5, 10, 15, 20, 25, 30 }.Select(id => ArenaLook.For(new LevelData { _theme = "BatalhaNeve", _bossLevel = true, _levelID = id })).ToList();

        Assert.Equal(ArenaLook.Bosses, stages);
        Assert.Same(stages[0], ArenaLook.For(new LevelData { _theme = "Outro", _bossLevel = true, _levelID = 35 }));
    }

    [Fact]
    public void Without_a_level_the_arena_is_the_meadow() => Assert.Same(ArenaLook.Meadow, ArenaLook.For(null));
}
