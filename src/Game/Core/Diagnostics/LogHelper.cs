using System.Globalization;
using PlatformLog = Kavro.Platform.Logging.Log;

namespace Kavro.Core.Diagnostics;

/// <summary>Vectors for the log. The forms with a label write lines; the others only return a text.</summary>
public static class LogHelper
{
    public static void Log(Vector2 v, string label) => Log(v.X, v.Y, label);

    public static void Log(float x, float y, string label)
    {
        PlatformLog.Info(label);
        PlatformLog.Info("x: " + x.ToString(CultureInfo.InvariantCulture));
        PlatformLog.Info("y: " + y.ToString(CultureInfo.InvariantCulture));
    }

    public static string Log(Vector2 v) => string.Format(CultureInfo.InvariantCulture, "({0}, {1})", v.X, v.Y);

    public static string Log(Vector3 v) => string.Format(CultureInfo.InvariantCulture, "({0}, {1}, {2})", v.X, v.Y, v.Z);
}
