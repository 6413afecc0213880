using Vastari;
using Vastari.Platform;

/// <summary>
/// The battle's view of the saved party: the very records of <c>SaveData.Party</c>, in saved order, so
/// HP and stamina spent in battle are the saved monsters' own.
/// </summary>
public sealed class MonsterParty : Component
{
    internal List<Monster> _partyMonsters = new();

    public List<Monster> PartyMonsters => _partyMonsters;

    protected override void OnEnable() => _partyMonsters.AddRange(SaveData.Instance!.Party);

    // Every battle starts with full HP and stamina and the moves of the current level.
    protected override void Start()
    {
        foreach (var monster in SaveData.Instance!.Party) monster.Init();
    }

    /// <summary>The first party monster with HP left; null when all have fainted.</summary>
    public Monster? GetAliveMonster() => _partyMonsters.FirstOrDefault(m => m.HP > 0);

    /// <summary>Entry <paramref name="index"/> of the saved party.</summary>
    public Monster GetPartyMonster(int index) => SaveData.Instance!.Party[index];

    /// <summary>The saved party list itself.</summary>
    public List<Monster> GetPartyMonster() => SaveData.Instance!.Party;
}
