using Kavro.Platform.Outside.Ads;
using Kavro.Platform.Outside.Attribution;
using Kavro.Platform.Outside.Cloud;
using Kavro.Platform.Outside.Consent;
using Kavro.Platform.Outside.Mail;
using Kavro.Platform.Outside.Notifications;
using Kavro.Platform.Outside.Reviews;
using Kavro.Platform.Outside.Saves;
using Kavro.Platform.Outside.Social;

namespace Kavro.Platform.Outside;

/// <summary>
/// The outside SDKs of this run. Each starts as a local stand-in, so nothing leaves the machine; a host that has a real one
/// puts it here before the scene is loaded. Like the real ones, the stand-ins never answer inside the call.
/// </summary>
public sealed class OutsideServices : SceneSystem
{
    public OutsideServices()
    {
        Attribution = new LocalAttribution(Journal);
        Social = new LocalSocial(Journal);
        Cloud = new LocalCloud(Journal);
    }

    public static OutsideServices Current => Scene.System<OutsideServices>();

    public AnalyticsJournal Journal { get; } = new();

    public IAdMediation Mediation { get; set; } = new LocalAdMediation();

    public IAdvertisingId AdvertisingId { get; set; } = new NoAdvertisingId();

    public IAttributionSdk Attribution { get; set; }

    public ISocialSdk Social { get; set; }

    public ICloudSdk Cloud { get; set; }

    public IConsentForm ConsentForm { get; set; } = new NoConsentForm();

    public IStoreReview Review { get; set; } = new NoStoreReview();

    public IMailComposer Mail { get; set; } = new MailtoComposer();

    public INotifier Notifier { get; set; } = new LocalNotifier();

    public ICloudSave CloudSave { get; set; } = new FolderCloudSave(null);
}
