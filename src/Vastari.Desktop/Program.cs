using Vastari.Platform;

// Until the window lands, the executable runs the engine headless for a few frames and exits.
using var host = new GameHost(new HeadlessBackend(), Environment.TickCount);
for (var i = 0; i < 3; i++) host.RunFrame(1f / 60f);
Console.WriteLine("Vastari: engine started headless.");
