namespace Kavro.Platform.Outside;

/// <summary>One thing that an analytics stand-in was given.</summary>
/// <param name="Service">"cloud", "social" or "attribution".</param>
/// <param name="Kind">The operation, such as "event" or "property".</param>
public sealed record JournalEntry(
    string Service,
    string Kind,
    string? Name = null,
    object? Value = null,
    IReadOnlyDictionary<string, object>? Parameters = null);
