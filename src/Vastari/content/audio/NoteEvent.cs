namespace Vastari;

/// <summary>One note of a voice: when it starts and how long it is held, in beats, its pitches in hertz (several for a chord) and the pitch it slides to.</summary>
internal sealed record NoteEvent(float Start, float Beats, float[] Frequencies, float SlideTo);
