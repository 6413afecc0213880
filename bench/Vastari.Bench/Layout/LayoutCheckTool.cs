namespace Vastari.Bench.Layout;

/// <summary>
/// Checks the layout dumps (<c>--layout-dump</c>) under a folder, as <c>scripts/layout-sizes.sh</c> writes them (one
/// folder per window size): prints each dump's faults, then a count per size and kind of fault. Exit 1 when it found any.
/// </summary>
public sealed class LayoutCheckTool : IBenchTool
{
    public string Name => "layout-check";

    public string Description => "Elements outside the window, overlapping controls and texts that do not fit, from the layout dumps under DIR";

    public int Run(string[] args)
    {
        if (args.Length != 1 || !Directory.Exists(args[0]))
        {
            Console.Error.WriteLine("layout-check needs the folder of the layout dumps (scripts/layout-sizes.sh OUT writes them into OUT).");
            return 2;
        }
        var root = Path.GetFullPath(args[0]);
        var dumps = Directory.EnumerateFiles(root, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
        var counts = new SortedDictionary<string, int[]>(StringComparer.Ordinal);
        foreach (var dump in dumps)
        {
            var name = Path.GetRelativePath(root, dump);
            var folder = Path.GetDirectoryName(name) is { Length: > 0 } f ? f : ".";
            if (!counts.TryGetValue(folder, out var count)) counts[folder] = count = new int[3];
            foreach (var fault in LayoutCheck.Faults(File.ReadAllText(dump)))
            {
                Console.WriteLine($"{name}: {fault.Text}");
                count[(int)fault.Kind]++;
            }
        }
        Console.WriteLine($"{dumps.Count} dumps checked.");
        Console.WriteLine("size        outside  overlapping  texts");
        foreach (var (folder, c) in counts) Console.WriteLine($"{folder,-10} {c[0],8} {c[1],12} {c[2],6}");
        return counts.Values.Any(c => c.Sum() > 0) ? 1 : 0;
    }
}
