namespace Kavro.LevelFlow;

// The language and the theme.
public sealed partial class GameController
{
    private readonly List<SystemLanguage> m_ListLocalize =
        [SystemLanguage.English, SystemLanguage.Japanese, SystemLanguage.French, SystemLanguage.German, SystemLanguage.Korean];

    /// <summary>Switches to the player's language, which on the first run is the machine's if the game speaks it.</summary>
    public void InitLocalize()
    {
        PlayerSecret.language ??= m_ListLocalize.Contains(Machine.Language) ? Machine.Language : SystemLanguage.English;
        LocalizationWrapper.ChangeLanguage(PlayerSecret.language.Value.ToString());
    }

    /// <summary>Switches the language and writes every text on show in it again, those the game composes included.</summary>
    public void ChangeLocalize(SystemLanguage language)
    {
        PlayerSecret.language = language;
        LocalizationWrapper.ChangeLanguage(language.ToString());
        LocalizationWrapper.LocalizeAll(false);
        ResetLocalizeLevelTxt();
        EventController.RaiseEvent(EventList.GamePlay.SAVE_DATA);
    }

    /// <param name="isSetCurrentTheme">False for a preview, which the player's record does not hear of.</param>
    public void SetTheme(ThemeType themeType, bool isSetCurrentTheme)
    {
        Log.Info($"SetTheme: {themeType}");
        if (isSetCurrentTheme)
            PlayerSecret.currentThemeType = themeType;

        var theme = Pool.Get<GameResources>().themeData.GetThemeParamByType(themeType);
        backgroundCanvasUi.SetTheme(themeType);
        CameraMain.Background = theme.cameraColor;
        gamePlaySprite.Object.FindAll<TubeSprite>(includeInactive: true).ForEach(tube => tube.SetTheme(themeType));
        Board.ResetBallIndex();
        foreach (var label in tutorialSprite.Object.FindAll<Label>(includeInactive: true).Concat(Bars.Select(bar => bar.textLevel)))
            label.Color = theme.textMainColor;
    }

    private void OnLanguageChosen(SystemLanguage language)
    {
        ChangeLocalize(language);
        GroupPopup.PopupLanguage.ResetStateButton();
        GroupPopup.PopupLanguage.Hide();
    }
}
