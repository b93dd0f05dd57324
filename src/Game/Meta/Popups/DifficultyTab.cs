namespace Kavro.Meta.Popups;

/// <summary>The tab of a difficulty.</summary>
public sealed class DifficultyTab : BaseTab;
