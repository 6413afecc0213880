using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Remembers each party member's level and evolution flag as the battle starts, so the win screen can say what the
/// win changed: level-ups, the moves those levels teach and a monster that has just become ready to evolve.
/// </summary>
public sealed class PartyProgress : Component
{
    private readonly Dictionary<Monster, (int Level, bool Ready)> _before = new();

    protected override void OnEnable() => Subscribe(() => ref BattleEvents.OnStartBattle, Remember);

    private void Remember()
    {
        _before.Clear();
        foreach (var monster in SaveData.Instance?.Party ?? []) _before[monster] = (monster.Level, monster.HasNewEvolution);
    }

    /// <summary>One line per change since the start, party order: the new level, each move learnt, then the evolution.</summary>
    public List<string> News()
    {
        var lines = new List<string>();
        foreach (var monster in SaveData.Instance?.Party ?? [])
        {
            if (!_before.TryGetValue(monster, out var before)) continue;
            var name = monster.Base.MonsterName;
            if (monster.Level > before.Level) lines.Add(Texts.Battle.LevelUp(name, monster.Level));
            foreach (var learnt in monster.Base.LearnableMoves.Where(l => l.Level > before.Level && l.Level <= monster.Level))
                lines.Add(Texts.Battle.LearntMove(name, learnt.Base.Name));
            var evolveAt = monster.Base.EvolveLevel;
            if (monster.Base.NextPhase != null && !before.Ready && before.Level < evolveAt && monster.Level >= evolveAt)
                lines.Add(Texts.Battle.NowReadyToEvolve(name));
        }
        return lines;
    }
}
