/*
 * Gives the rest of the game one place to reach the popups. Each typed property looks its popup up
 * among this object's children through Popup, while ListPopup gathers all popups once for code
 * that must visit every one, such as PopupController when it passes events on. Two choices between
 * variants are made here: PopupSetting decides on every read, and groupHint keeps whatever
 * SetABPopupHint last put there.
 */
using Kavro.Meta.Leaderboard;
using Kavro.Meta.LevelRace;

namespace Kavro.Meta.Popups;

/// <summary>Holds every popup and hands each out by its type.</summary>
public sealed partial class GroupPopup : BaseBehaviour
{
    /// <summary>
    /// PopupSetting picks between these two on each read, by whether the game has a home screen, so
    /// callers should go through the property.
    /// </summary>
    public required PopupSetting popupSettingNormal;
    public required PopupSetting popupSettingNewHomeScreen;

    /// <summary>The hint panel in force: one of the two below.</summary>
    public required GroupHint groupHint;

    public required GroupHint groupHintOld;
    public required GroupHint gorupHintNew;

    /// <summary>
    /// Null until ListPopup is first read; after that the same list is kept, so a popup created
    /// later is not in it.
    /// </summary>
    private List<BasePopup>? m_ListPopup;

    /// <summary>In the order of the layout, however often showing them has reshuffled the siblings since.</summary>
    public List<BasePopup> ListPopup => m_ListPopup ??= Object.FindAll<BasePopup>(includeInactive: true);

    public bool IsAnyPopupShown => ListPopup.Exists(popup => popup.Object.IsActiveInScene);

    // Settings and prompts
    public PopupSetting PopupSetting => Pool.Get<Game>().IsHaveHomeScreen ? popupSettingNewHomeScreen : popupSettingNormal;
    public PopupLanguage PopupLanguage => Popup<PopupLanguage>();
    public PopupRating PopupRating => Popup<PopupRating>();
    public PopupAskForNextDifficulty PopupAskForNextDifficulty => Popup<PopupAskForNextDifficulty>();
    public PopupBonusLevel PopupBonusLevel => Popup<PopupBonusLevel>();
    public PopupQuitSpecial PopupQuitSpecial => Popup<PopupQuitSpecial>();
    public PopupWatchAds PopupWatchAds => Popup<PopupWatchAds>();
    public PopupAskWatchAds PopupAskWatchAds => Popup<PopupAskWatchAds>();
    public PopupConfirm PopupConfirm => Popup<PopupConfirm>();
    public PopupAlert PopupAlert => Popup<PopupAlert>();
    public PopupChooseSaveGame PopupChooseSaveGame => Popup<PopupChooseSaveGame>();
    public PopupAddTubeFree PopupAddTubeFree => Popup<PopupAddTubeFree>();

    // Choosing a level
    public PopupSelectLevel PopupSelectLevel => Popup<PopupSelectLevel>();
    public PopupSelectDailyPuzzle PopupSelectDailyPuzzle => Popup<PopupSelectDailyPuzzle>();
    public PopupSagaMap PopupSagaMap => Popup<PopupSagaMap>();

    // Shops
    public PopupShopTab PopupShopTab => Popup<PopupShopTab>();
    public PopupShop PopupShop => Popup<PopupShop>();

    // Gifts
    public PopupLuckyWheel PopupLuckyWheel => Popup<PopupLuckyWheel>();
    public PopupProgressGift PopupProgressGift => Popup<PopupProgressGift>();
    public PopupGiftCode PopupGiftCode => Popup<PopupGiftCode>();

    // Daily and challenge modes
    public PopupDailyChallenge PopupDailyChallenge => Popup<PopupDailyChallenge>();
    public PopupChallengeMode PopupChallengeMode => Popup<PopupChallengeMode>();

    // Rivals
    public PopupLevelRace PopupLevelRace => Popup<PopupLevelRace>();

    public PopupFakeLeaderboard PopupFakeLeaderboard => Popup<PopupFakeLeaderboard>();

    /// <summary>
    /// Only changes which panel the field points to; it neither shows nor hides either one.
    /// </summary>
    public void SetABPopupHint(bool isNew) => groupHint = isNew ? gorupHintNew : groupHintOld;

    /// <summary>
    /// Hidden popups are inactive, so a search that left inactive children out would miss them.
    /// </summary>
    private T Popup<T>() where T : BasePopup => SingleGetChild<T>(includeInactive: true);
}
