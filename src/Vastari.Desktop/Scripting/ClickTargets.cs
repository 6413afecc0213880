using System.Numerics;
using Vastari.Platform;

namespace Vastari.Desktop.Scripting;

/// <summary>Where on the screen a script clicks to hit an object.</summary>
internal static class ClickTargets
{
    /// <summary>The screen point of the active object named or pathed <paramref name="nameOrPath"/>, or an error.</summary>
    public static bool TryResolve(string nameOrPath, out Vector2 point, out string error)
    {
        point = default;
        var target = ScenePath.Find(nameOrPath);
        if (target == null)
        {
            error = $"no active object is named '{nameOrPath}'";
            return false;
        }
        if (target.GetComponent<RectTransform>() is { Canvas: not null } rect)
        {
            point = rect.ScreenRect.Center;
            error = "";
            return true;
        }
        var camera = Camera.Main;
        if (camera == null)
        {
            error = $"'{nameOrPath}' is not on a canvas and no camera shows it";
            return false;
        }
        var screen = camera.WorldToScreenPoint(target.Transform.Position);
        if (screen.Z <= 0f)
        {
            error = $"'{nameOrPath}' is behind the camera";
            return false;
        }
        point = new Vector2(screen.X, screen.Y);
        error = "";
        return true;
    }
}
