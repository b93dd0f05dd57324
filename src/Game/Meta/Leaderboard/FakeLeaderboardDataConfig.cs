/*
 * Holds the lists from which the made-up players get names, nations and trophies, and turns a
 * number of trophies into a rank. The store draws the trophies when a record has no other players,
 * and draws new names and nations at each start. The ranks must run from lowest to highest without
 * overlapping ranges, because both the lookup and the generated list depend on it; Validate checks
 * this.
 */
namespace Kavro.Meta.Leaderboard;

/// <summary>What the simulated players are made from, and the table of ranks.</summary>
public sealed class FakeLeaderboardDataConfig : IValidatedConfig
{
    private const int SeedCount = 100;

    /// <summary>Names with commas between them, from which <see cref="UpdateNames"/> fills the list.</summary>
    public string nameInput = "";

    public List<string> nameList = [];
    public List<NameSuffix> nameSuffixList = [];
    public List<NationalData> nationalList = [];

    /// <summary>Lowest first.</summary>
    public List<LeaderboardRankData> ranksList = [];

    public static FakeLeaderboardDataConfig Load() =>
        ConfigAssets.Load<FakeLeaderboardDataConfig>();

    /// <summary>
    /// Replaces the whole list; "Ann, Bo" becomes "Ann" and "Bo", without the space.
    /// </summary>
    public void UpdateNames() => nameList = [.. nameInput.Split(',', StringSplitOptions.TrimEntries)];

    /// <summary>
    /// Spaces go after the joining, so those inside a name or suffix vanish too: "Mary Ann" with
    /// "_7" gives "MaryAnn_7".
    /// </summary>
    public string GeneratorNewName() =>
        (Dice.Pick(nameList).Trim() + Draw(nameSuffixList, suffix => suffix.percent).name).Replace(" ", "");

    public NationalData GeneratorNewNational() => Draw(nationalList, nation => nation.percent);

    /// <summary>
    /// Matches the stored index, not the place in the list. An unknown id gives null, and the cell
    /// then shows no flag.
    /// </summary>
    public NationalData? NationalByID(int id) => nationalList.Find(nation => nation.index == id);

    /// <summary>The trophies of a whole population, ascending.</summary>
    public List<int> GeneratorTrophiesList() =>
    [
        .. ranksList.SelectMany(rank => Enumerable
            .Range(0, rank.numberFakeUser)
            .Select(_ => Dice.Range(rank.minFakeTrophies, rank.maxFakeTrophies + 1))
            .Order()),
    ];

    /// <summary>
    /// The last threshold not above the trophies wins. With thresholds of 10 and 50, 30 gives the
    /// first rank, 50 the second, and 5 a new Unrank entry, so the result is never null.
    /// </summary>
    public LeaderboardRankData TrophyToRank(int trophy) =>
        ranksList.FindLast(rank => rank.trophyToRankup <= trophy) ?? new() { rankName = FakeLeaderboardRankType.Unrank };

    public void Validate(ConfigCheck check)
    {
        check.NotEmpty(nameList, nameof(nameList));
        check.NotEmpty(nameSuffixList, nameof(nameSuffixList));
        check.That(
            nameSuffixList.DistinctBy(suffix => suffix.name).Count() == nameSuffixList.Count,
            nameof(nameSuffixList),
            "must not repeat a suffix");
        check.NotEmpty(nationalList, nameof(nationalList));
        check.NotEmpty(ranksList, nameof(ranksList));

        // The board is never sorted: it is in order only because the ranges are.
        LeaderboardRankData? below = null;
        // Compares each rank with the one before it. For the first, -1 stands in, so 0 is the
        // lowest value allowed.
        check.Each(ranksList, nameof(ranksList), (rank, row) =>
        {
            row.That(rank.rankName != FakeLeaderboardRankType.Unrank, nameof(rank.rankName), "must be a rank");
            row.That(rank.numberFakeUser >= 0, nameof(rank.numberFakeUser), "must not be negative");
            row.That(rank.trophyToRankup > (below?.trophyToRankup ?? -1), nameof(rank.trophyToRankup), "must rise");
            // Each range must start above the end of the last. Trophies are sorted only within a
            // rank, so ranges of 0 to 9 and 10 to 19 join into one ascending list, while
            // overlapping ones might not.
            row.That(rank.minFakeTrophies > (below?.maxFakeTrophies ?? -1), nameof(rank.minFakeTrophies), "must rise");
            // Also demands a maximum no lower than the minimum, and keeps it below
            // Leaders.FewestTrophies, because the top three are appended after these players.
            row.InRange(rank.maxFakeTrophies, rank.minFakeTrophies, Leaders.FewestTrophies - 1, nameof(rank.maxFakeTrophies));
            // Must stay last, or the rank would be compared with itself and fail.
            below = rank;
        });
    }

    /// <summary>
    /// The weights are in the order of the list, so the position that WeightRandom returns can
    /// index the list directly.
    /// </summary>
    private static T Draw<T>(List<T> list, Converter<T, float> weight) =>
        list[new RandomPro(Dice.Range(0, SeedCount)).WeightRandom(list.ConvertAll(weight))];
}
