/*
 * Builds the canvas that holds the hints and the popups, and gives the group direct references to
 * the hints and to both settings dialogs. Each popup comes from its own Build, and its place in
 * the array decides its place among the children of the canvas. A popup missing from the array is
 * not part of this tree.
 */
using Kavro.Meta.Leaderboard;
using Kavro.Meta.LevelRace;

namespace Kavro.Meta.Popups;

public sealed partial class GroupPopup
{
    /// <summary>The order here is the order in which the popups hear of events.</summary>
    public static SceneObject Build()
    {
        // The two settings dialogs are separate objects with their own state. They are kept in
        // variables because each is needed twice, as a child of the canvas and as a field of the
        // group.
        var settings = PopupSetting.Build(isForHomeScreen: false);
        var homeSettings = PopupSetting.Build(isForHomeScreen: true);
        SceneObject[] popups =
        [
            // Settings and prompts
            settings,
            homeSettings,
            PopupLanguage.Build(),
            PopupRating.Build(),
            PopupAskForNextDifficulty.Build(),
            PopupBonusLevel.Build(),
            PopupQuitSpecial.Build(),
            PopupWatchAds.Build(),
            PopupAskWatchAds.Build(),
            PopupConfirm.Build(),
            PopupAlert.Build(),
            PopupChooseSaveGame.Build(),
            PopupAddTubeFree.Build(),

            // Choosing a level
            PopupSelectLevel.Build(),
            PopupSelectDailyPuzzle.Build(),
            PopupSagaMap.Build(),

            // Shops
            PopupShopTab.Build(),
            PopupShop.Build(),

            // Gifts
            PopupLuckyWheel.Build(),
            PopupProgressGift.Build(),
            PopupGiftCode.Build(),

            // Daily and challenge modes
            PopupDailyChallenge.Build(),
            PopupChallengeMode.Build(),

            // Rivals
            PopupLevelRace.Build(),
            PopupFakeLeaderboard.Build(),
        ];

        var (oldHint, newHint) = (GroupHint.Build(isNewUI: false), GroupHint.Build(isNewUI: true));
        // The spread puts the popups after the two hints and keeps the array's order.
        var canvas = new SceneObject("Popups", [oldHint, newHint, .. popups]).With(new UiCanvas { SortingOrder = Layers.Popups });
        // groupHint starts out as the very object in groupHintOld, not a copy, so a change made
        // through one is seen through the other.
        return canvas.With(new GroupPopup
        {
            groupHint = oldHint,
            groupHintOld = oldHint,
            gorupHintNew = newHint,
            popupSettingNormal = settings,
            popupSettingNewHomeScreen = homeSettings,
        });
    }
}
