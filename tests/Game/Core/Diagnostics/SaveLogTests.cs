/*
 * Checks that the captured log is bounded: at SaveLog.Capacity entries each new message pushes out
 * the oldest, and the entries turn into JSON the same way while a ForeignCulture is held.
 */
using Kavro.Core.Diagnostics;
using static Kavro.Core.Utilities.NumberFormatter;

namespace Kavro.Tests.Core.Diagnostics;

public sealed class SaveLogTests : IDisposable
{
    private readonly ForeignCulture m_Culture = new();

    public void Dispose() => m_Culture.Dispose();

    [Fact]
    public void TheLogCaptureKeepsTheNewestMessages()
    {
        using var game = TestGame.Empty();
        Log.Received += entry => SaveLog.AddLog(Logs.From(entry));
        for (var i = 0; i < SaveLog.Capacity; i++)
            Log.Warning("filler");
        // This one call stores three entries, the label and one for each coordinate, so three
        // fillers drop out.
        LogHelper.Log(new Vector2(1.5f, -2), "label");

        Assert.Equal(SaveLog.Capacity, SaveLog.GetLog().Count);
        Assert.Equal(["filler", "label", "x: 1.5", "y: -2"], SaveLog.GetLog()[^4..].Select(log => log.condition));
        Assert.StartsWith(
            """{"condition":"filler","stackTrace":"","type":2,"dateTime":"11.03.2026""",
            JsonSerialize(SaveLog.GetLog()[0]));
    }
}
