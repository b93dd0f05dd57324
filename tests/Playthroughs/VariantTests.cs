/*
 * Wins two numbered levels under each variant, checking the invariants after each win, to show
 * that no set of switches blocks play.
 */
namespace Kavro.Tests.Playthroughs;

public sealed class VariantTests
{
    public static IEnumerable<TheoryDataRow<int, int>> Variants =>
        Variant.All.Select(variant => new TheoryDataRow<int, int>(variant.Date, variant.Index));

    [Theory]
    [MemberData(nameof(Variants))]
    public void AFewLevelsCanBeWon(int date, int variant)
    {
        // The parity spreads advertisements over the variants without doubling the tests:
        // neighbouring indexes of one date differ.
        using var game = new TestGame { HasAds = (date + variant) % 2 == 0 }.ForceVariant(date, variant);
        // Needs the variant's switches, so it follows ForceVariant.
        var first = FirstLevelFor(game.Switches);
        game.StartAt(first);
        var invariants = new Invariants(game);

        // Counts level numbers and not wins, since special levels are played too: a start at 10
        // ends at 12, however many boards that takes.
        while (game.Player.LevelName < first + 2)
        {
            game.WinFromAnywhere(playBonus: true);
            invariants.Check();
        }

        game.GetToBoard();
        invariants.Check();
        Assert.Equal(first + 2, game.Player.LevelName);
    }

    /// <summary>Where two wins bring up what the switches add. A special level follows level 10, and 11 is blind.</summary>
    private static int FirstLevelFor(Game switches) => switches switch
    {
        { isHaveLevelListByDifficulty: true } => 10,
        { isHaveLevelRace: true } => 15,
        { levelUnlockFreeBall1: > 0 and var level, isHaveNewShopTab: false } => level - 1,
        _ => 10,
    };
}
