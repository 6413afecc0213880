/*
 * Measures one host step over a scene that Setup builds once, with components that do a trivial
 * update and others whose sequences stay suspended.
 */
using System.Collections;
using BenchmarkDotNet.Attributes;
using Vastari.Platform;

namespace Vastari.Bench.Platform;

/// <summary>One frame of the loop with 2,000 updating components and 200 sequences waiting on game time.</summary>
[MemoryDiagnoser]
public class FrameBench
{
    private TestHost _host = null!;

    private sealed class Spinner : Component
    {
        internal float angle;
        protected internal override void Update() => angle += GameTime.DeltaTime;
    }

    private sealed class Waiter : Component
    {
        protected internal override void Start() => StartSequence(Loop());

        /// <summary>
        /// The long wait keeps a sequence pending through many frames, so the cost is that of
        /// checking waits, and the endless loop starts a new wait whenever one ends.
        /// </summary>
        private static IEnumerator Loop()
        {
            while (true) yield return Wait.Seconds(1000f);
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        Log.Console = false;
        _host = TestHost.Start();
        for (var i = 0; i < 2000; i++) new SceneObject($"S{i}").AddComponent<Spinner>();
        for (var i = 0; i < 200; i++) new SceneObject($"W{i}").AddComponent<Waiter>();
        // Stepping here keeps the first frames after creation out of the measurement.
        _host.Step(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.Step();
}
