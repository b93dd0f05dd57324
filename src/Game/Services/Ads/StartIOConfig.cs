namespace Kavro.Services.Ads;

/// <summary>Records whether the build was made with that network's adapter, for the start-up log.</summary>
public sealed class StartIOConfig
{
    public bool isHaveStartIO;
    public string startIOVersion = "";
}
