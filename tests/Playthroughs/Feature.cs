/*
 * Names groups of game switches and pairs each with an action that sets them on a given Game. A
 * caller picks entries from All and runs SwitchOn; an entry writes only its own switches and
 * leaves the rest as they were, so the result depends on the game's earlier state.
 */
namespace Kavro.Tests.Playthroughs;

/// <summary>Switches that belong together. Most are on in just one old variant, which a random pick seldom meets.</summary>
public sealed record Feature(string Name, Action<Game> SwitchOn)
{
    /// <summary>
    /// Some entries also turn switches off, and several write the same ones, so with more than one
    /// applied the last wins: "skipping" after "removing a colour" clears
    /// isHaveRewardAdRemoveOneTypeBall again. In a chained assignment every switch gets the value
    /// at the end; tuples serve where the values differ. An entry should set each switch it relies
    /// on, including those that must be off.
    /// </summary>
    public static IReadOnlyList<Feature> All { get; } =
    [
        new("hint for gold", game => game.isHaveHint = game.isHintGold = game.isHintOnlyAddTube = true),
        new("hint for a view", game => game.isHaveHint = game.isHintBoth = game.isHaveNewHintUI = true),
        new("bottom bar", game => game.isUseBottomButton = game.isHaveHintResetToLastMove = true),
        new("removing a colour", game => (game.isHaveRewardAdRemoveOneTypeBall, game.isHaveRewardAdPlusOneTube) = (true, false)),
        new("skipping", game => game.isHaveRewardAdRemoveOneTypeBall = game.isHaveRewardAdPlusOneTube = false),
        new("no colour rule", game => game.isGameHaveNoRule = true),
        new("moving runs", game => game.isMultiBallV2 = true),
        new("lifting runs", game => game.isMultiBall = true),
        new("dragging", game => (game.isHaveDragToMoveBall, game.dragToMoveBallVersion) = (true, 2)),
        new("returning balls", game => game.isInvalidBallReturn = game.isInvalidAnimUI = true),
        new("leaving tubes", game => game.isRemoveTubeComplete = true),
        new("sliding levels", game => game.isHaveSlideToNextLevel = true),
        new("dropping in", game => game.isHaveAppearEffect = true),
        new("shuffled replays", game => game.isHavePseudoRandomColor = game.isHavePseudoRandomTube = true),
        new("stuck notice", game => game.isHaveCheckNoMoreMove = true),
        new("stars", game => game.isHaveStarRating = game.isHaveStarRatingInGame = true),
        new("bombs", game => (game.isHaveBonusLevelV3, game.isHaveBonusBombMode, game.isLockMode) = (true, true, false)),
        new("tall tubes", game => game.isHave8BallsAnd6Balls = true),
        new("daily puzzle", game => game.isHaveDailyPuzzle = true),
        new("daily puzzles", game => game.isHaveDailyPuzzle = game.isHavePopupChooseDailyPuzzle = true),
        new("calendar", game => game.dailyChallengeVer = 1),
        new("gift box", game => (game.isHaveProgressReward, game.GiftBoxProgressVersion) = (true, 3)),
        new("leaderboard", game => game.isHaveLeaderboard = game.isHaveLuckyWheel = true),
        new("offer after the shop", game => game.isHavePopupWatchAdsWhenCloseShop = true),
    ];
}
