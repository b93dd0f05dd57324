namespace Kavro.Platform.Devices;

/// <summary>The system's browser and mail program.</summary>
public interface ILinkOpener
{
    /// <summary>False when the system has nothing to open the link with.</summary>
    bool Open(Uri link);
}
