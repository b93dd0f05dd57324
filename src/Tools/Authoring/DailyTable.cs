namespace Kavro.Tools.Authoring;

/// <summary>The daily challenge: four weeks that each climb and then rest, the later ones a little higher.</summary>
internal static class DailyTable
{
    // Few colours, because the balls are hidden. The last day of each week hides even the top ones.
    private static readonly int[] s_WeekColors = [4, 5, 5, 6, 6, 7, 3];

    public static void Write()
    {
        var dates = Deals.ChallengeDates().ToLookup(date => date.Day);
        var days = Enumerable.Range(1, DailyChallengeConfig.DayCount).Select(day =>
        {
            var (week, weekday) = Math.DivRem(day - 1, s_WeekColors.Length);
            var colors = Fairness.NearestFair(s_WeekColors[weekday] + week / 2, 3, LevelLimits.MaxColors, colors =>
                dates[day].All(date => Fairness.IsFair(Deals.Generate(date.DayOfYear, colors))));
            return new DayChallengeData { id = day, typeBall = colors, modeData = weekday == s_WeekColors.Length - 1 ? 1 : 0 };
        });
        ConfigAssets.Save(LevelFiles.DailyChallenge, new DailyChallengeConfig { listData = [.. days] });
    }
}
