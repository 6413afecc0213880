/*
 * Compares the clips the audio device recorded with the clips the game's events call for. The
 * lobby test checks a fixed list, while the battle test hooks the static battle events, builds its
 * expected list as they fire and compares the two in order at the end. Music and effects share one
 * record and are told apart by the name of the source that played them. Each test clears the
 * record just before the part it judges, so earlier sounds do not count.
 */
using Vastari;
using Vastari.Platform;
using Vastari.Tests.Scenes;

namespace Vastari.Tests.Audio;

/// <summary>
/// The shipped game's sounds, read from the audio device's record: the lobby's clicks, egg taps and hatch, and
/// the effect of every battle event in a won and a lost battle, beside each scene's music.
/// </summary>
public sealed class GameSoundTests
{
    /// <summary>
    /// Clip name for each move type; the lookup throws on a type without an entry, so a new type
    /// needs a line here.
    /// </summary>
    private static readonly Dictionary<MonsterType, string> AttackClips = new()
    {
        [MonsterType.Normal] = "AtaqueNormal", [MonsterType.Fogo] = "AtaqueFogo", [MonsterType.Planta] = "AtaquePlanta",
        [MonsterType.Gelo] = "AtaqueGelo", [MonsterType.Voador] = "AtaqueVoador", [MonsterType.Venenoso] = "AtaqueVenenoso",
    };

    /// <summary>
    /// The query is lazy and reads the record anew each time it is enumerated, so call it after the
    /// sounds of interest have played.
    /// </summary>
    private static IEnumerable<string> Effects(GameWorld w) => w.Host.Audio.Played.Where(p => p.Source == SoundController.TempAudioName).Select(p => p.Clip);

    private static IEnumerable<string> Music(GameWorld w) => w.Host.Audio.Played.Where(p => p.Source == "SoundController").Select(p => p.Clip);

