namespace Kavro.Services.Remote;

/// <summary>A remote value that the game knows of.</summary>
public sealed class RemoteConfigData
{
    /// <summary>The key that the game asks for.</summary>
    public string keyName = "";

    /// <summary>The key on the remote service; empty when it is <see cref="keyName"/>.</summary>
    public string remoteKeyAndroid = "";

    /// <inheritdoc cref="remoteKeyAndroid"/>
    public string remoteKeyIOS = "";

    /// <summary>The answer in test mode.</summary>
    public string testValue = "";
}
