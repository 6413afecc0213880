using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vastari.Platform;

namespace Vastari.Bench.Platform;

/// <summary>
/// One physics step with 100 moving bodies (a sphere collider each) and 100 still box colliders in a
/// 20-unit cube, some of them touching, at two speeds: 3 units/s (one overlap test per frame) and
/// 60 units/s (a unit per frame, split into four tests). Positions go back to the start every 1,000
/// steps so the scene never drifts apart.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBench
{
    private TestHost _host = null!;
    private PhysicsWorld _world = null!;
    private readonly List<(Transform Transform, Vector3 Start)> _moving = new();
    private int _steps;

    [Params(3f, 60f)]
    public float Speed { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Log.Console = false;
        _host = TestHost.Start();
        var random = new Random(7);
        Vector3 Anywhere() => new(random.NextSingle() * 20f, random.NextSingle() * 20f, random.NextSingle() * 20f);
        for (var i = 0; i < 100; i++)
        {
            var o = new SceneObject($"Body{i}");
            o.Transform.Position = Anywhere();
            o.AddComponent<SphereCollider>().Radius = 0.5f;
            o.AddComponent<RigidBody>().Velocity = Vector3.Normalize(Anywhere() - new Vector3(10f)) * Speed;
            _moving.Add((o.Transform, o.Transform.Position));
        }
        for (var i = 0; i < 100; i++)
        {
            var o = new SceneObject($"Box{i}");
            o.Transform.Position = Anywhere();
            o.Transform.LocalEulerAngles = new Vector3(0f, random.NextSingle() * 90f, 0f);
            o.AddComponent<BoxCollider>();
        }
        _host.Step(2);
        _world = PhysicsWorld.Current!;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Step()
    {
        if (++_steps % 1000 == 0)
            foreach (var (t, start) in _moving) t.Position = start;
        _world.Step(_host.Host);
    }
}
