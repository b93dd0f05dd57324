namespace Kavro.Platform.Web;

internal readonly record struct WebAnswer(string Text, string? Error, bool IsNetworkError)
{
    public static WebAnswer None(string error) => new("", error, IsNetworkError: true);
}
