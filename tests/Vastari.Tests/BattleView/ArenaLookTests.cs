/*
 * Checks which arena look a level receives: its theme decides, the boss flag overrides the theme,
 * and an unknown theme or a missing level falls back to the meadow.
 */
using Vastari;

namespace Vastari.Tests.BattleView;

public sealed class ArenaLookTests
{
    [Theory]
    [InlineData("BatalhaCampo", false, "Meadow")]
    [InlineData("BatalhaNeve", false, "Snow")]
    [InlineData("BatalhaCaverna", false, "Cave")]
    [InlineData("BatalhaNeve", true, "Boss")]
    [InlineData("BatalhaChefe", true, "Boss")]
    [InlineData("", false, "Meadow")]
    [InlineData("TemaDesconhecido", false, "Meadow")]
    public void Each_theme_gets_its_arena_and_a_boss_its_own_stage(string theme, bool boss, string expected)
    {
        // Attribute arguments must be constants, so the rows name the looks and this table maps
        // the names to the shared instances, which are compared by reference.
        var looks = new Dictionary<string, ArenaLook> { ["Meadow"] = ArenaLook.Meadow, ["Snow"] = ArenaLook.Snow, ["Cave"] = ArenaLook.Cave, ["Boss"] = ArenaLook.Boss };
        Assert.Same(looks[expected], ArenaLook.For(new LevelData { _theme = theme, _bossLevel = boss }));
    }

    [Fact]
    public void Without_a_level_the_arena_is_the_meadow() => Assert.Same(ArenaLook.Meadow, ArenaLook.For(null));
}
