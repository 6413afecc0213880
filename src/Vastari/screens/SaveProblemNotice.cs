using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Tells the player when saved progress could not be read (found at launch, the file kept aside; what was
/// restored and from when), could not be written, holds a value the game cannot read, or a change was refused
/// because it could not be stored: a notice above
/// every screen, closed with "OK". Problems that come while it is shown are added below. Lives for the whole run.
/// </summary>
public sealed class SaveProblemNotice : PersistentSingleton<SaveProblemNotice>
{
    internal SceneObject? notice;
    internal Label? message;

    public bool IsShown => notice?.ActiveSelf == true;

    /// <summary>Shows <paramref name="problem"/>'s text for the player.</summary>
    public void Show(StoreProblem problem) => Show(Texts.SaveProblems.For(problem));

    /// <summary>Shows <paramref name="text"/>, below what is already shown.</summary>
    public void Show(string text)
    {
        if (message != null)
        {
            if (!IsShown) message.Text = text;
            else if (!message.Text.Contains(text, StringComparison.Ordinal)) message.Text += "\n" + text;
        }
        notice?.SetActive(true);
    }

    public void Close() => notice?.SetActive(false);

    protected override void OnEnable()
    {
        Subscribe(() => ref StoreEvents.ProblemReported, Show);
        Subscribe(() => ref SaveData.OnChangeRefused, Show);
    }

    protected override void Start()
    {
        // Damage is found when the store opens, before this component could listen.
        if (KeyValueStore.IsOpen && KeyValueStore.Current.DamageFound is { } damage) Show(damage);
    }
}
