/*
 * Tests the static Screen state, meaning orientation, size and their change events, and the form
 * of the application version. The constructor attaches two handlers that write each event to
 * _journal along with the current size, so the tests can check both the order of events and the
 * values visible during them.
 */
using System.Text.RegularExpressions;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Core;

public sealed class ScreenTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();
    private readonly List<string> _journal = new();

    public ScreenTests()
    {
        Screen.OrientationChanged += OnTurned;
        Screen.SizeChanged += OnResized;
    }

    public void Dispose()
    {
        // The events are static and outlive this instance, so the handlers come off before the
        // host is shut down.
        Screen.OrientationChanged -= OnTurned;
        Screen.SizeChanged -= OnResized;
        _host.Dispose();
    }

    private void OnTurned(ScreenOrientation o) => _journal.Add($"{o} {Screen.Width}x{Screen.Height}");
    private void OnResized() => _journal.Add($"size {Screen.Width}x{Screen.Height}");

    [Fact]
    public void Turning_between_portrait_and_landscape_swaps_the_size_and_notifies_once_per_change()
    {
        Assert.Equal((ScreenOrientation.LandscapeLeft, 1280, 720), (Screen.Orientation, Screen.Width, Screen.Height));
        Screen.Orientation = ScreenOrientation.Portrait;
        Screen.Orientation = ScreenOrientation.Portrait;
        Screen.Orientation = ScreenOrientation.LandscapeRight;
        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        // The size is swapped and announced before the orientation. Setting Portrait twice gives
        // one notice, and going from LandscapeRight to LandscapeLeft keeps the size, so no size
        // line comes with it.
        Assert.Equal(new[] { "size 720x1280", "Portrait 720x1280", "size 1280x720", "LandscapeRight 1280x720", "LandscapeLeft 1280x720" }, _journal);
    }

    [Fact]
    public void The_backend_reports_window_sizes_and_a_new_host_starts_in_landscape()
    {
        Screen.Resize(1600, 900);
        // A width of 0 is ignored. Had it been taken, the return to 1600x900 would have added
        // another line.
        Screen.Resize(0, 900);
        Screen.Resize(1600, 900);
        Assert.Equal(new[] { "size 1600x900" }, _journal);

        Screen.Orientation = ScreenOrientation.Portrait;
        // Starting a host resets the static screen state left behind by the previous one.
        using var next = TestHost.Start();
        Assert.Equal((ScreenOrientation.LandscapeLeft, 1280, 720), (Screen.Orientation, Screen.Width, Screen.Height));
    }

    [Fact]
    public void The_version_is_the_assembly_s_without_build_metadata()
    {
        // A version such as 1.2.3 or 1.2.3-beta.1 matches, while 1.2.3+abc does not, because "+"
        // is not allowed.
        Assert.Matches(new Regex(@"^\d+\.\d+\.\d+(-[0-9A-Za-z.-]+)?$"), Application.Version);
    }
}
