namespace Kavro.Meta.Popups;

/// <summary>The tab of a range of levels.</summary>
public sealed class LevelTab : BaseTab;
