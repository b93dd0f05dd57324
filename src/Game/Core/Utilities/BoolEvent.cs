namespace Kavro.Core.Utilities;

/// <summary>Listeners that are told a yes or a no.</summary>
public sealed class BoolEvent : Signal<bool>;
