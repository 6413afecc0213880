using System.Collections;
using Vastari.Platform;

namespace Vastari;

/// <summary>The music's fades, as timed sequences stepped once a frame by the frame's game time.</summary>
public static class AudioFade
{
    // A fade-in climbs at this rate whatever the target, so reaching volume V takes V ÷ 0.2 fade times.
    private const float FadeInRate = 0.2f;

    /// <summary>Lowers the volume to 0 over <paramref name="FadeTime"/> seconds, stops the source and puts its volume back.</summary>
    public static IEnumerator FadeOut(AudioSource audioSource, float FadeTime)
    {
        var startVolume = audioSource.Volume;
        while (audioSource.Volume > 0f)
        {
            audioSource.Volume -= startVolume * GameTime.DeltaTime / FadeTime;
            yield return Wait.NextFrame;
        }
        audioSource.Stop();
        audioSource.Volume = startVolume;
    }

    /// <summary>Starts the source silent and raises it to <paramref name="_volume"/> by 0.2 per <paramref name="FadeTime"/> seconds.</summary>
    public static IEnumerator FadeIn(AudioSource audioSource, float _volume, float FadeTime)
    {
        audioSource.Volume = 0f;
        audioSource.Play();
        while (audioSource.Volume < _volume)
        {
            audioSource.Volume += FadeInRate * GameTime.DeltaTime / FadeTime;
            yield return Wait.NextFrame;
        }
        audioSource.Volume = _volume;
    }
}
