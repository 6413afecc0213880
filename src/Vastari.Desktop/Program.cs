using Vastari.Desktop;
using Vastari.Desktop.Audio;
using Vastari.Desktop.Demo;
using Vastari.Desktop.Scripting;
using Vastari;
using Vastari.Platform;

var options = DesktopOptions.Parse(args, Console.Out, Console.Error, out var exitCode);
if (options == null) return exitCode;
if (options.CheckContent) return ContentCheck.Run(Console.Out);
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

// The game's content loads while the window opens and the loading screen shows.
var launch = options.Demo || options.Battle != null ? null : GameBoot.LoadInBackground();
var backend = new RaylibBackend(options, script);
using (var host = new GameHost(backend, options.Seed ?? Environment.TickCount, RaylibAudioDevice.Open()))
{
    if (options.Demo)
    {
        DemoScene.Register();
        host.LoadFirstScene(DemoScene.Name);
    }
    else if (options.Battle is { } level)
    {
        var load = ContentLoader.Load();
        foreach (var problem in load.Problems) Console.Error.WriteLine(problem);
        if (!load.IsClean) return 1;
        BattleSceneSandbox.Register(load.Content, level);
        host.LoadFirstScene(BattleSceneSandbox.SceneName);
    }
    else
    {
        Services.UseDesktop();
        using (launch)
        {
            launch!.Show(host);
            host.Run();
            return launch.Refused ? 1 : backend.ExitCode;
        }
    }
    host.Run();
}
return backend.ExitCode;
