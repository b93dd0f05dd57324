using System.Reflection;

namespace Kavro.Platform;

/// <summary>What the game may know of the computer it runs on. The host fills it in before the scene is built.</summary>
public static partial class Machine
{
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>An editor run takes the placeholder services and shows the authoring aids; any other is a device run.</summary>
    public static bool IsEditor { get; set; }

    /// <summary>The frames a second that the host paces itself to.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static string AppName { get; } = typeof(Machine).Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    public static string AppVersion { get; set; } =
        typeof(Machine).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => ToLocal(UtcNow);

    // The system's own conversions remember which pass of the hour that daylight saving repeats a time belongs to.
    private static bool IsInSystemZone => ReferenceEquals(Clock.LocalTimeZone, TimeZoneInfo.Local);

    /// <summary>Converts to the clock's time zone. A time of unspecified kind counts as UTC.</summary>
    public static DateTime ToLocal(DateTime time) => time.Kind == DateTimeKind.Local ? time
        : IsInSystemZone ? time.ToLocalTime()
        : DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(time, Clock.LocalTimeZone), DateTimeKind.Local);

    /// <summary>Converts from the clock's time zone. A time of unspecified kind counts as local.</summary>
    public static DateTime ToUtc(DateTime time)
    {
        if (time.Kind == DateTimeKind.Utc)
            return time;
        if (IsInSystemZone)
            return time.ToUniversalTime();

        // Going through the offset also copes with the hour that daylight saving skips.
        var offset = Clock.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified));
        return new DateTime(Math.Clamp(time.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }
}
