namespace Vastari.Tests.Desktop;

/// <summary>A test that opens the real window under Xvfb; skipped, with the reason, where xvfb-run is not installed.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (DesktopProcess.XvfbRun == null) Skip = "xvfb-run is not installed (Debian package xvfb), so the real window cannot open here.";
    }
}
