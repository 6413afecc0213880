/*
 * Turns the instrument, track and effect files into a SoundBank whose clips are synthesised only
 * when their samples are wanted. Load reads the instruments first, because Voices resolves each
 * voice's instrument by name, then gathers tracks and effects as SoundJobs, and AddClips turns
 * those into clips in the dictionary each job points at. Only then can events and the lobby and AR
 * tracks be looked up by name. Bad content is reported to the shared ContentProblems and its entry
 * left out, so one load can report several faults.
 */
using Vastari.Platform;

namespace Vastari;

/// <summary>Synthesises the music and effects of content/audio from their notes and instruments.</summary>
internal static class SoundLoader
{
    /// <summary>
    /// At 60 beats a minute a beat lasts one second, so effects' note lengths read as seconds.
    /// </summary>
    private const float EffectBpm = 60f;
    // Effects play over the music (at most 0.3 of 0.9) and over each other: kept below full scale so the mix does not clip.
    private const float EffectPeak = 0.65f;

    public static SoundBank Load(string folder, ContentProblems problems, GeneratedCache cache)
    {
        var (sampleRate, instruments) = Instruments(folder, problems);
        var synth = new Synthesizer(sampleRate);
        // Both files' jobs share this list. The duplicate tests search it because the dictionaries
        // stay empty until AddClips runs; comparing Into by reference lets a track and an effect
        // have the same name.
        var jobs = new List<SoundJob>();
        var music = new Dictionary<string, AudioClip>();
        var musicTop = ContentFile.Read(folder, "audio/music.json", problems).Top(problems);
        foreach (var entry in musicTop?.Entries("tracks", "name") ?? [])
        {
            var name = entry.Text("name");
            var bpm = entry.Float("bpm", 20f, 400f);
            var beats = entry.Float("beats", 1f);
            var voices = Voices(entry, instruments, beats);
            if (AssetNames.Check(entry, "name", name, jobs.Any(j => j.Into == music && j.Name == name)) && voices != null)
                jobs.Add(new SoundJob(name, voices, bpm, beats, music));
        }
        var effects = new Dictionary<string, AudioClip>();
        var effectsTop = ContentFile.Read(folder, "audio/effects.json", problems).Top(problems);
        foreach (var entry in effectsTop?.Entries("effects", "name") ?? [])
        {
            var name = entry.Text("name");
            // Null means no common length is demanded: an effect's voices may end at different
            // times, and the clip lasts until the last release.
            var voices = Voices(entry, instruments, null);
            if (AssetNames.Check(entry, "name", name, jobs.Any(j => j.Into == effects && j.Name == name)) && voices != null)
                jobs.Add(new SoundJob(name, voices, EffectBpm, null, effects));
        }
        // Must come before the event and track lookups below, which would otherwise find both
        // dictionaries empty and report every name as missing.
        AddClips(jobs, synth, sampleRate, cache);
        var byEvent = new Dictionary<string, AudioClip>();
        if (effectsTop != null)
        {
            var events = effectsTop.TextMap("events");
            // Walks the game's events rather than the file's keys, so an event without a sound is
            // reported while an unknown key is passed over. Several events may share one clip.
            foreach (var name in SoundBank.Events)
            {
                if (!events.TryGetValue(name, out var clip)) effectsTop.Problem("events", $"no sound for '{name}'");
                else if (!effects.TryGetValue(clip, out var found)) effectsTop.MissingReference($"events.{name}", $"no effect named '{clip}'");
                else byEvent[name] = found;
            }
        }
        return new SoundBank(music, Track(musicTop, "lobby", music), Track(musicTop, "ar", music), byEvent);
    }

