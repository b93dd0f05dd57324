using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Kavro.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>A game that is not launched yet, whose clock shows a local time such as "2026-12-31 23:59:50".</summary>
    public static TestGame At(string localTime, string zone = "UTC")
    {
        var place = TimeZoneInfo.FindSystemTimeZoneById(zone);
        var time = DateTime.Parse(localTime, CultureInfo.InvariantCulture);
        var clock = new FakeTimeProvider(TimeZoneInfo.ConvertTimeToUtc(time, place));
        clock.SetLocalTimeZone(place);
        return new TestGame { Clock = clock };
    }

    /// <summary>
    /// Sets the device's clock to a local time of its zone, earlier or later, as a player may, or the network when it puts a
    /// wrong clock right. A fake clock only runs forward, so another takes its place.
    /// </summary>
    public void SetClock(string localTime)
    {
        var zone = Clock.LocalTimeZone;
        var time = DateTime.Parse(localTime, CultureInfo.InvariantCulture);
        m_Clock = new FakeTimeProvider(TimeZoneInfo.ConvertTimeToUtc(time, zone));
        m_Clock.SetLocalTimeZone(zone);
        if (m_IsRunning)
            Machine.Clock = m_Clock;
    }
}
