namespace Vastari.Tests.Desktop;

/// <summary>A table of cases that open the real window under Xvfb; skipped, with the reason, where xvfb-run is not installed.</summary>
public sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute()
    {
        if (DesktopProcess.XvfbRun == null) Skip = "xvfb-run is not installed (Debian package xvfb), so the real window cannot open here.";
    }
}
