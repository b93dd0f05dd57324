namespace Kavro.Services.Regions;

/// <summary>Where the player is. The texts are empty until a lookup has succeeded.</summary>
public interface IUserLocation
{
    void RequestInfo(Action<bool>? callback);

    string GetAddressInfo();

    string GetCountryName();

    string GetCountryCode();

    string GetRegion();

    bool IsRegionGDPR();

    bool IsHasInfo();
}
