/*
 * Tests the path from note text to sound samples. The parser tests give short strings to
 * NoteParser.Parse and read back the notes, the length in beats and the error. The clip tests load
 * the shipped content and measure its samples directly, and the last test renders parsed notes
 * with a Synthesizer. The tests share no state, so their order does not matter.
 */
namespace Vastari.Tests.Content;

/// <summary>The note reader and the synthesiser: pitches, repeats, errors, and music that loops without a jump.</summary>
public class SoundTests
{
    /// <summary>
    /// A rest adds beats but no note, and groups multiply from the inside out: in "[[A5:0.25]*2
    /// R:0.5]*3" one pass is 2 notes over 1 beat, so three passes give 6 notes over 3 beats.
    /// </summary>
    [Theory]
    [InlineData("A4:1", 1, 1f, 440f)]
    [InlineData("C4:0.5 R:0.5", 1, 1f, 261.63f)]
    [InlineData("[A3:0.5 C4:0.5]*4", 8, 4f, 220f)]
    [InlineData("[[A5:0.25]*2 R:0.5]*3", 6, 3f, 880f)]
    [InlineData("Bb2:2", 1, 2f, 116.54f)]
    [InlineData("F#3:1", 1, 1f, 185f)]
    public void NotesAreRead(string text, int count, float beats, float firstFrequency)
    {
        var notes = NoteParser.Parse(text, out var length, out var error);

        Assert.Null(error);
        Assert.Equal(count, notes.Count);
        Assert.Equal(beats, length, 3);
        Assert.Equal(firstFrequency, notes[0].Frequencies[0], 1);
    }

    [Fact]
    public void RepeatsStartWhereTheGroupEnds()
    {
        var notes = NoteParser.Parse("C4:1 [E4:0.5 G4:1]*2 C5:1", out _, out _);

        // The group lasts 1.5 beats, so its passes start at 1 and 2.5 and the C5 after it at 4.
        Assert.Equal([0f, 1f, 1.5f, 2.5f, 3f, 4f], notes.Select(n => n.Start));
    }

    [Theory]
    [InlineData("A4", "'A4' is not NAME:BEATS")]
    [InlineData("H4:1", "'H4' is not a pitch")]
    [InlineData("C:1", "'C' is not a pitch")]
    [InlineData("[A4:1", "not closed")]
    [InlineData("A4:1]", "was not opened")]
    [InlineData("[A4:1]*x", "should close a group")]
    [InlineData("A4+C5>E5:1", "slides a chord")]
    public void BadNotesAreNamed(string text, string words)
    {
        NoteParser.Parse(text, out _, out var error);

        Assert.NotNull(error);
        Assert.Contains(words, error);
    }

    [Fact]
    public void EveryTrackLoopsWithoutAJumpAndItsSecondHalfIsANewSection()
    {
        var music = ContentLoader.Load().Content.Sounds.Music.Values.ToList();

        Assert.Equal(14, music.Count);
        foreach (var clip in music)
        {
            var s = clip.Samples.ToArray();
            var largestStep = Enumerable.Range(1, s.Length - 1).Max(i => MathF.Abs(s[i] - s[i - 1]));
            // The step from the last sample back to the first is what a looping player hears; the
            // track's own largest step is the measure of what is acceptable.
            var seam = MathF.Abs(s[0] - s[^1]);
            Assert.True(seam <= largestStep, $"{clip.Name}: the loop seam jumps {seam}, more than any step inside ({largestStep})");
            Assert.True(s.Max(MathF.Abs) <= 0.9f + 1e-4f, $"{clip.Name} clips");
            // A track repeating one section twice would loop as often as a track half its length.
            var half = s.Length / 2;
            // Root mean square of the difference between the halves: a repeated section gives 0,
            // while unrelated halves of equal loudness give about 1.4 times that loudness.
            var change = Math.Sqrt(Enumerable.Range(0, half).Average(i => (double)(s[i] - s[half + i]) * (s[i] - s[half + i])));
            var loudness = Math.Sqrt(s.Average(x => (double)x * x));
            Assert.True(change > 0.5 * loudness, $"{clip.Name}: its second half differs from its first by {change}, against a loudness of {loudness}");
        }
    }

    [Fact]
    public void AnEffectOverTheMusicAtItsDefaultVolumeDoesNotClip()
    {
        var sounds = ContentLoader.Load().Content.Sounds;
        var loudestMusic = sounds.Music.Values.Max(c => c.Samples.ToArray().Max(MathF.Abs));

        foreach (var clip in sounds.Effects.Values.Distinct())
        {
            var peak = clip.Samples.ToArray().Max(MathF.Abs);
            // With music peaking at 0.9, for example, an effect has to peak below 0.73.
            Assert.True(peak + 0.3f * loudestMusic < 1f, $"{clip.Name} peaks at {peak}");
        }
    }

    [Fact]
    public void OneShotLastsItsNotesAndItsRelease()
    {
        var synth = new Synthesizer(1000);
        var instrument = new Instrument("t", Waveform.sine, 0.01f, 0.1f, 0.5f, 0.2f, 1f, 1f);
        var notes = NoteParser.Parse("A4:0.5 R:0.25", out _, out _);

        var samples = synth.Render([(instrument, notes)], 60f, loopBeats: null);

        // Half a beat at 60 beats a minute is 500 samples at rate 1000, and the 0.2 s release adds
        // 200. The rest at the end adds nothing, or there would be at least 750.
        Assert.Equal(700, samples.Length);
        Assert.Equal(0f, samples[0]);
    }
}
