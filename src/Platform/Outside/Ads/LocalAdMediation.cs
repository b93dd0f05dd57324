namespace Kavro.Platform.Outside.Ads;

/// <summary>
/// A mediation SDK without a network: every load succeeds, and what it shows are test views. It only keeps their state; whoever
/// draws them listens to <see cref="Changed"/> and calls <see cref="Close"/>.
/// </summary>
public class LocalAdMediation : IAdMediation
{
    /// <summary>How long a rewarded view must stay open to earn its reward.</summary>
    public const int RewardSeconds = 3;

    /// <summary>Pretend money, so that revenue reports and their milestones can be tried out.</summary>
    public const double RevenuePerView = 0.004;

    private const string Network = "Local test";

    private readonly HashSet<(AdFormat, string)> m_Ready = [];
    private readonly Dictionary<string, BannerPosition> m_Banners = [];
    private readonly SortedDictionary<string, object> m_SetUp = [];
    private bool m_IsVerbose;

    public event Action<ConsentDialogState>? Initialized;

    public event Action<AdNotification>? Notified;

    public event Action<AdImpression>? RevenuePaid;

    /// <summary>Something came on screen or left it.</summary>
    public event Action? Changed;

    /// <summary>The advertisement that covers the game now.</summary>
    public (AdFormat Format, string Unit)? FullScreen { get; private set; }

    /// <summary>Where the banner is; null while it is hidden.</summary>
    public BannerPosition? Banner { get; private set; }

    public Color BannerBackground { get; private set; } = Color.White;

    /// <summary>Null until the game has said.</summary>
    public bool? HasConsent { get; private set; }

    public bool IsInitialized { get; private set; }

    public virtual bool IsNetworkReachable => true;

    public string CountryCode => "";

    public float AdaptiveBannerHeight => 50;

    public float ScreenDensity => Stage.PixelsPerPoint;

    protected virtual ConsentDialogState ConsentState => ConsentDialogState.Unknown;

    public void SetSdkKey(string key) => m_SetUp["SDK key is set"] = key != "";

    public void SetVerboseLogging(bool isOn) => m_IsVerbose = isOn;

    public void SetUserConsent(bool hasConsent) => HasConsent = hasConsent;

    public void SetExtraParameter(string key, string value) => m_SetUp[key] = value;

    public void SetUnitParameter(AdFormat format, string unit, string key, string value) => m_SetUp[$"{unit}.{key}"] = value;

    public void Initialize(IReadOnlyList<string> units)
    {
        m_SetUp["units"] = string.Join(", ", units);
        MainThread.Post(() =>
        {
            IsInitialized = true;
            Initialized?.Invoke(ConsentState);
        });
    }

    public void ShowDebugger() =>
        Log.Warning($"Test advertisements: consent {HasConsent}, ready {string.Join(' ', m_Ready)}, {string.Join(' ', m_SetUp)}");

    public void CreateBanner(string unit, BannerPosition position)
    {
        m_Banners[unit] = position;
        Notify(AdFormat.Banner, unit, AdEvent.Loaded);
    }

    public void SetBannerBackground(string unit, Color color)
    {
        BannerBackground = color;
        Changed?.Invoke();
    }

    public void ShowBanner(string unit)
    {
        if (!m_Banners.TryGetValue(unit, out var position) || Banner == position)
            return;

        Banner = position;
        Changed?.Invoke();
        Pay(AdFormat.Banner, unit);
    }

    public void HideBanner(string unit)
    {
        Banner = null;
        Changed?.Invoke();
    }

    public virtual bool IsReady(AdFormat format, string unit) => m_Ready.Contains((format, unit));

    public virtual void Load(AdFormat format, string unit)
    {
        MainThread.Post(() => m_Ready.Add((format, unit)));
        Notify(format, unit, AdEvent.Loaded);
    }

    public virtual void Show(AdFormat format, string unit)
    {
        if (FullScreen is not null || !m_Ready.Remove((format, unit)))
        {
            Notify(format, unit, AdEvent.DisplayFailed, FullScreen is not null ? "AlreadyShowing" : "NotReady");
            return;
        }

        FullScreen = (format, unit);
        Changed?.Invoke();
        Pay(format, unit);
    }

    /// <summary>Takes the full-screen view away. A rewarded one pays only if it was watched to the end.</summary>
    public void Close(bool isWatched)
    {
        if (FullScreen is not var (format, unit))
            return;

        FullScreen = null;
        Changed?.Invoke();
        if (format == AdFormat.Rewarded && isWatched)
            Notify(format, unit, AdEvent.RewardReceived);
        Notify(format, unit, AdEvent.Hidden);
    }

    protected void Notify(AdFormat format, string unit, AdEvent what, string error = "") => MainThread.Post(() =>
    {
        if (m_IsVerbose)
            Log.Warning($"Test advertisements: {format} {unit} {what} {error}");
        Notified?.Invoke(new AdNotification(format, unit, what, error));
    });

    private void Pay(AdFormat format, string unit) =>
        MainThread.Post(() => RevenuePaid?.Invoke(new AdImpression(unit, format, Network, "", RevenuePerView)));
}
