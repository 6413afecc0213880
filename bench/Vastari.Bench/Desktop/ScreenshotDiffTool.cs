/*
 * Walks the PNGs of the first folder in name order, pairs each with its namesake in the second and
 * prints one line per pair. Run handles arguments and missing files, while Compare loads both
 * pictures through Raylib, gathers the figures and paints the optional difference picture in a
 * single pass. The pixel buffers are native memory, so Compare has to free them itself.
 */
using System.Globalization;
using Raylib_cs;

namespace Vastari.Bench.Desktop;

/// <summary>
/// Compares the same-named PNG screenshots of two folders pixel by pixel (before and after a rendering
/// change): per file the share of pixels that differ, the largest channel difference and the mean one.
/// With a third folder, writes each pair's difference there: the after picture dimmed, differing pixels red.
/// </summary>
public sealed unsafe class ScreenshotDiffTool : IBenchTool
{
    public string Name => "screenshot-diff";

    public string Description => "Pixel-by-pixel difference of the same-named PNGs in two folders: BEFORE_DIR AFTER_DIR [DIFF_DIR]";

    public int Run(string[] args)
    {
        if (args.Length is not (2 or 3))
        {
            Console.Error.WriteLine("screenshot-diff needs two folders and optionally a third: BEFORE_DIR AFTER_DIR [DIFF_DIR]");
            return 2;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var diffs = args.Length == 3 ? Directory.CreateDirectory(args[2]).FullName : null;
        // The first folder decides what is compared; a picture found only in the second is not
        // reported.
        foreach (var before in Directory.GetFiles(args[0], "*.png").Order())
        {
            var after = Path.Combine(args[1], Path.GetFileName(before));
            if (!File.Exists(after))
            {
                Console.WriteLine($"{Path.GetFileName(before)}: missing in {args[1]}");
                continue;
            }
            Console.WriteLine($"{Path.GetFileName(before)}: {Compare(before, after, diffs == null ? null : Path.Combine(diffs, Path.GetFileName(before)))}");
        }
        return 0;
    }

    private static string Compare(string beforePath, string afterPath, string? diffPath)
    {
        var a = Raylib.LoadImage(beforePath);
        var b = Raylib.LoadImage(afterPath);
        try
        {
            // Checked before the pixel loop, which uses one index for both buffers and would pair
            // up the wrong pixels at unequal widths. The finally block still unloads both images.
            if (a.Width != b.Width || a.Height != b.Height) return $"sizes differ ({a.Width}×{a.Height} against {b.Width}×{b.Height})";
            var pa = Raylib.LoadImageColors(a);
            var pb = Raylib.LoadImageColors(b);
            var pixels = a.Width * a.Height;
            long differing = 0, sum = 0;
            var max = 0;
            for (var i = 0; i < pixels; i++)
            {
                // A pixel's difference is its largest channel difference, with alpha left out:
                // (10, 20, 30) against (12, 20, 25) gives 5.
                var d = Math.Max(Math.Max(Math.Abs(pa[i].R - pb[i].R), Math.Abs(pa[i].G - pb[i].G)), Math.Abs(pa[i].B - pb[i].B));
                // Copied first because the next line overwrites pb[i]; the after buffer doubles as
                // the difference picture, which saves a third allocation.
                var p = pb[i];
                pb[i] = d == 0 ? new Color(p.R / 3, p.G / 3, p.B / 3, 255) : new Color(255, 0, 0, 255);
                if (d == 0) continue;
                differing++;
                sum += d;
                max = Math.Max(max, d);
            }
            if (diffPath != null)
            {
                // This Image only borrows pb, so it must be exported before pb is released below
                // and must not be unloaded itself.
                var diff = new Image { Data = pb, Width = a.Width, Height = a.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                Raylib.ExportImage(diff, diffPath);
            }
            Raylib.UnloadImageColors(pa);
            Raylib.UnloadImageColors(pb);
            // The mean is taken over differing pixels only, so a few strong changes are not
            // diluted by the unchanged area; identical pictures give 0 instead of dividing by
            // zero.
            return string.Create(CultureInfo.InvariantCulture,
                $"{differing} of {pixels} pixels differ ({100.0 * differing / pixels:0.000} %), largest channel difference {max}, mean over differing {(differing > 0 ? (double)sum / differing : 0):0.0}");
        }
        finally
        {
            Raylib.UnloadImage(a);
            Raylib.UnloadImage(b);
        }
    }
}
