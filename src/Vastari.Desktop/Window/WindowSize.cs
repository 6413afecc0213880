namespace Vastari.Desktop.Window;

/// <summary>A window's client size in pixels.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>The smallest landscape window the screens are laid out for; upright windows take it turned.</summary>
    public static readonly WindowSize Minimum = new(480, 270);

    /// <summary>The largest size a window is asked for (what GL drivers take as a framebuffer).</summary>
    public static readonly WindowSize Maximum = new(16384, 16384);

    /// <summary>
    /// The size a window opens at on a monitor of <paramref name="monitor"/> pixels when none is asked for or
    /// stored: about two thirds of it, never below the minimum nor larger than the monitor.
    /// </summary>
    public static WindowSize StartFor(WindowSize monitor)
    {
        if (monitor.Width <= 0 || monitor.Height <= 0) return new WindowSize(1280, 720);
        var w = Math.Max(Minimum.Width, monitor.Width * 2 / 3);
        var h = Math.Max(Minimum.Height, monitor.Height * 2 / 3);
        return new WindowSize(Math.Min(w, monitor.Width), Math.Min(h, monitor.Height));
    }

    /// <summary>Reads "WIDTHxHEIGHT" (as `--window` takes it); null with <paramref name="problem"/> set otherwise.</summary>
    public static WindowSize? Parse(string text, out string? problem)
    {
        problem = null;
        var parts = text.Split('x', 'X');
        var digits = System.Globalization.NumberStyles.None;
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        if (parts.Length == 2 && int.TryParse(parts[0], digits, culture, out var w) && int.TryParse(parts[1], digits, culture, out var h)
            && w >= Minimum.Width && h >= Minimum.Height && w <= Maximum.Width && h <= Maximum.Height)
            return new WindowSize(w, h);
        problem = $"--window needs a size WIDTHxHEIGHT from {Minimum} to {Maximum}, such as 1280x720, not '{text}'.";
        return null;
    }

    public override string ToString() => $"{Width}x{Height}";
}
