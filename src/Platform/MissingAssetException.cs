namespace Kavro.Platform;

public sealed class MissingAssetException(string name, Exception? cause = null)
    : Exception($"The asset {name} is missing or unreadable.", cause);