    [Fact]
    public void The_lobby_clicks_taps_and_hatches_over_its_music()
    {
        using var w = GameWorld.Start();
        w.UntilScene(SceneCatalog.LobbyName);
        Assert.Equal("Lobby", Music(w).Last());
        Assert.True(SoundController.Instance!.GetBackgroundMusic()!.IsPlaying);
        Assert.Same(SoundController.Instance.GetBackgroundMusic(), SceneObject.FindWithTag("AudioController")!.GetComponent<AudioSource>());

        w.Host.Audio.Clear();
        var hatchling = w.Hatch();
        Assert.True(w.Click("StageButton"));
        // Raised by hand, so the evolution sound is checked without bringing a monster to the
        // point of evolving.
        MonstersEvents.OnEvolve?.Invoke(hatchling);
        Assert.Equal(["ToqueOvo", "ToqueOvo", "OvoChocado", "ToqueOvo", "Botao", "Evolucao"], Effects(w));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_battle_event_plays_its_effect_in_a_won_and_a_lost_battle(bool win)
    {
        using var w = GameWorld.Start();
        w.UntilScene(SceneCatalog.LobbyName);
        w.Hatch();
        Assert.True(w.Click("EggScreen/EggCounter"));
        w.Hatch();
        var levels = w.Content.LevelManifest;
        // Level 1 is won by the two starters; the last level is far beyond them.
        levels.UpdateLevel(win ? levels.AllLevels[0] : levels.AllLevels[^1]);

        // Filled by the handlers below in the order the events fire, so the test fixes which sound
        // belongs to which event but not how the fight goes.
        var expected = new List<string>();
        void Attack(Move move) => expected.Add(AttackClips[move.Base.Type]);
        // The critical flag is read while the hit is being reported, as a later move may change
        // it. Hits on the player are expected to sound the same in either case.
        void EnemyHit(int _) => expected.Add(BattleSystem.Instance!.playerUnit.Monster._isCritical ? "AcertoCritico" : "Acerto");
        void PlayerHit(int _) => expected.Add("Acerto");
        void Faint() => expected.Add("Desmaio");
        void Defend(BattleUnit _) => expected.Add("Defesa");
        void Switch(Monster _) => expected.Add("Troca");
        void Won(int _) => expected.Add("Vitoria");
        void Lost() => expected.Add("Derrota");
        // Hooked before the battle scene loads so that no event is missed. The events are static
        // and outlive this world, so the finally block must remove each handler, or later battles
        // would go on calling into this test's list.
        BattleEvents.OnPlayerAttack += Attack;
        BattleEvents.OnEnemyAttack += Attack;
        BattleEvents.OnEnemyDamage += EnemyHit;
        BattleEvents.OnPlayerDamage += PlayerHit;
        BattleEvents.OnMonsterDie += Faint;
        BattleEvents.OnEnemyDie += Faint;
        BattleEvents.OnDefend += Defend;
        BattleEvents.OnChangeBattleMonster += Switch;
        BattleEvents.OnChangeBattleEnemy += Switch;
        BattleEvents.OnWinBattle += Won;
        BattleEvents.OnLoseBattle += Lost;
        try
        {
            SceneLoader.Load(SceneCatalog.BattleName);
            w.UntilScene(SceneCatalog.BattleName);
            // Only the device's record is emptied, not the expected list, so the comparison relies
            // on no hooked event having fired before this point.
            w.Host.Audio.Clear();
            Assert.Equal(win, w.FightByClicks());
            // A few more frames let sounds that start just after the last click reach the record.
            w.Host.Step(3);
        }
        finally
        {
            BattleEvents.OnPlayerAttack -= Attack;
            BattleEvents.OnEnemyAttack -= Attack;
            BattleEvents.OnEnemyDamage -= EnemyHit;
            BattleEvents.OnPlayerDamage -= PlayerHit;
            BattleEvents.OnMonsterDie -= Faint;
            BattleEvents.OnEnemyDie -= Faint;
            BattleEvents.OnDefend -= Defend;
            BattleEvents.OnChangeBattleMonster -= Switch;
            BattleEvents.OnChangeBattleEnemy -= Switch;
            BattleEvents.OnWinBattle -= Won;
            BattleEvents.OnLoseBattle -= Lost;
        }

        // The win screen plays its reward sound as it first shows, inside the win hook, ahead of the jingle.
        if (win) expected.Insert(expected.LastIndexOf("Vitoria"), "Recompensa");
        Assert.Equal(expected, Effects(w));
        // These checks keep the comparison from passing on two empty or nearly empty lists: the
        // fight must have had an attack, a hit, a faint and an ending.
        Assert.Contains(win ? "Vitoria" : "Derrota", expected);
        Assert.Contains("Acerto", expected);
        Assert.Contains("Desmaio", expected);
        Assert.Contains(expected, c => c.StartsWith("Ataque", StringComparison.Ordinal));
        Assert.Equal(levels.CurrentLevel!.SoundTheme!.Name, SoundController.Instance!.GetBackgroundMusic()!.Clip!.Name);
        Assert.True(SoundController.Instance.GetBackgroundMusic()!.IsPlaying);
    }

    [Fact]
    public void A_refused_move_plays_the_refusal_sound()
    {
        using var w = GameWorld.Start();
        w.UntilScene(SceneCatalog.LobbyName);
        w.Hatch();
        w.Content.LevelManifest.UpdateLevel(w.Content.LevelManifest.AllLevels[0]);
        SceneLoader.Load(SceneCatalog.BattleName);
        w.UntilScene(SceneCatalog.BattleName);
        // Waits for both the turn and the plain canvas, since the turn state alone does not show
        // that the move buttons can be clicked.
        w.StepUntil(() => BattleSystem.Instance is { State: BattleState.PLAYERTURN } && CanvasManager.Instance?.LastActiveCanvas?.canvasType == CanvasType.none, "the player's turn");
        // Stamina is set directly rather than spent by a move, so the canvas is left and shown
        // again and two frames run, giving the buttons a chance to take up the new value.
        SaveData.Instance!.MonsterInBattle!.Stamina = 0;
        CanvasManager.Instance!.SwitchCanvas(CanvasType.Battle_Block_Input);
        CanvasManager.Instance.SwitchCanvas(CanvasType.none);
        w.Host.Step(2);
        w.Host.Audio.Clear();
        // The click must report failure and still leave one sound, the refusal.
        Assert.False(w.Click("Move1"));
        Assert.Equal(["Recusa"], Effects(w));
    }
}
