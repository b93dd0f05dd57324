namespace Kavro.Services.ABTests;

// Every test that the game has run, oldest first. Row i belongs to definition i of the configuration, so rows are only ever
// appended. A step only assigns, and a later one overwrites an earlier one.
public sealed partial class ABTestController
{
    // The oldest steps were never given names.
    private const int LastUnnamedResult = 20200220;
    private const int LastUnnamedUpdate = 20200227;

    internal DatedTest[] DatedTests =>
        field ??= [.. TestsOfEarly2020(), .. TestsOfLate2020(), .. TestsOf2021To2023(), .. TestsOf2024()];

    private static BaseGameConfig MainConfig => Pool.Get<BaseGameConfig>();

    private Action? FindResult(string name) =>
        Array.Find(DatedTests, test => test.Date > LastUnnamedResult && name == "ResultAbValue" + test.Date)?.Result;

    private Action<int>? FindUpdate(string name) => DatedTests.Concat(TestsWithoutRow())
        .FirstOrDefault(test => test.Date > LastUnnamedUpdate && name == "UpdateAbValue" + test.Date)?.Update;

    /// <summary>A test that settled on one of its own variants.</summary>
    private static DatedTest Settled(int date, int on, Action<int> update) => new(date, () => update(on), update);

    /// <summary>Steps that a definition can only ask for by name.</summary>
    private DatedTest[] TestsWithoutRow() =>
    [
        new(20200624, Update: v =>
        {
            Game.isHaveHint = v is 1 or 2 or 3;
            Game.isHintOnlyAddTube = v == 1;
            Game.isHintOnlyReset = v == 2;
            Game.isHintBoth = v == 3;
            Game.isInvalidBallReturn = v is 4 or 6;
            Game.isInvalidAnimUI = v is 5 or 6;
            GameController.UpdateABTestUI();
        }),
        new(20200730, Update: v =>
        {
            Game.isHaveDailyPuzzle = v is 0 or 3;
            Game.isHaveHint = v is 0 or 1 or 3;
            Game.isHavePopupWatchAdsWhenCloseShop = v == 3;
        }),
        new(20200901, Update: v =>
        {
            Game.isUseBottomButton = v != 0;
            Game.isHaveHintResetToLastMove = v == 4;
            SetPrices(v switch { 1 => (20, 200, 500), 2 => (10, 100, 300), 3 => (50, 300, 1000), _ => null });
        }),
        new(20201012, Update: v =>
        {
            Game.isHaveSlideToNextLevel = v == 1;
            Game.isDashedValidPosition = v == 2;
            Game.isRemoveTubeComplete = v == 3;
            Game.isHaveHintResetToLastMove = Game.isUseBottomButton = v is 4 or 5;
            SetPrices((v == 4 ? 50 : 100, 300, 1000));
        }),
        new(20201219),
        new(20201220, Update: UpdateBoardLook),
    ];

    private void SetPrices((int Undo, int Hint, int AddTube)? prices)
    {
        if (prices is not null)
            (Game.undoPrice, Game.hintPrice, Game.addTubePrice) = prices.Value;
    }
}
