using Vastari.Desktop;
using Vastari.Desktop.Demo;
using Vastari.Desktop.Scripting;
using Vastari;
using Vastari.Platform;

GameCulture.Apply();
var options = DesktopOptions.Parse(args, Console.Out, Console.Error, out var exitCode);
if (options == null) return exitCode;
if (options.CheckContent) return ContentCheck.Run(Console.Out);
if (options.WriteIcon != null) return GameIcon.Write(options.WriteIcon, Console.Error);
InputScript? script = null;
if (options.ScriptFile != null && !InputScript.TryLoad(options.ScriptFile, out script, out var scriptError))
{
    Console.Error.WriteLine(scriptError);
    return DesktopOptions.UsageError;
}
if (!DisplayCheck.HasDisplay())
{
    Console.Error.WriteLine(DisplayCheck.Message);
    return 1;
}
if (options.DataDir != null) AppPaths.UseDataFolder(options.DataDir);
// The game logs into its data folder from here on; the demo and the battle sandbox leave it alone.
if (!options.Demo && options.Battle == null) GameLog.Open();

// The content loads while the window opens and the loading screen shows (the game, or the battle sandbox).
var launch = options.Demo ? null
    : options.Battle is { } level ? BattleSceneSandbox.LoadInBackground(level)
    : GameBoot.LoadInBackground();
var backend = new RaylibBackend(options, script);
var audio = DesktopDevices.OpenAudio(options);
var devices = launch == null || options.Battle != null
    ? DesktopDevices.Offline(backend, audio)
    : DesktopDevices.ForGame(backend, audio, product => launch.Run?.Content.GemPacks.FirstOrDefault(p => p.Product == product)?.AndroidPrice);
using (var host = new GameHost(backend, options.Seed ?? Environment.TickCount, devices))
{
    if (launch == null)
    {
        DemoScene.Register();
        host.LoadFirstScene(DemoScene.Name);
        host.Run();
        return backend.ExitCode;
    }
    using (launch)
    {
        launch.Show(host);
        host.Run();
        return launch.Refused ? 1 : backend.ExitCode;
    }
}
