namespace Kavro.Platform.Web;

/// <summary>What a worker brings back for a <see cref="WebCall"/>.</summary>
internal readonly record struct WebAnswer(string Text, string? Error, bool IsNetworkError)
{
    public static WebAnswer None(string error) => new("", error, IsNetworkError: true);
}
