namespace Vastari;

/// <summary>The oscillators of the synthesiser (named as the data files write them).</summary>
internal enum Waveform
{
    sine,
    square,
    triangle,
    saw,
    noise,
}
