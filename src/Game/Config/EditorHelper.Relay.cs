using System.Text.Json.Nodes;
using Kavro.Platform.Web;

namespace Kavro.Config;

public static partial class EditorHelper
{
    /// <summary>The unsent request that asks the sheet relay for the rows of a spreadsheet, header first.</summary>
    public static WebCall GetWebRequestCsvFromAuthUrl(string url)
    {
        var body = new JsonObject { ["token"] = Settings.Current.SheetRelayToken, ["sheetUrl"] = url, ["format"] = "jsonarray" };
        return WebCall.PostJson(Settings.Current.SheetRelayHost + "/google-middle-man", body.ToJsonString());
    }
}
