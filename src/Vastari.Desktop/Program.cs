using Vastari.Desktop;
using Vastari.Desktop.Demo;
using Vastari.Platform;

var options = DesktopOptions.Parse(args, Console.Out, Console.Error, out var exitCode);
if (options == null) return exitCode;
if (!DisplayCheck.HasDisplay())
{
    Console.Error.WriteLine(DisplayCheck.Message);
    return 1;
}
if (options.DataDir != null) AppPaths.UseDataFolder(options.DataDir);

var backend = new RaylibBackend(options);
using (var host = new GameHost(backend, options.Seed ?? Environment.TickCount))
{
    if (options.ScriptFile != null && !InputScript.TryLoad(options.ScriptFile, out var script, out var error))
    {
        Console.Error.WriteLine(error);
        return DesktopOptions.UsageError;
    }
    // The first scene: the demo until the game's boot scene is registered here in its place.
    DemoScene.Register();
    host.LoadFirstScene(DemoScene.Name);
    host.Run();
}
return 0;
