using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The egg's ceremony: each tap shakes the egg, brightens the nest's glow and throws a few sparks; the
/// opening bursts every spark out under a flash of light that fades off the hatchling's card. Only looks:
/// the taps, the opening and the card are the egg screen's own.
/// </summary>
public sealed class HatchCeremony : Component
{
    private const float ShakeSeconds = 0.45f;
    private const float SparkSeconds = 0.7f;
    private const float FlashSeconds = 0.8f;

    internal RectTransform egg = null!;
    internal Image glow = null!;
    internal Image flash = null!;
    internal List<Image> sparks = new();

    private Vector2 _eggRest;
    private Color _glowRest;
    private float _shake = ShakeSeconds;
    private float _strength;
    private int _taps;
    private float _flash = FlashSeconds;
    private float[] _sparkAge = [];
    private Vector2[] _sparkVelocity = [];

    protected override void Awake()
    {
        _eggRest = egg.AnchoredPosition;
        _glowRest = glow.Color;
        _sparkAge = Enumerable.Repeat(SparkSeconds, sparks.Count).ToArray();
        _sparkVelocity = new Vector2[sparks.Count];
        foreach (var spark in sparks) spark.SceneObject.SetActive(false);
        flash.SceneObject.SetActive(false);
    }

    protected override void OnEnable() => Subscribe(() => ref MonstersEvents.OnEggBrokeEvent, Opened);

    /// <summary>A tap on the egg: the later the tap, the harder the shake and the more sparks.</summary>
    public void Tapped()
    {
        _taps++;
        (_shake, _strength) = (0f, 6f + 6f * _taps);
        Throw(3 + 3 * _taps, speed: 260f);
    }

    protected override void Update()
    {
        var dt = GameTime.DeltaTime;
        if (_shake < ShakeSeconds)
        {
            _shake += dt;
            var fade = 1f - Math.Min(1f, _shake / ShakeSeconds);
            egg.AnchoredPosition = _eggRest + new Vector2(MathF.Sin(_shake * 55f) * _strength * fade, 0f);
        }
        var lift = Math.Min(1f, _taps / 3f);
        glow.Color = _glowRest.WithAlpha(Math.Min(1f, _glowRest.A * (1f + 2.5f * lift)));
        if (_flash < FlashSeconds)
        {
            _flash += dt;
            var t = _flash / FlashSeconds;
            flash.Color = flash.Color.WithAlpha(t < 0.25f ? 0.95f : 0.95f * (1f - (t - 0.25f) / 0.75f));
            if (_flash >= FlashSeconds) flash.SceneObject.SetActive(false);
        }
        for (var i = 0; i < sparks.Count; i++)
        {
            if (_sparkAge[i] >= SparkSeconds) continue;
            _sparkAge[i] += dt;
            var spark = sparks[i];
            if (_sparkAge[i] >= SparkSeconds) { spark.SceneObject.SetActive(false); continue; }
            spark.Rect.AnchoredPosition += _sparkVelocity[i] * dt;
            _sparkVelocity[i] *= 1f - 2.5f * dt;
            spark.Color = spark.Color.WithAlpha(1f - _sparkAge[i] / SparkSeconds);
        }
    }

    private void Opened(Monster hatchling)
    {
        _taps = 0;
        egg.AnchoredPosition = _eggRest;
        _shake = ShakeSeconds;
        _flash = 0f;
        flash.SceneObject.SetActive(true);
        Throw(sparks.Count, speed: 520f);
    }

    // Sends the first idle sparks (all of them when count reaches it) out from the egg's middle, evenly round it.
    private void Throw(int count, float speed)
    {
        var random = RandomSource.Cosmetic;
        for (int i = 0, sent = 0; i < sparks.Count && sent < count; i++)
        {
            if (_sparkAge[i] < SparkSeconds && count < sparks.Count) continue;
            var angle = MathF.Tau * sent / count + random.Range(0f, 0.4f);
            _sparkVelocity[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed * random.Range(0.7f, 1.2f);
            _sparkAge[i] = 0f;
            sparks[i].Rect.AnchoredPosition = _eggRest;
            sparks[i].SceneObject.SetActive(true);
            sent++;
        }
    }
}
