namespace Vastari;

/// <summary>An egg pool of content/eggs.json: the hatchling records (species and starting level) in draw order.</summary>
public sealed record EggPool(string Name, List<Monster> Monsters);
