namespace Kavro.Services.TrustedTime;

/// <summary>A time that the player cannot move by changing the device's clock.</summary>
public interface ITimeServer
{
    void SetCheckType(TimeCheckType checkType);

    /// <summary>Asks for the time every <paramref name="delayTime"/> real seconds for the rest of the run.</summary>
    void RequestTimeAuto(float delayTime, Action<bool>? callback);

    /// <summary>While a request is in flight, another is dropped and its callback never runs.</summary>
    void RequestTimeNow(Action<bool>? callback);

    bool IsHaveTimeNow();

    DateTime GetTimeNowToLocal();

    /// <summary>The last answer in UTC but, without one, the device's local time. It does not advance between answers.</summary>
    DateTime GetTimeNow();

    void SetServerURL(string url);
}
