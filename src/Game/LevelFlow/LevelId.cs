namespace Kavro.LevelFlow;

/// <summary>Tells a replay from the start of another level.</summary>
/// <param name="Series">The difficulty or the month within which <paramref name="Number"/> counts.</param>
internal readonly record struct LevelId(LevelMode Mode, int Series, int Number);
