/*
 * Holds the stage colours as fixed values, set once when the class initialises and only read after
 * that. The colours are grouped by setting, from the shared lobby and meadow colours through the
 * regions to the boss stages and the throne, with a few effect and marker colours at the end.
 * Except for PlacementRing each is its own literal, with components from 0 to 1, so changing one
 * never shifts another. Where a Sky has a matching SkyTop, the top is darker in every component;
 * keep both in step when retuning a stage.
 */
using Vastari.Platform;

namespace Vastari;

/// <summary>The colours of the 3D stages: sky, light, ground and scenery of the lobby and the battle arena.</summary>
public static class ScenePalette
{
    /// <summary>
    /// Unlike the arena skies, the lobby's has no SkyTop partner.
    /// </summary>
    public static readonly Color LobbySky = new(0.5f, 0.72f, 0.92f);
    public static readonly Color ArenaSky = new(0.72f, 0.85f, 0.95f);
    public static readonly Color ArenaSkyTop = new(0.3f, 0.55f, 0.9f);
    public static readonly Color Flower = new(1f, 0.82f, 0.3f);
    public static readonly Color FlowerAlt = new(0.95f, 0.45f, 0.6f);
    public static readonly Color Ambient = new(0.45f, 0.48f, 0.55f);
    public static readonly Color Sunlight = new(1f, 0.96f, 0.88f);

    public static readonly Color Grass = new(0.42f, 0.66f, 0.33f);
    public static readonly Color Sand = new(0.83f, 0.74f, 0.55f);
    /// <summary>The meadow arena's ring: a shade under the lobby's sand, so it does not burn to white in the arena's stronger sun.</summary>
    public static readonly Color RingSand = new(0.78f, 0.68f, 0.5f);
    /// <summary>
    /// Darker than RingSand in every component (0.72, 0.61, 0.44 against 0.78, 0.68, 0.5), so worn
    /// ground shows against the ring; lowering RingSand alone would narrow that gap.
    /// </summary>
    public static readonly Color TrodSand = new(0.72f, 0.61f, 0.44f);
    /// <summary>
    /// The two lamp colours contrast in warmth: this one is strongest in red, StageLampAlt in blue.
    /// </summary>
    public static readonly Color StageLamp = new(1f, 0.86f, 0.4f);
    public static readonly Color StageLampAlt = new(0.55f, 0.8f, 1f);
    /// <summary>
    /// The pads tell the sides apart by hue, not brightness: the strongest component is blue at 0.9
    /// here and red at 0.88 for the enemy.
    /// </summary>
    public static readonly Color PlayerPad = new(0.35f, 0.55f, 0.9f);
    public static readonly Color EnemyPad = new(0.88f, 0.4f, 0.36f);
    public static readonly Color NearHills = new(0.33f, 0.55f, 0.3f);
    public static readonly Color FarHills = new(0.5f, 0.62f, 0.72f);
    public static readonly Color Trunk = new(0.45f, 0.3f, 0.18f);
    public static readonly Color Crown = new(0.2f, 0.45f, 0.25f);

    public static readonly Color SnowSky = new(0.82f, 0.88f, 0.95f);
    public static readonly Color SnowSkyTop = new(0.5f, 0.62f, 0.82f);
    public static readonly Color SnowAmbient = new(0.55f, 0.6f, 0.7f);
    public static readonly Color SnowLight = new(0.92f, 0.96f, 1f);
    public static readonly Color Snow = new(0.9f, 0.93f, 0.97f);
    /// <summary>
    /// The three ice tones rise in every component from FrozenPond through Ice to IceGlaze, for
    /// example red 0.5, 0.62, 0.7, so a change to one should keep that order.
    /// </summary>
    public static readonly Color Ice = new(0.62f, 0.8f, 0.92f);
    public static readonly Color IceGlaze = new(0.7f, 0.86f, 0.98f);
    public static readonly Color FrozenPond = new(0.5f, 0.68f, 0.86f);
    public static readonly Color SnowHills = new(0.8f, 0.86f, 0.93f);
    public static readonly Color SnowPeaks = new(0.6f, 0.68f, 0.82f);
    /// <summary>
    /// By far the darkest colour of the snow set, which gives the pale ground and hills something
    /// to stand against.
    /// </summary>
    public static readonly Color SnowPine = new(0.16f, 0.36f, 0.32f);