    /// <summary>The sample rate and the instruments of audio/instruments.json.</summary>
    public static (int SampleRate, Dictionary<string, Instrument> Instruments) Instruments(string folder, ContentProblems problems)
    {
        var top = ContentFile.Read(folder, "audio/instruments.json", problems).Top(problems);
        // Without a readable file the rate is 22050, so a Synthesizer can still be built; its band
        // limit is then 0.4 × 22050 = 8820 Hz.
        var sampleRate = top?.Int("sampleRate", 8000, 96000) ?? 22050;
        var instruments = new Dictionary<string, Instrument>();
        foreach (var entry in top?.Entries("instruments", "name") ?? [])
        {
            var name = entry.Text("name");
            // The lower bounds matter to the synthesiser: Pitch divides by the decay, and a pitch
            // drop of zero would bring the frequency to zero, by which Wavetables divides. The
            // defaults mean no drop (1) and the synthesiser's own noise corner (0).
            var instrument = new Instrument(name, entry.Enum<Waveform>("wave"), entry.Float("attack", 0.001f), entry.Float("decay", 0.001f),
                entry.Float("sustain", 0f, 1f), entry.Float("release", 0.001f), entry.Float("volume", 0f, 1f), entry.OptionalFloat("pitchDrop", 1f, 0.01f, 1f),
                entry.OptionalFloat("cutoff", 0f, 20f, 20000f));
            if (AssetNames.Check(entry, "name", name, instruments.ContainsKey(name))) instruments.Add(name, instrument);
        }
        return (sampleRate, instruments);
    }

    // Every clip is made when first played or made ahead (SoundBank.RenderInBackground), from the cache when it holds
    // one of the right length: a silent run makes none, and a run may never reach most battles' themes (megabytes each).
    private static void AddClips(List<SoundJob> jobs, Synthesizer synth, int sampleRate, GeneratedCache cache)
    {
        foreach (var job in jobs)
        {
            // The kind keeps a track and an effect of one name apart in the cache. The peak is a
            // ceiling, not a target: an effect mix reaching 1.3 is halved to 0.65, one reaching
            // 0.4 is left alone.
            var (kind, peak) = job.Loop == null ? ("effect", EffectPeak) : ("music", Synthesizer.Headroom);
            // Worked out without rendering, since the clip needs its length at once: 8 beats at
            // 120 bpm and 22050 Hz give 4 s, or 88200 samples.
            var length = synth.Length(job.Voices, job.Bpm, job.Loop);
            job.Into.Add(job.Name, new AudioClip(job.Name, sampleRate, 1, length, () =>
                cache.Samples(kind, job.Name, () => synth.Render(job.Voices, job.Bpm, job.Loop, peak)) is { } samples && samples.Length == length
                    ? samples
                    : synth.Render(job.Voices, job.Bpm, job.Loop, peak)));
        }
    }

    /// <summary>
    /// Loop holds the beats of a looping track and is null for a one-shot effect, which is how
    /// AddClips tells them apart.
    /// </summary>
    private sealed record SoundJob(string Name, List<(Instrument, List<NoteEvent>)> Voices, float Bpm, float? Loop, Dictionary<string, AudioClip> Into);

    private static AudioClip? Track(JsonEntry? top, string field, Dictionary<string, AudioClip> music)
    {
        // Without a music file there is no entry to report against; an unknown name is reported
        // and also gives null.
        if (top == null) return null;
        var name = top.Text(field);
        if (name.Length > 0 && !music.ContainsKey(name)) top.MissingReference(field, $"no track named '{name}'");
        return music.GetValueOrDefault(name);
    }

    // A loop's voices must each last the track's beats exactly, or the parts drift apart on every repeat.
    private static List<(Instrument, List<NoteEvent>)>? Voices(JsonEntry entry, Dictionary<string, Instrument> instruments, float? loopBeats)
    {
        var voices = new List<(Instrument, List<NoteEvent>)>();
        // One bad voice rejects the whole entry, but the loop carries on so that the other voices'
        // faults are reported too.
        var sound = true;
        foreach (var voice in entry.Nested("voices"))
        {
            var name = voice.Text("instrument");
            var notes = NoteParser.Parse(voice.Text("notes"), out var beats, out var error);
            // The tolerance absorbs rounding in summed note lengths: against 16 beats, 16.0005
            // passes and 15.5 is reported.
            if (error != null) { voice.Problem("notes", error); sound = false; }
            else if (loopBeats is { } expected && MathF.Abs(beats - expected) > 1e-3f)
            { voice.Problem("notes", $"last {beats} beats; the track lasts {expected}"); sound = false; }
            // A voice whose notes failed to parse may still be added here; the list is then
            // discarded because sound is already false.
            if (!instruments.TryGetValue(name, out var instrument)) { if (name.Length > 0) voice.MissingReference("instrument", $"no instrument named '{name}'"); sound = false; }
            else voices.Add((instrument, notes));
        }
        return sound ? voices : null;
    }
}
