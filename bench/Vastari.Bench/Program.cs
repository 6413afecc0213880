/*
 * Runs the bench tool named by the first argument, hands it the rest and returns its exit code;
 * when no tool has that name, BenchmarkDotNet gets the whole argument list and the exit code is 0.
 */
using System.Reflection;
using BenchmarkDotNet.Running;
using Vastari.Bench;

var tools = typeof(IBenchTool).Assembly.GetTypes()
    .Where(t => typeof(IBenchTool).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
    .Select(t => (IBenchTool)Activator.CreateInstance(t)!)
    .OrderBy(t => t.Name)
    .ToList();

if (args.Length > 0 && args[0] == "--list-tools")
{
    foreach (var t in tools) Console.WriteLine($"{t.Name,-20} {t.Description}");
    return 0;
}

var tool = args.Length > 0 ? tools.FirstOrDefault(t => t.Name == args[0]) : null;
if (tool != null) return tool.Run(args[1..]);

BenchmarkSwitcher.FromAssembly(Assembly.GetExecutingAssembly()).Run(args);
return 0;
