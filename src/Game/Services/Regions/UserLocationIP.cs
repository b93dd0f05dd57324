/*
 * Looks up the player's country with one web request per RequestInfo call, run as a routine on the
 * host component. LookUp waits for the call, ReadAnswer turns it into an object or null, and a
 * good answer replaces the stored one that the getters read. Callers should wait for the callback
 * or check IsHasInfo, since the getters do not start a lookup.
 */
using System.Text.Json;
using Kavro.Platform.Web;

namespace Kavro.Services.Regions;

/// <summary>Finds the player's country from their address on the internet. It stays idle until someone asks.</summary>
public sealed partial class UserLocationIP(Component routineHost, IJsonService jsoner) : IUserLocation
{
    private readonly Component m_RoutineHost = routineHost;
    private readonly IJsonService m_Jsoner = jsoner;
    private CountryInfoIP m_Info = new();
    private bool m_IsHasInfo;

    public static string REQUEST_INFO_URL => Settings.Current.GeolocationHost + "/json/";

    public void RequestInfo(Action<bool>? callback) => m_RoutineHost.StartRoutine(LookUp(callback));

    public string GetAddressInfo() => m_Info.ipAddress;

    public string GetCountryName() => m_Info.countryName;

    public string GetCountryCode() => m_Info.countryCode;

    /// <summary>
    /// Worked out from the country code through the table, not from the answer's own region field.
    /// </summary>
    public string GetRegion() => RegionOf(m_Info.countryCode);

    /// <summary>
    /// True throughout in the editor; elsewhere false until a lookup succeeds, as an empty code has
    /// no region.
    /// </summary>
    public bool IsRegionGDPR() => Machine.IsEditor || GetRegion() == "gdpr";

    public bool IsHasInfo() => m_IsHasInfo;

    private IEnumerable<Wait> LookUp(Action<bool>? callback)
    {
        var call = WebCall.Get(REQUEST_INFO_URL).Send();
        yield return call.UntilDone();

        var info = ReadAnswer(call);
        // A failed lookup keeps the earlier answer. Storing comes before the callback, so the
        // callback can already use the getters.
        if (info is not null)
            (m_Info, m_IsHasInfo) = (info, true);
        callback?.Invoke(info is not null);
    }

    private CountryInfoIP? ReadAnswer(WebCall call)
    {
        if (call.Error is not null)
        {
            Log.Info("Error get location info: " + call.Error);
            return null;
        }

        Log.Info(call.Text);
        try
        {
            return m_Jsoner.FromJson<CountryInfoIP>(call.Text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The members of the service's answer that the game reads.</summary>
    public sealed class CountryInfoIP
    {
        public string ipAddress = "";
        public string countryCode = "";
        public string countryName = "";
        public string region = "";
    }
}
