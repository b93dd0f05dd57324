namespace Kavro.Services;

/// <summary>The log ends up in support mails, so it says of a key or token only whether there is one.</summary>
internal static class Secret
{
    public static string Describe(string? secret) => string.IsNullOrWhiteSpace(secret) ? "null" : "(set)";
}
