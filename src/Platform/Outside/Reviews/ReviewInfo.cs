namespace Kavro.Platform.Outside.Reviews;

/// <summary>The store's permission to show its review dialog.</summary>
public sealed record ReviewInfo(string Ticket);