    public static readonly Color CaveSky = new(0.14f, 0.12f, 0.2f);
    public static readonly Color CaveSkyTop = new(0.03f, 0.03f, 0.05f);
    public static readonly Color CaveAmbient = new(0.3f, 0.3f, 0.42f);
    public static readonly Color CaveLight = new(0.75f, 0.8f, 1f);
    public static readonly Color CaveFloor = new(0.3f, 0.27f, 0.26f);
    /// <summary>
    /// Lighter than CaveFloor in every component (red 0.45 against 0.3), which keeps the ring
    /// readable in a dark stage.
    /// </summary>
    public static readonly Color CaveRing = new(0.45f, 0.4f, 0.36f);
    public static readonly Color CaveRock = new(0.36f, 0.32f, 0.34f);
    public static readonly Color CaveWall = new(0.2f, 0.18f, 0.24f);
    /// <summary>
    /// The brightest surface colour in the cave set; the rock, wall and floor all stay at 0.36 or
    /// below.
    /// </summary>
    public static readonly Color Crystal = new(0.45f, 0.85f, 0.95f);

    public static readonly Color VolcanoSky = new(0.62f, 0.32f, 0.22f);
    public static readonly Color VolcanoSkyTop = new(0.18f, 0.1f, 0.12f);
    public static readonly Color VolcanoAmbient = new(0.42f, 0.33f, 0.32f);
    public static readonly Color VolcanoLight = new(1f, 0.8f, 0.62f);
    public static readonly Color Ash = new(0.34f, 0.3f, 0.29f);
    /// <summary>
    /// Darker than Ash by 0.1 to 0.14 in each component, enough to separate the two greys while
    /// leaving Lava as the strong accent.
    /// </summary>
    public static readonly Color Basalt = new(0.2f, 0.18f, 0.19f);
    public static readonly Color Lava = new(1f, 0.45f, 0.08f);
    public static readonly Color VolcanoRock = new(0.27f, 0.21f, 0.2f);
    public static readonly Color VolcanoFar = new(0.4f, 0.25f, 0.22f);

    public static readonly Color SwampSky = new(0.5f, 0.58f, 0.45f);
    public static readonly Color SwampSkyTop = new(0.2f, 0.26f, 0.22f);
    public static readonly Color SwampAmbient = new(0.38f, 0.42f, 0.36f);
    /// <summary>
    /// Green is the strongest component and blue the weakest, so the light itself tints the stage
    /// yellow-green.
    /// </summary>
    public static readonly Color SwampLight = new(0.9f, 0.95f, 0.75f);
    public static readonly Color Mud = new(0.3f, 0.33f, 0.2f);
    public static readonly Color BogWater = new(0.2f, 0.3f, 0.24f);
    public static readonly Color SwampHills = new(0.24f, 0.34f, 0.2f);
    public static readonly Color SwampFar = new(0.36f, 0.44f, 0.34f);
    public static readonly Color DeadWood = new(0.32f, 0.26f, 0.2f);
    public static readonly Color Moss = new(0.45f, 0.6f, 0.2f);
    public static readonly Color LilyPad = new(0.3f, 0.55f, 0.25f);

    // High over the clouds the sky is deep and the cloud sea below lies in blue shade, so the stone disc and
    // whatever stands on it read against both.
    public static readonly Color HighSky = new(0.56f, 0.7f, 0.92f);
    public static readonly Color HighSkyTop = new(0.1f, 0.22f, 0.58f);
    public static readonly Color HighAmbient = new(0.4f, 0.44f, 0.55f);
    public static readonly Color CloudSea = new(0.66f, 0.72f, 0.88f);
    /// <summary>
    /// Red leads here while blue leads in the three cloud colours, so the stone differs from them
    /// in warmth as well as in brightness.
    /// </summary>
    public static readonly Color SkyStone = new(0.6f, 0.56f, 0.52f);
    public static readonly Color CloudShade = new(0.8f, 0.84f, 0.95f);
    public static readonly Color CloudFar = new(0.6f, 0.68f, 0.88f);
    public static readonly Color SkyGold = new(1f, 0.78f, 0.3f);

