using Vastari.Platform;

namespace Vastari.StoreCrash;

/// <summary>The keys the child never touches (about the size of a real save): after every kill they
/// must read back exactly as seeded.</summary>
public static class SeedValues
{
    private const int Count = 50;

    public static void Write(KeyValueStore store)
    {
        for (var i = 0; i < Count; i++)
        {
            store.SetInt($"Seed.Int.{i}", i * 31);
            store.SetFloat($"Seed.Float.{i}", i / 8f);
            store.SetBool($"Seed.Bool.{i}", i % 3 == 0);
            store.SetString($"Seed.String.{i}", $"valor {i} ação");
        }
    }

    /// <summary>The seeded keys whose value differs from what was seeded.</summary>
    public static List<string> Changed(KeyValueStore store)
    {
        var changed = new List<string>();
        for (var i = 0; i < Count; i++)
        {
            if (store.GetInt($"Seed.Int.{i}", -1) != i * 31) changed.Add($"Seed.Int.{i}");
            if (store.GetFloat($"Seed.Float.{i}", -1) != i / 8f) changed.Add($"Seed.Float.{i}");
            if (!store.HasKey($"Seed.Bool.{i}") || store.GetBool($"Seed.Bool.{i}") != (i % 3 == 0)) changed.Add($"Seed.Bool.{i}");
            if (store.GetString($"Seed.String.{i}") != $"valor {i} ação") changed.Add($"Seed.String.{i}");
        }
        return changed;
    }
}
