using System.Numerics;
using Vastari;
using Vastari.Platform;
using Vastari.Tests.Scenes;

namespace Vastari.Tests.Ar;

/// <summary>
/// The game booted headless with a hatched favourite, gone from the stage ("Foto") through the loading screen to
/// the photo mode scene, with its own data folder.
/// The AR service is the host's recorder: <see cref="SurfaceAt"/> puts a tracked plane under the view.
/// </summary>
internal sealed class ArPhotoWorld : IDisposable
{
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("vastari-ar-").FullName;

    private ArPhotoWorld(Func<EngineDevices, EngineDevices>? devices)
    {
        Game = GameWorld.Start(devices: devices);
        Game.UntilScene(SceneCatalog.LobbyName);
        Favorite = Game.Hatch();
        AppPaths.UseDataFolder(_dataFolder);
        Press("StageButton");
        Press("PhotoModeButton");
        Host.Step();
        Assert.Equal(SceneCatalog.LoadingName, Game.Scene);
        Game.UntilScene(SceneCatalog.PhotoName);
    }

    /// <param name="devices">Swaps fakes into the host's headless devices, as <see cref="TestHost.Start"/> does.</param>
    public static ArPhotoWorld Start(Func<EngineDevices, EngineDevices>? devices = null) => new(devices);

    public GameWorld Game { get; }
    public TestHost Host => Game.Host;
    public Monster Favorite { get; }
    public ARPhotoManager Manager => ARPhotoManager.Instance!;
    public ArRaycastRecorder Tracking => Host.Recorders.ArRaycaster;

    /// <summary>A point of the view that no widget covers.</summary>
    public static readonly Vector2 OpenView = new(360f, 640f);

    /// <summary>Makes the ray cast find only a plane at <paramref name="point"/>, then runs a frame.</summary>
    public void SurfaceAt(Vector3 point)
    {
        Tracking.Surfaces.Clear();
        Tracking.Surfaces.Add(new ArRaycastHit(new Pose(point, Quaternion.Identity), 2f, TrackableKinds.Planes));
        Host.Step();
    }

    /// <summary>Presses and lifts the pointer at <paramref name="point"/> over two frames.</summary>
    public void Tap(Vector2 point)
    {
        InputInjector.MovePointer(point);
        InputInjector.PressPointer();
        Host.Step();
        InputInjector.ReleasePointer();
        Host.Step();
    }

    /// <summary>Clicks the named button, as the player would.</summary>
    public void Press(string button) => Assert.True(Game.Click(button), $"{button} took the click");

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(_dataFolder, recursive: true);
    }
}
