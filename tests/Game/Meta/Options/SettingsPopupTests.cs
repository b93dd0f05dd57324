using Kavro.Meta.Options;
using Kavro.Platform.Devices;

namespace Kavro.Tests.Meta.Options;

public sealed class SettingsPopupTests : IDisposable
{
    private readonly TestGame m_Game = new TestGame().Launch();

    private Game Switches => m_Game.Switches;

    private PlayerSecret Player => m_Game.Player;

    private GroupPopup Popups => m_Game.Popups;

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheSwitchesOfBothLayoutsAreReportedAndOutlastARestart(int homeVersion)
    {
        Switches.newHomeScreenVersion = homeVersion;
        var settings = Open(Popups.PopupSetting);

        m_Game.Click(settings.ButtonSound);
        m_Game.Click(settings.ButtonSound);
        m_Game.Click(settings.buttonVibrate);

        Assert.Equal(
            ["setting_popup_show", "setting_sound_off", "setting_sound_on", "setting_haptic_feedback_off"],
            m_Game.Events.Select(sent => sent.Name).Where(name => name.StartsWith("setting_")));
        m_Game.Restart();
        settings = Open(Popups.PopupSetting);
        Assert.Equal((Tone.Green, Tone.Grey), (settings.ButtonSound.Look.Tone, settings.buttonVibrate.Look.Tone));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void BothLayoutsLeadOnToTheLevelsTheShopAndTheLanguages(int homeVersion)
    {
        (Switches.newHomeScreenVersion, Switches.isHaveLevelList) = (homeVersion, true);
        BasePopup shop = Switches.isHaveNewShopTab ? Popups.PopupShopTab : Popups.PopupShop;
        BasePopup levels = Switches.isOptimizeFxAnim ? Popups.PopupSagaMap : Popups.PopupSelectLevel;
        (Func<PopupSetting, Button> Button, BasePopup Target)[] ways =
            [(settings => settings.buttonLvl, levels), (settings => settings.buttonLanguage, Popups.PopupLanguage)];

        // The home screen has a shop button of its own.
        if (!Switches.IsHaveHomeScreen)
            ways = [.. ways, (settings => settings.buttonShop, shop)];

        foreach (var (button, target) in ways)
        {
            m_Game.Click(button(Open(Popups.PopupSetting)));
            m_Game.Wait(0.3f);
            Assert.Equal([target], Popups.ListPopup.Where(popup => popup.Object.IsActive));
            target.Hide();
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void TheLeaderboardIsOfferedFromTheThirdLevel(int level, bool isOffered)
    {
        (Switches.isHaveLeaderboard, Player.level) = (true, level);

        Assert.Equal(isOffered, Open(Popups.PopupSetting).buttonLeaderboard.Object.IsActive);
    }

    [Fact]
    public void ChoosingALanguageTranslatesTheGameAndMarksThatLineAlone()
    {
        var lines = Open(Popups.PopupLanguage).Object.FindAll<ButtonLanguage>();

        m_Game.Click(lines.Single(line => line.language == SystemLanguage.French));

        Assert.Equal("French", Terms.Language);
        Open(Popups.PopupLanguage);
        var marked = Assert.Single(lines, line => line.Object.Get<Image>()!.Sprite == Tone.Green.Block);
        Assert.Equal(SystemLanguage.French, marked.language);
    }

    private T Open<T>(T popup) where T : BasePopup
    {
        popup.Show();
        m_Game.Wait(0.3f);
        return popup;
    }
}
