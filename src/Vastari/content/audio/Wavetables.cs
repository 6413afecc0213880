namespace Vastari;

/// <summary>
/// One cycle of each pitched waveform summed from its harmonics, once for each of a ladder of harmonic
/// counts, so a note plays the fullest table whose top harmonic stays under the band limit: no harmonic
/// folds back below the sample rate's half as it does from a naive square or saw.
/// </summary>
internal static class Wavetables
{
    private const int Size = 2048;
    private static readonly int[] Counts = [1, 2, 3, 4, 5, 6, 8, 10, 12, 16, 20, 24, 32, 40, 48, 64, 80, 96, 128, 160, 192, 256];
    private static readonly int[] TableOfCount = BuildTableOfCount();
    private static readonly Lazy<float[][]>[] Tables =
    [
        new(() => Build(Waveform.square)), new(() => Build(Waveform.triangle)), new(() => Build(Waveform.saw)),
    ];

    /// <summary>The waveform at <paramref name="phase"/> (0–1) with only the harmonics of <paramref name="frequency"/> below <paramref name="limit"/> hertz.</summary>
    public static float Sample(Waveform wave, float phase, float frequency, float limit)
    {
        var harmonics = Math.Clamp((int)(limit / frequency), 1, Counts[^1]);
        var table = Tables[wave switch { Waveform.square => 0, Waveform.triangle => 1, _ => 2 }].Value[TableOfCount[harmonics]];
        var x = phase * Size;
        var i = (int)x;
        var f = x - i;
        return table[i] + (table[i + 1] - table[i]) * f;
    }

    private static int[] BuildTableOfCount()
    {
        var map = new int[Counts[^1] + 1];
        for (int h = 1, t = 0; h < map.Length; h++)
        {
            while (t + 1 < Counts.Length && Counts[t + 1] <= h) t++;
            map[h] = t;
        }
        return map;
    }

    // Each table adds the harmonics the previous one lacked; one guard sample past the end spares the wrap in Sample.
    private static float[][] Build(Waveform wave)
    {
        var sum = new double[Size];
        var tables = new float[Counts.Length][];
        var k = 1;
        for (var t = 0; t < Counts.Length; t++)
        {
            for (; k <= Counts[t]; k++)
            {
                var amplitude = Amplitude(wave, k);
                if (amplitude == 0) continue;
                for (var i = 0; i < Size; i++) sum[i] += amplitude * Math.Sin(2 * Math.PI * ((long)k * i % Size) / Size);
            }
            var table = new float[Size + 1];
            for (var i = 0; i < Size; i++) table[i] = (float)sum[i];
            table[Size] = table[0];
            tables[t] = table;
        }
        return tables;
    }

    // Fourier series scaled so each wave swings about ±1 as its naive form does.
    private static double Amplitude(Waveform wave, int k) => wave switch
    {
        Waveform.square => k % 2 == 1 ? 4 / (Math.PI * k) : 0,
        Waveform.triangle => k % 2 == 1 ? (k % 4 == 1 ? 1 : -1) * 8 / (Math.PI * Math.PI * k * k) : 0,
        _ => (k % 2 == 1 ? 1 : -1) * 2 / (Math.PI * k),
    };
}
