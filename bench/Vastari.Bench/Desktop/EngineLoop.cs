using Vastari.Desktop;
using Vastari.Platform;

namespace Vastari.Bench.Desktop;

/// <summary>The measured side: the battle-sized scene through the engine and the desktop backend, vsync off.</summary>
internal static class EngineLoop
{
    public static int Run(int frames)
    {
        var options = new DesktopOptions { VSync = false, Font = FontFile.Find() };
        var backend = new RaylibBackend(options, null);
        using var host = new GameHost(backend, 1, DesktopDevices.Compose(backend, new SilentAudioDevice(), game: false));
        BattleSizedScene.Register();
        host.LoadFirstScene(BattleSizedScene.Name);
        var timer = new FrameTimer(60);
        for (var f = 0; f < frames + 60; f++)
        {
            // NextFrameDelta presents the frame drawn before it, so one tick spans a whole frame, swap included.
            host.RunFrame(backend.NextFrameDelta());
            timer.Tick();
        }
        Console.WriteLine(timer.Summary(backend.TrianglesDrawn));
        return 0;
    }
}
