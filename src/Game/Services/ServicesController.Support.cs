using System.Globalization;
using Kavro.Platform.Outside.Mail;
using Kavro.Platform.Outside.Reviews;
using Kavro.Platform.Web;

namespace Kavro.Services;

// What the settings, the rating prompt and the debug panel ask of the device and the store.
public sealed partial class ServicesController
{
    public const string ApplicationId = "kavro";
    private const string SupportLogFile = "log.txt";

    private IStoreReview? m_Review;
    private ReviewInfo? m_PlayReviewInfo;
    private string? m_UserIDFA;

    public string? UserIDFA => m_UserIDFA;

    public bool IsHaveIDFA => !string.IsNullOrEmpty(m_UserIDFA);

    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    /// <summary>"13.4" gives 13004.</summary>
    public static int GetIntDeviceVerion(string version)
    {
        var parts = version.Split('.');
        return int.Parse(parts[0], CultureInfo.InvariantCulture) * 1000 + int.Parse(parts[1], CultureInfo.InvariantCulture);
    }

    /// <summary>A desktop has no settings page for the game to open.</summary>
    public static void OpenAppSetingIos() { }

    public static void SendATTAnalytic(string eventName) => WebCall.PostForm(
        Settings.Current.AnalyticsCollectorHost + "/sendAnalyticEvent.php",
        ("data[bundleId]", ApplicationId),
        ("data[eventName]", eventName),
        ("data[deviceModel]", Machine.DeviceModel),
        ("data[deviceVersion]", Machine.SystemName),
        ("data[appVersion]", Machine.AppVersion)).Send();

    /// <summary>Opens the store's review dialog, if the store allowed one at start-up.</summary>
    public void RateUs()
    {
        Log.Info("rate us");
        if (m_PlayReviewInfo is not null)
            m_Review?.Launch(m_PlayReviewInfo, error => LogReviewError("launch review error:", error));
    }

    public void RequestUserIdfa()
    {
        if (!string.IsNullOrWhiteSpace(m_UserIDFA))
        {
            Log.Info("advertisingId " + m_UserIDFA);
            return;
        }

        try
        {
            m_UserIDFA = Outside.AdvertisingId.Read();
        }
        catch (Exception error)
        {
            Log.Warning(error.ToString());
        }
    }

    public void OpenPrivacyPolicyURL()
    {
        if (string.IsNullOrWhiteSpace(config.privacyPolicy))
            notice.Show("Privacy Policy", "Link.NoAddress");
        else if (!Machine.OpenLink(config.privacyPolicy))
            notice.Show("Privacy Policy", "Link.NoBrowser", ("Link.Address", config.privacyPolicy));
    }

    public void SendEmail()
    {
        RequestUserIdfa();
        var isLogSaved = SaveLogToFile();

        var body = $"{Machine.AppName} version: {Machine.AppVersion}\n\nHello, \n";
        Log.Info("message SendEmail: " + body);
        var logPath = Machine.Files.PathOf(SupportLogFile);
        var draft = new MailDraft(config.emailSupport, Machine.AppName + " Desktop Support", body, logPath, "Support");
        Outside.Mail.Compose(draft, outcome => notice.Show(
            "Support",
            outcome switch
            {
                MailOutcome.NoAddress => "Mail.NoAddress",
                MailOutcome.NoMailProgram => "Mail.NoProgram",
                _ => "Mail.Opened",
            },
            (isLogSaved ? "Mail.LogSaved" : "Mail.LogNotSaved", logPath)));
    }

    /// <returns>Whether the file could be written.</returns>
    public bool SaveLogToFile()
    {
        // The "2" tells whoever reads the file which cipher follows.
        var player = "2" + StringCipher.Encrypt(Json().ToJson(Pool.Get<PlayerSecret>()));
        var service = "2" + StringCipher.Encrypt(Json().ToJson(Pool.Get<ServiceData>()));
        string log;
        lock (SaveLog.listLogs)
            log = Json().ToJson(SaveLog.listLogs);

        Log.Info("serviceDataEncrypt:\n" + service);
        Log.Info("playerDataEncrypt:\n" + player);
        try
        {
            var text = $"IDFA:{m_UserIDFA}\n\nLog:\n{log}\n\nPlayerData:\n{player}\n\nServiceData:\n{service}";
            Machine.Files.WriteText(SupportLogFile, text);
            return true;
        }
        catch (IOException)
        {
            Log.Warning("Log file is in use");
            return false;
        }
    }

    private static void LogReviewError(string prefix, ReviewError error)
    {
        if (error == ReviewError.NoStore)
            Log.Info(prefix + error);
        else if (error != ReviewError.None)
            Log.Error(prefix + error);
    }

    private void RequestReviewInfo()
    {
        m_Review = Outside.Review;
        m_Review.RequestReviewInfo((info, error) =>
        {
            m_PlayReviewInfo = info;
            LogReviewError("request review info error:", error);
        });
    }
}
