using Vastari.Platform;

namespace Vastari;

/// <summary>
/// How a battle theme's arena looks: sky, light, ground, the fighting ring, the hills behind and the props
/// around it. A boss fights on a stage of its own whatever its theme.
/// </summary>
internal sealed record ArenaLook(
    Color Sky, Color Ambient, Color Sunlight, float Intensity, Color Ground, Color Ring, Color NearHills, Color FarHills,
    ArenaProp Prop, Color PropBase, Color PropTop)
{
    public static readonly ArenaLook Meadow = new(
        ScenePalette.ArenaSky, ScenePalette.Ambient, ScenePalette.Sunlight, 1.05f, ScenePalette.Grass, ScenePalette.Sand,
        ScenePalette.NearHills, ScenePalette.FarHills, ArenaProp.Tree, ScenePalette.Trunk, ScenePalette.Crown);

    public static readonly ArenaLook Snow = new(
        ScenePalette.SnowSky, ScenePalette.SnowAmbient, ScenePalette.SnowLight, 0.95f, ScenePalette.Snow, ScenePalette.Ice,
        ScenePalette.SnowHills, ScenePalette.SnowPeaks, ArenaProp.Pine, ScenePalette.Trunk, ScenePalette.SnowPine);

    public static readonly ArenaLook Cave = new(
        ScenePalette.CaveSky, ScenePalette.CaveAmbient, ScenePalette.CaveLight, 0.9f, ScenePalette.CaveFloor, ScenePalette.CaveRing,
        ScenePalette.CaveRock, ScenePalette.CaveWall, ArenaProp.Stalagmite, ScenePalette.CaveRock, ScenePalette.Crystal);

    public static readonly ArenaLook Boss = new(
        ScenePalette.BossSky, ScenePalette.BossAmbient, ScenePalette.BossLight, 1.1f, ScenePalette.BossFloor, ScenePalette.BossRing,
        ScenePalette.BossRock, ScenePalette.BossFar, ArenaProp.Pillar, ScenePalette.BossPillar, ScenePalette.BossFlame);

    /// <summary>The arena of <paramref name="level"/>; the meadow without a level or for a theme it does not know.</summary>
    public static ArenaLook For(LevelData? level) => level switch
    {
        null => Meadow,
        { BossLevel: true } => Boss,
        { Theme: "BatalhaNeve" } => Snow,
        { Theme: "BatalhaCaverna" } => Cave,
        _ => Meadow,
    };
}
