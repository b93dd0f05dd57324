namespace Kavro.Services.Ads;

/// <summary>The state of one kind of advertisement inside a module, with the callbacks that wait for its results.</summary>
public sealed class AdsStateData
{
    public Action<AdsEventArgs>? onLoad;
    public Action<AdsEventArgs>? onShow;
    public bool isLoading;
    public bool isShow;

    public bool IsBusy => isLoading || isShow;

    /// <summary>
    /// Delivers a result on the main thread and empties the slot, so that a callback fires once. The slot is emptied first: the
    /// callback may well fill it again by asking for the next advertisement.
    /// </summary>
    public static void SafeInvoke(ref Action<AdsEventArgs>? callback, AdsEventArgs param)
    {
        var pending = Interlocked.Exchange(ref callback, null);
        MainThread.Run(() => pending?.Invoke(param));
    }

    public static void SafeInvoke(ref Action? callback)
    {
        var pending = Interlocked.Exchange(ref callback, null);
        MainThread.Run(() => pending?.Invoke());
    }

    public static void DebugLog(string s) => Log.Info(s);

    /// <summary>Clears the flags; the callbacks stay.</summary>
    public void Reset() => isLoading = isShow = false;
}
