using System.Runtime.InteropServices;
using Vastari.Platform;

namespace Vastari.Desktop;

/// <summary>
/// A logout, a shutdown or a terminal closed with the game open (SIGTERM, SIGHUP) ends the run as the player
/// closing the window would: the loop stops after its frame and the save store closes cleanly.
/// </summary>
internal sealed class ShutdownSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;

    private ShutdownSignals(GameHost host)
    {
        _registrations = new[] { PosixSignal.SIGTERM, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, context =>
            {
                // Taken over from .NET's default, which would end the process before the store is closed.
                context.Cancel = true;
                Log.Info($"{context.Signal} received: the game closes.");
                host.Quit();
            }))
            .ToArray();
    }

    public static ShutdownSignals Listen(GameHost host) => new(host);

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }
}
