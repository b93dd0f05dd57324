namespace Kavro.Meta.Popups;

public sealed partial class GroupPopup
{
    /// <summary>The order here is the order in which the popups hear of events.</summary>
    public static SceneObject Build()
    {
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
            PopupConfirm.Build(),
            PopupAlert.Build(),
            PopupChooseSaveGame.Build(),
            PopupAddTubeFree.Build(),

            // Choosing a level

            // Shops

            // Gifts

            // Daily and challenge modes

            // Rivals
        ];

        return new SceneObject("Popups", popups).With(new UiCanvas { SortingOrder = Layers.Popups }, new GroupPopup
        {
            popupSettingNormal = settings,
            popupSettingNewHomeScreen = homeSettings,
        });
    }
}
