/*
 * Checks which arena look a level gets from its theme, boss flag and level id, and that each look
 * lights its ground to a usable brightness. ArenaLook.For is called directly with level data, so
 * no host or scene is needed. Identity is compared, not content, because the looks are shared
 * instances.
 */
using System.Numerics;
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.BattleView;

public sealed class ArenaLookTests
{
    /// <summary>
    /// An empty or unknown theme falls back to the meadow, so a level with a mistyped theme still
    /// gets an arena.
    /// </summary>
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
        // The boss flag is needed as well: a boss theme on an ordinary level must not take a boss
        // stage.
        Assert.DoesNotContain(ArenaLook.For(new LevelData { _theme = "BatalhaChefeNeve", _bossLevel = false }), ArenaLook.Bosses);
    }

    /// <summary>
    /// Without a boss theme the level id picks the stage, one step for every five levels. Ids 5 to
    /// 30 cover the six stages in the order of ArenaLook.Bosses, and 35 wraps round to the first,
    /// so reordering that list changes which boss level gets which stage.
    /// </summary>
    [Fact]
    public void A_boss_of_another_theme_takes_the_stages_in_turn_by_level()
    {
        var stages = new[] { 5, 10, 15, 20, 25, 30 }.Select(id => ArenaLook.For(new LevelData { _theme = "BatalhaNeve", _bossLevel = true, _levelID = id })).ToList();

        Assert.Equal(ArenaLook.Bosses, stages);
        Assert.Same(stages[0], ArenaLook.For(new LevelData { _theme = "Outro", _bossLevel = true, _levelID = 35 }));
    }

    [Fact]
    public void Every_arena_lights_its_fighting_ground_to_a_mid_tone_that_white_and_dark_monsters_both_stand_out_on()
    {
        ArenaLook[] looks = [ArenaLook.Meadow, ArenaLook.Snow, ArenaLook.Cave, ArenaLook.Volcano, ArenaLook.Swamp, ArenaLook.SkyIsles, .. ArenaLook.Bosses];
        // The direction is negated to point towards the sun; its dot product with straight up is
        // the share of sunlight that level ground receives.
        var sun = Vector3.Dot(Vector3.UnitY, -Vector3.Normalize(BattleSceneArena.SunDirection));

        // The index is kept beside the brightness so that a failure shows which look is out of
        // range and by how much.
        var outOfRange = looks.Select((look, i) => (Index: i, Luminance: Luminance(Lit(look.Ring, look, sun))))
            .Where(l => l.Luminance is < 0.15f or > 0.9f).ToList();

        Assert.Empty(outOfRange);
    }

    // A surface facing up, in the arena's ambient and sun, each channel saturating at 1 as the screen does.
    private static Vector3 Lit(Color surface, ArenaLook look, float sun) => Vector3.Min(Vector3.One,
        new Vector3(surface.R, surface.G, surface.B) * (new Vector3(look.Ambient.R, look.Ambient.G, look.Ambient.B) + new Vector3(look.Sunlight.R, look.Sunlight.G, look.Sunlight.B) * look.Intensity * sun));

    /// <summary>
    /// The weights add up to 1, so white gives 1 and pure green 0.7152, on the same scale as the
    /// limits 0.15 and 0.9.
    /// </summary>
    private static float Luminance(Vector3 c) => 0.2126f * c.X + 0.7152f * c.Y + 0.0722f * c.Z;

    [Fact]
    public void Without_a_level_the_arena_is_the_meadow() => Assert.Same(ArenaLook.Meadow, ArenaLook.For(null));
}
