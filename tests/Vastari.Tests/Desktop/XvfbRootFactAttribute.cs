namespace Vastari.Tests.Desktop;

/// <summary>A test that opens the real window under Xvfb in a private mount namespace, which takes root (as CI runs); skipped, with the reason, elsewhere.</summary>
public sealed class XvfbRootFactAttribute : FactAttribute
{
    public XvfbRootFactAttribute()
    {
        if (DesktopProcess.XvfbRun == null) Skip = "xvfb-run is not installed (Debian package xvfb), so the real window cannot open here.";
        else if (Environment.UserName != "root") Skip = "hiding a system library in a private mount namespace takes root.";
    }
}
