/*
 * Runs the game as a separate process on a virtual display with a scripted battle, then judges it
 * from outside by its exit code, its output and the WAV file it recorded. The samples are decoded
 * by hand and checked for length, peak and relative loudness. Script and recording live in a
 * temporary directory that Dispose removes.
 */
using System.Buffers.Binary;
using Vastari.Tests.Desktop;

namespace Vastari.Tests.Audio;

/// <summary>The real window's sound: the scripted battle recorded to a WAV file, with a clean terminal whether or not a sound card exists.</summary>
[Collection(ProcessCollections.Window)]
[Trait("Category", "Slow")]
public sealed class AudioDesktopTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("vastari-audio-desktop-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [XvfbFact]
    public void A_scripted_battle_is_recorded_to_a_wav_and_the_terminal_shows_at_most_the_games_own_line_about_the_device()
    {
        // Climbs from the test binaries to the folder holding the solution, so the tests must run
        // from somewhere beneath it.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Vastari.sln"))) root = root.Parent!;
        var script = Path.Combine(_dir, "battle.script");
        File.WriteAllLines(script, File.ReadAllLines(Path.Combine(root.FullName, "scripts", "battle-win.script")).Where(l => !l.StartsWith("screenshot ", StringComparison.Ordinal)));
        // The sound folder does not exist yet, so the run has to create it.
        var wav = Path.Combine(_dir, "sound", "battle.wav");

        var run = DesktopProcess.Run(["--battle", "1", "--seed", "5", "--script", script, "--record-audio", wav], xvfb: true);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        var errors = run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.DoesNotContain(errors, l => l.Contains("ALSA"));
        Assert.True(errors.Length <= 1, "at most the game's line about a missing device:\n" + run.Error);
        Assert.All(errors, l => Assert.StartsWith("[WARNING] No audio device could be opened", l));
        Assert.Contains("Recorded ", run.Output);

        var bytes = File.ReadAllBytes(wav);
        // A plain WAV header takes 44 bytes, with the sample rate at byte 24; 16-bit samples
        // follow. The length counts one sample per tick, so it holds for mono: 441,044 bytes at
        // 22,050 Hz are 220,500 samples, or 10 seconds.
        var rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24));
        var samples = Enumerable.Range(0, (bytes.Length - 44) / 2).Select(i => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + 2 * i)) / 32767f).ToArray();
        var seconds = (float)samples.Length / rate;
        Assert.InRange(seconds, 10f, 25f);
        var peak = samples.Max(MathF.Abs);
        Assert.InRange(peak, 0.2f, 0.999f); // the battle is heard, and the effects over the music do not clip
        // Turns a span in seconds into sample indexes and returns its highest absolute value.
        float Loudest(float from, float to) => samples.Skip((int)(from * rate)).Take((int)((to - from) * rate)).Max(MathF.Abs);
        Assert.True(Loudest(seconds - 1.5f, seconds) > 2f * Loudest(1f, 2.5f), "the win's jingle stands out over the music");
    }
}
