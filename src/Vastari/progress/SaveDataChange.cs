using Vastari.Platform;

namespace Vastari;

public sealed partial class SaveData
{
    /// <summary>Raised with the player's text when a change of progress was refused because it could not be stored.</summary>
    public static Action<string>? OnChangeRefused;

    // The hatchling of the latest hatch that could not be stored, for the egg screen to take back.
    private Monster? _refusedHatch;

    /// <summary>True when the hatch of <paramref name="hatchling"/> was refused because it could not be stored.</summary>
    public bool WasRefused(Monster hatchling) => ReferenceEquals(_refusedHatch, hatchling);

    /// <summary>
    /// Makes a change that must land whole (a purchase, a hatch, an evolution) and stores it as one batch. When
    /// the batch cannot be stored, everything it changed in memory is put back (nothing spent, nothing granted),
    /// the player is told <paramref name="refusal"/>, and false is returned.
    /// </summary>
    public bool StoreAsOne(string refusal, Action change)
    {
        var before = new ProgressSnapshot(this);
        var notLoaded = _storedNotLoaded.ToList();
        if (Store.TryBatch(change) is not { } failure) return true;
        before.Restore(this);
        _storedNotLoaded.UnionWith(notLoaded);
        Log.Warning($"A change of progress was refused and undone: it could not be stored ({failure}).");
        OnChangeRefused?.Invoke(refusal);
        return false;
    }
}
