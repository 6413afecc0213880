using Vastari.Platform;

namespace Vastari;

/// <summary>
/// How a battle theme's arena looks: the sky from its top to the horizon and the fog that fades into it,
/// light, ground, the shape of the fighting ground, the backdrop behind, the props around it and what
/// drifts in the air, and how strong the rim light is on the monsters (more on dark stages, so a dark monster
/// keeps its outline there). Each boss fights on a stage of its own, whatever its theme.
/// </summary>
internal sealed record ArenaLook(
    Color Sky, Color SkyTop, float FogStart, float FogEnd, Color Ambient, Color Sunlight, float Intensity,
    Color Ground, Color Ring, Color NearHills, Color FarHills, ArenaFloor Floor,
    ArenaProp Prop, Color PropBase, Color PropTop, ArenaWeather Weather, float Rim)
{
    public static readonly ArenaLook Meadow = new(
        ScenePalette.ArenaSky, ScenePalette.ArenaSkyTop, 24f, 64f, ScenePalette.Ambient, ScenePalette.Sunlight, 1.05f,
        ScenePalette.Grass, ScenePalette.RingSand, ScenePalette.NearHills, ScenePalette.FarHills, ArenaFloor.Meadow,
        ArenaProp.Tree, ScenePalette.Trunk, ScenePalette.Crown, ArenaWeather.Pollen, 0.5f);

    public static readonly ArenaLook Snow = new(
        ScenePalette.SnowSky, ScenePalette.SnowSkyTop, 12f, 38f, ScenePalette.SnowAmbient, ScenePalette.SnowLight, 0.95f,
        ScenePalette.Snow, ScenePalette.FrozenPond, ScenePalette.SnowHills, ScenePalette.SnowPeaks, ArenaFloor.Ice,
        ArenaProp.Pine, ScenePalette.Trunk, ScenePalette.SnowPine, ArenaWeather.Snowfall, 0.5f);

    public static readonly ArenaLook Cave = new(
        ScenePalette.CaveSky, ScenePalette.CaveSkyTop, 10f, 30f, ScenePalette.CaveAmbient, ScenePalette.CaveLight, 0.9f,
        ScenePalette.CaveFloor, ScenePalette.CaveRing, ScenePalette.CaveRock, ScenePalette.CaveWall, ArenaFloor.Slabs,
        ArenaProp.Stalagmite, ScenePalette.CaveRock, ScenePalette.Crystal, ArenaWeather.Motes, 0.9f);

    public static readonly ArenaLook Volcano = new(
        ScenePalette.VolcanoSky, ScenePalette.VolcanoSkyTop, 12f, 40f, ScenePalette.VolcanoAmbient, ScenePalette.VolcanoLight, 1f,
        ScenePalette.Ash, ScenePalette.Basalt, ScenePalette.VolcanoRock, ScenePalette.VolcanoFar, ArenaFloor.Basalt,
        ArenaProp.LavaRock, ScenePalette.Basalt, ScenePalette.Lava, ArenaWeather.Embers, 0.6f);

    public static readonly ArenaLook Swamp = new(
        ScenePalette.SwampSky, ScenePalette.SwampSkyTop, 9f, 32f, ScenePalette.SwampAmbient, ScenePalette.SwampLight, 0.9f,
        ScenePalette.Mud, ScenePalette.BogWater, ScenePalette.SwampHills, ScenePalette.SwampFar, ArenaFloor.Bog,
        ArenaProp.DeadTree, ScenePalette.DeadWood, ScenePalette.Moss, ArenaWeather.Fireflies, 0.7f);

    public static readonly ArenaLook SkyIsles = new(
        ScenePalette.HighSky, ScenePalette.HighSkyTop, 20f, 60f, ScenePalette.HighAmbient, ScenePalette.Sunlight, 1.1f,
        ScenePalette.CloudSea, ScenePalette.SkyStone, ScenePalette.CloudShade, ScenePalette.CloudFar, ArenaFloor.Clouds,
        ArenaProp.CloudPillar, ScenePalette.SkyStone, ScenePalette.SkyGold, ArenaWeather.Wind, 0.6f);

    /// <summary>
    /// The bosses' stages: the ember hall, the frost crown, the shadow crypt, the molten caldera, the drowned
    /// shrine and the sky throne. A boss theme names its stage; a boss of another theme takes them in turn by level.
    /// </summary>
    public static readonly IReadOnlyList<ArenaLook> Bosses =
    [
        new(ScenePalette.BossSky, ScenePalette.BossSkyTop, 14f, 40f, ScenePalette.BossAmbient, ScenePalette.BossLight, 1.1f,
            ScenePalette.BossFloor, ScenePalette.BossRing, ScenePalette.BossRock, ScenePalette.BossFar, ArenaFloor.Dais,
            ArenaProp.Pillar, ScenePalette.BossPillar, ScenePalette.BossFlame, ArenaWeather.Embers, 0.7f),
        new(ScenePalette.FrostBossSky, ScenePalette.FrostBossSkyTop, 12f, 36f, ScenePalette.SnowAmbient, ScenePalette.SnowLight, 1f,
            ScenePalette.SnowHills, ScenePalette.FrostBossRing, ScenePalette.SnowPeaks, ScenePalette.FrostBossFar, ArenaFloor.Dais,
            ArenaProp.IceSpire, ScenePalette.Ice, ScenePalette.FrostBossGlow, ArenaWeather.Snowfall, 0.5f),
        new(ScenePalette.ShadowBossSky, ScenePalette.ShadowBossSkyTop, 9f, 28f, ScenePalette.CaveAmbient, ScenePalette.ShadowBossLight, 0.95f,
            ScenePalette.CaveWall, ScenePalette.ShadowBossRing, ScenePalette.CaveRock, ScenePalette.ShadowBossFar, ArenaFloor.Dais,
            ArenaProp.Obelisk, ScenePalette.ShadowBossStone, ScenePalette.ShadowBossGlow, ArenaWeather.Motes, 0.9f),
        new(ScenePalette.VolcanoSky, ScenePalette.BossSkyTop, 12f, 36f, ScenePalette.VolcanoAmbient, ScenePalette.VolcanoLight, 1.05f,
            ScenePalette.Basalt, ScenePalette.CalderaStone, ScenePalette.VolcanoRock, ScenePalette.VolcanoFar, ArenaFloor.Dais,
            ArenaProp.Brazier, ScenePalette.Basalt, ScenePalette.Lava, ArenaWeather.Embers, 0.7f),
        new(ScenePalette.SwampSky, ScenePalette.ShadowBossSkyTop, 8f, 28f, ScenePalette.SwampAmbient, ScenePalette.SwampLight, 0.95f,
            ScenePalette.Mud, ScenePalette.BogWater, ScenePalette.SwampHills, ScenePalette.SwampFar, ArenaFloor.Dais,
            ArenaProp.Obelisk, ScenePalette.DeadWood, ScenePalette.Moss, ArenaWeather.Fireflies, 0.7f),
        new(ScenePalette.ThroneSky, ScenePalette.ThroneSkyTop, 16f, 50f, ScenePalette.ThroneAmbient, ScenePalette.ThroneLight, 1.2f,
            ScenePalette.ThroneCloud, ScenePalette.ThroneStone, ScenePalette.ThroneStep, ScenePalette.ThroneFar, ArenaFloor.Throne,
            ArenaProp.CloudPillar, ScenePalette.ThroneMarble, ScenePalette.SkyGold, ArenaWeather.Wind, 0.8f),
    ];

    private static readonly string[] BossThemes =
        ["BatalhaChefe", "BatalhaChefeNeve", "BatalhaChefeCaverna", "BatalhaChefeVulcao", "BatalhaChefePantano", "BatalhaChefeFinal"];

    /// <summary>The arena of <paramref name="level"/>; the meadow without a level or for a theme it does not know.</summary>
    public static ArenaLook For(LevelData? level) => level switch
    {
        null => Meadow,
        { BossLevel: true } => Array.IndexOf(BossThemes, level.Theme) is var i and >= 0 ? Bosses[i] : Bosses[(Math.Max(1, level.LevelID) - 1) / 5 % Bosses.Count],
        { Theme: "BatalhaNeve" } => Snow,
        { Theme: "BatalhaCaverna" } => Cave,
        { Theme: "BatalhaVulcao" } => Volcano,
        { Theme: "BatalhaPantano" } => Swamp,
        { Theme: "BatalhaCeu" } => SkyIsles,
        _ => Meadow,
    };
}
