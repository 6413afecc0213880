using Vastari.Desktop;
using Vastari.Desktop.Demo;
using Vastari.Desktop.Scripting;
using Vastari;
using Vastari.Platform;

WindowsConsole.AttachToParent();
GameCulture.Apply();
var options = DesktopOptions.Parse(args, Console.Out, Console.Error, out var exitCode);
if (options == null) return exitCode;
if (options.CheckContent) return ContentCheck.Run(Console.Out) == 0 ? ExitCodes.Success : ExitCodes.BrokenContent;
if (options.WriteIcon != null) return GameIcon.Write(options.WriteIcon, Console.Error) == 0 ? ExitCodes.Success : ExitCodes.WriteFailed;
InputScript? script = null;
if (options.ScriptFile != null && !InputScript.TryLoad(options.ScriptFile, out script, out var scriptError))
{
    Console.Error.WriteLine(scriptError);
    return ExitCodes.UsageError;
}
var dataFolder = GameDataFolder.Resolve(options.DataDir);
if (DataFolderCheck.Problem(dataFolder) is { } folderProblem)
{
    Console.Error.WriteLine(folderProblem);
    return ExitCodes.UsageError;
}
AppPaths.UseDataFolder(dataFolder);
// The game logs into its data folder from here on; the demo and the battle sandbox leave it alone.
if (!options.Demo && options.Battle == null)
{
    GameLog.Open();
    ContentLoader.CacheGeneratedIn(GameDataFolder.Cache);
    // Earlier builds kept that cache in the data folder; it is only ever made again, so it goes.
    var oldCache = Path.Combine(AppPaths.TemporaryCacheFolder, "generated");
    if (Directory.Exists(oldCache)) _ = Task.Run(() => { try { Directory.Delete(oldCache, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { } });
}
// Asking the display what the window needs takes about 0.1 s (it starts OpenGL once): the content loads meanwhile.
var windowCheck = Task.Run(WindowCheck.Problem);

// The content loads while the window opens and the loading screen shows (the game, or the battle sandbox).
var launch = options.Demo ? null
    : options.Battle is { } level ? BattleSceneSandbox.LoadInBackground(level)
    : GameBoot.LoadInBackground();
if (windowCheck.Result is { } windowProblem) return Unavailable(windowProblem);
RaylibBackend backend;
try
{
    backend = new RaylibBackend(options, script);
}
catch (WindowUnavailableException e)
{
    return Unavailable(e.Message);
}
catch (DllNotFoundException e)
{
    return Unavailable(NativeLibraryFailure.Message(e));
}
var audio = DesktopDevices.OpenAudio(options);
var devices = launch == null || options.Battle != null
    ? DesktopDevices.Offline(backend, audio)
    : DesktopDevices.ForGame(backend, audio, product => launch.Run?.Content.GemPacks.FirstOrDefault(p => p.Product == product)?.AndroidPrice);
using (var host = new GameHost(backend, options.Seed ?? Environment.TickCount, devices))
using (ShutdownSignals.Listen(host))
{
    if (launch == null)
    {
        DemoScene.Register();
        host.LoadFirstScene(DemoScene.Name);
        host.Run();
    }
    else
    {
        using (launch)
        {
            launch.Show(host);
            host.Run();
        }
    }
}
// Read after the host has closed the window: screenshots and the sound recording are written then.
return launch?.Refusal is { } refusal ? ExitCodes.For(refusal.Kind)
    : backend.ExitCode == ExitCodes.Success && audio is RecordingAudioDevice { WriteFailed: true } ? ExitCodes.WriteFailed
    : backend.ExitCode;

// The system lacks what the window needs: said on the terminal and in the log (which echoes it), never a crash.
static int Unavailable(string message)
{
    Log.Error(message);
    return ExitCodes.NoDisplay;
}
