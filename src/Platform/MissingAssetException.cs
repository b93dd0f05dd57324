namespace Kavro.Platform;

/// <summary>A file that ships with the game is absent or damaged, so the game cannot go on.</summary>
public sealed class MissingAssetException(string name, Exception? cause = null)
    : Exception($"The asset {name} is missing or unreadable.", cause);
