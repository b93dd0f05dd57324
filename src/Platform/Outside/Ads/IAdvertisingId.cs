namespace Kavro.Platform.Outside.Ads;

/// <summary>The id by which advertisement networks know a device.</summary>
public interface IAdvertisingId
{
    /// <summary>Null when the device has none. May throw.</summary>
    string? Read();
}
