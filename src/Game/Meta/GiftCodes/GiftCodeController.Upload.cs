/*
 * Posts text as a web form, either the player's record to support or debug data to a paste
 * service, and reports the outcome in the gift code popup. ProcessGiftCode starts the first when
 * the server gives the support answer.
 */
using Kavro.Platform.Web;

namespace Kavro.Meta.GiftCodes;

// Sending the player's record to whoever is helping them.
public sealed partial class GiftCodeController
{
    private const string Rule = "\n--------";

    public void SendGameData()
    {
        // The field is about to show the status. With the button hidden, Enter does not submit
        // that text as a code; the popup's next Show brings the button back.
        Popup.confirmBtn.Object.SetActive(false);
        ShowStatus("Uploading...");
        var record = Controllers.Get<ServicesController>().Json().ToJson(Pool.Get<PlayerSecret>());
        StartRoutine(ISendDataGoogleSheet($"\nBundleID: {ServicesController.ApplicationId}\nPlayerSecret: {Rule}\n{record}{Rule}"));
    }

    /// <summary>
    /// The call is prepared at once, but sent only when a routine steps through the result.
    /// </summary>
    public IEnumerable<Wait> ISendDataGoogleSheet(string data) => Upload(
        WebCall.PostForm(Settings.Current.SupportUploadUrl, ("BundleID", ServicesController.ApplicationId), ("Data", data)));

    /// <summary>Posts debug data to the paste service.</summary>
    public void SendDataPasteBin(string data)
    {
        var settings = Settings.Current;
        StartRoutine(Upload(WebCall.PostForm(
            settings.PasteHost + "/api/api_post.php",
            ("api_dev_key", settings.PasteDeveloperKey),
            ("api_option", "paste"),
            ("api_paste_code", data),
            ("api_paste_name", "Debug Data None"),
            ("api_paste_expire_date", "N"),
            ("api_user_key", settings.PasteUserKey))));
    }

    private static IEnumerable<Wait> Upload(WebCall call)
    {
        yield return call.Send().UntilDone();
        if (call.Error is null)
            ShowStatus("Upload Data Success! Thank you!");
        else
            ShowStatus("Upload Error: ", call.Error);
    }

    /// <summary>
    /// Only the term is translated; the detail follows as it came.
    /// </summary>
    private static void ShowStatus(string term, string detail = "") =>
        Popup.ShowStatus(LocalizationWrapper.GetTranslation(term) + detail);
}