    public static readonly Color BossSky = new(0.3f, 0.1f, 0.14f);
    public static readonly Color BossSkyTop = new(0.08f, 0.02f, 0.05f);
    public static readonly Color BossAmbient = new(0.45f, 0.32f, 0.36f);
    public static readonly Color BossLight = new(1f, 0.78f, 0.6f);
    public static readonly Color BossFloor = new(0.22f, 0.16f, 0.18f);
    /// <summary>
    /// Lighter than BossFloor by 0.12 in each component, so the ring stands out from the ground
    /// around it.
    /// </summary>
    public static readonly Color BossRing = new(0.34f, 0.28f, 0.3f);
    public static readonly Color BossRock = new(0.3f, 0.16f, 0.18f);
    public static readonly Color BossFar = new(0.42f, 0.18f, 0.2f);
    public static readonly Color BossPillar = new(0.5f, 0.46f, 0.48f);
    public static readonly Color BossFlame = new(1f, 0.55f, 0.15f);

    /// <summary>
    /// This set names no ambient or light colour of its own, only sky, ring, distance and glow.
    /// </summary>
    public static readonly Color FrostBossSky = new(0.55f, 0.6f, 0.85f);
    public static readonly Color FrostBossSkyTop = new(0.16f, 0.15f, 0.4f);
    public static readonly Color FrostBossRing = new(0.38f, 0.54f, 0.84f);
    public static readonly Color FrostBossFar = new(0.42f, 0.45f, 0.7f);
    public static readonly Color FrostBossGlow = new(0.7f, 0.95f, 1f);

    public static readonly Color ShadowBossSky = new(0.2f, 0.12f, 0.28f);
    public static readonly Color ShadowBossSkyTop = new(0.04f, 0.02f, 0.08f);
    /// <summary>
    /// Blue is at full strength here, where BossLight has red at full, so the same stone looks cold
    /// instead of warm.
    /// </summary>
    public static readonly Color ShadowBossLight = new(0.8f, 0.7f, 1f);
    public static readonly Color ShadowBossRing = new(0.32f, 0.24f, 0.42f);
    public static readonly Color ShadowBossFar = new(0.16f, 0.1f, 0.22f);
    public static readonly Color ShadowBossStone = new(0.22f, 0.2f, 0.28f);
    public static readonly Color ShadowBossGlow = new(0.75f, 0.4f, 1f);

    public static readonly Color CalderaStone = new(0.3f, 0.21f, 0.19f);

    // The last stage: a throne over the clouds at dusk, dark stone under a gold light against a rose horizon.
    public static readonly Color ThroneSky = new(0.52f, 0.32f, 0.5f);
    public static readonly Color ThroneSkyTop = new(0.07f, 0.05f, 0.2f);
    public static readonly Color ThroneAmbient = new(0.32f, 0.28f, 0.42f);
    public static readonly Color ThroneLight = new(1f, 0.84f, 0.64f);
    public static readonly Color ThroneCloud = new(0.34f, 0.28f, 0.46f);
    public static readonly Color ThroneStone = new(0.44f, 0.41f, 0.5f);
    /// <summary>
    /// The throne's stonework climbs in brightness from ThroneStep through ThroneStone to
    /// ThroneMarble, with red at 0.24, 0.44 and 0.64; keep the steps apart or the shapes merge
    /// under one light.
    /// </summary>
    public static readonly Color ThroneStep = new(0.24f, 0.2f, 0.34f);
    public static readonly Color ThroneFar = new(0.2f, 0.14f, 0.3f);
    public static readonly Color ThroneMarble = new(0.64f, 0.6f, 0.68f);

    public static readonly Color EvolutionLight = new(1f, 0.97f, 0.8f);
    /// <summary>
    /// Same full red as EvolutionLight but with blue down from 0.8 to 0.3, which makes the glow a
    /// deep gold beside a nearly white light.
    /// </summary>
    public static readonly Color EvolutionGlow = new(1f, 0.75f, 0.3f);

    public static readonly Color TurnRing = new(1f, 0.84f, 0.25f);
    /// <summary>What the photo camera shows where the AR service draws no surroundings.</summary>
    public static readonly Color PhotoBackdrop = new(0.08f, 0.09f, 0.12f);
    /// <summary>
    /// Taken from Color.White instead of a literal, so it follows that definition.
    /// </summary>
    public static readonly Color PlacementRing = Color.White;
    public static readonly Color PlacementDot = new(1f, 0.83f, 0.3f);
}
