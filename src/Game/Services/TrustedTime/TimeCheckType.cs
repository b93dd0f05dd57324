namespace Kavro.Services.TrustedTime;

/// <summary>How far the game trusts the device's clock. The numbers are saved.</summary>
public enum TimeCheckType
{
    /// <summary>The server is never asked.</summary>
    AllOffline = 0,

    /// <summary>Only the server's answer counts.</summary>
    AllOnline = 1,

    /// <summary>The server is asked, and the device's clock serves when it does not answer.</summary>
    Mix = 2,
}
