/*
 * Keeps a server time that is replaced only by a new answer. RequestTimeAuto starts a routine that
 * calls RequestTimeNow whenever the delay has passed; that starts Request, which fetches the text,
 * has ReadAnswer check and store it, and then reports through RaiseCallbacks. The flag
 * m_IsHaveServerResult decides whether the getters return the stored times or the device's clock.
 * Set the check type before requesting, since the default, AllOffline, sends nothing.
 */
using System.Globalization;
using Kavro.Platform.Web;

namespace Kavro.Services.TrustedTime;

/// <summary>Asks the game's server for the time, as whole seconds since 1970, and keeps the last answer.</summary>
public sealed class TimeServerModule(Component routineHost) : ITimeServer
{
    // A day short of the calendar's end, so that every time zone can still be added.
    private static readonly long s_LastSecond = DateTimeOffset.MaxValue.AddDays(-1).ToUnixTimeSeconds();

    private readonly Component m_RoutineHost = routineHost;
    private string m_ServerUrl = REQUEST_URL;
    private TimeCheckType m_TimeCheckType;
    private bool m_IsHaveServerResult;
    private DateTime m_Now;
    private DateTime m_NowToLocal;
    private Routine? m_RequestCorou;
    /// <summary>
    /// Null until the first request, which makes the first automatic refresh due without waiting
    /// for the delay.
    /// </summary>
    private double? m_LastRequestTime;
    private float m_TimeDelayRequest;

    /// <summary>
    /// Built anew from the settings at each read, but an instance copies it once at construction;
    /// later changes reach it only through SetServerURL.
    /// </summary>
    public static string REQUEST_URL => Settings.Current.GameServerHost + "/helper/get_time_utc";

    public void SetServerURL(string url)
    {
        m_ServerUrl = url;
        Log.Info("Set server url: " + url);
    }

    public void SetCheckType(TimeCheckType checkType) => m_TimeCheckType = checkType;

    public bool IsHaveTimeNow() => m_IsHaveServerResult;

    public DateTime GetTimeNow() => m_IsHaveServerResult ? m_Now : Machine.Now;

    public DateTime GetTimeNowToLocal() => m_IsHaveServerResult ? m_NowToLocal : Machine.Now;

    public void RequestTimeAuto(float delayTime, Action<bool>? callback)
    {
        m_TimeDelayRequest = delayTime;
        m_RoutineHost.StartRoutine(Refresh(callback));
    }

    public void RequestTimeNow(Action<bool>? callback)
    {
        if (m_RequestCorou is { IsRunning: true })
            return;

        // Stamped before the outcome is known, so a failed request also waits out the full delay
        // instead of being retried every frame.
        m_LastRequestTime = Time.RealElapsed;
        // Drops the old answer, so the getters use the device's clock until a new one arrives, and
        // a failure cannot pass for success.
        m_IsHaveServerResult = false;
        if (m_TimeCheckType == TimeCheckType.AllOffline)
            callback?.Invoke(true);
        else
            m_RequestCorou = m_RoutineHost.StartRoutine(Request(callback));
    }

    /// <summary>A failure is reported only when the policy insists on the server.</summary>
    public void RaiseCallbacks(Action<bool>? callback, bool result) =>
        callback?.Invoke(result || m_TimeCheckType != TimeCheckType.AllOnline);

    private IEnumerable<Wait> Refresh(Action<bool>? callback)
    {
        while (true)
        {
            // Without this wait the endless loop would never hand control back to the frame.
            yield return Wait.NextFrame;
            // Measured from the last request of either kind, so a manual one postpones the next
            // automatic one.
            if (m_LastRequestTime is not { } last || Time.RealElapsed - last >= m_TimeDelayRequest)
                Log.Guard(RequestTimeNow, callback); // A listener's failure must not end the refreshing.
        }
    }

    private IEnumerable<Wait> Request(Action<bool>? callback)
    {
        var start = Time.Elapsed;
        var call = WebCall.Get(m_ServerUrl).Send();
        yield return call.UntilDone();

        Log.Info("time run:" + (Time.Elapsed - start));
        if (call.Error is not null)
            Log.Info("Error get time server: " + call.Error);
        else
            ReadAnswer(call.Text);
        // True only if ReadAnswer accepted this answer. Under Mix a failure still reaches the
        // callback as true, while IsHaveTimeNow stays false.
        RaiseCallbacks(callback, m_IsHaveServerResult);
    }

    private void ReadAnswer(string body)
    {
        Log.Info("TimeServer: " + body);
        // Text such as "12.5" does not parse; "-1" parses but is refused. The upper bound keeps
        // both conversions below within the range of DateTime.
        if (!long.TryParse(body, CultureInfo.InvariantCulture, out var seconds) || seconds < 0 || seconds > s_LastSecond)
        {
            Log.Info("error to long");
            return;
        }

        m_Now = DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime;
        m_NowToLocal = Machine.ToLocal(m_Now);
        // Set last, so the getters never see the flag without both times in place.
        m_IsHaveServerResult = true;
        Log.Info("Time Server now:" + m_Now);
        Log.Info("Time Server to Local now:" + m_NowToLocal);
    }
}
