namespace Kavro.Meta.LevelList;

/// <summary>The tab of a difficulty.</summary>
public sealed class DifficultyTab : BaseTab;
