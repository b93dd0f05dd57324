/*
 * Creates the parts of the win screen in the constructor and joins them into one scene object in
 * Assemble. The two steps are separate so that a derived screen can add to Result and pass banners
 * of its own in between. The rest of the class switches these parts on and off for each look, so
 * much of what is built here starts hidden or inactive.
 */
namespace Kavro.LevelFlow.EndScreens;

public partial class GroupGameOver
{
    private const float ButtonWidth = 620;

    /// <summary>
    /// Content and trophies fade separately, because the content must also vanish while the trophy
    /// panel shows its dialog.
    /// </summary>
    private readonly CanvasGroup m_Content = new();
    private readonly CanvasGroup m_Trophies = new();
    private readonly SceneObject m_Gold;
    private readonly SceneObject m_Result;
    private readonly Image m_ImageClickFullScreen;

    /// <summary>Makes the parts that every look has, which <see cref="Assemble"/> puts together.</summary>
    protected GroupGameOver()
    {
        gameOverWinLose = GroupGameOverWinLose.Build().At(0, 490).Hidden();
        // Points at the banner's first child, so the gift code can shift it between 0 and -200
        // without disturbing the 490 set above. It relies on that child coming first.
        gameOverWinLoseRect = gameOverWinLose.Object.Children[0].Transform;

        titleIcon = Kit.Icon(KitArt.Trophy, 420).Holding(EndScreenArt.Ribbon(out _).At(0, -200));
        glow = Kit.Rays(900);
        newGameOver = new SceneObject("Cup", glow, titleIcon).At(0, 640).Inactive();

        textLevel = Kit.Title().Font(66).Size(960, 90);
        m_Gold = Kit.Gold(out var textMoney, 68);
        // Both boxes share the one gold label, so writing through either updates the same text.
        levelGiftProgressV1 = GroupLevelGiftProgress.Build(textMoney);
        levelGiftProgressV3 = GroupLevelGiftProgress.Build(textMoney);
        m_Result = Kit.Column(textLevel, StarGroup.Build(132, 168).Hidden(), levelGiftProgressV1, levelGiftProgressV3, m_Gold)
            .Named("Result").Size(960, 860).At(0, -90);

        // Twice the stage, since it is centred on a button near the bottom.
        m_ImageClickFullScreen = Widgets.Image(Color.Clear).Size(2 * Stage.Width, 2 * Stage.Height).Hidden();
        m_ImageClickFullScreen.Object.Name = "ImageClickFullScreen";

        buttonGetGift = Kit.PrimaryButton("Get Gift", Offers.Sign).Width(ButtonWidth);
        buttonNextBlue = Kit.SecondaryButton("Next").Width(ButtonWidth);
        // Yellow is the button in force until SetBtnNextSkin chooses. The clear image hangs on it,
        // and is switched on only for the tap-to-continue look without an open gift.
        buttonNext = buttonNextYellow = Kit.RewardButton("Next").Width(ButtonWidth).Holding(m_ImageClickFullScreen);
        buttonGroup = Kit.Column(buttonGetGift, buttonNextBlue, buttonNextYellow)
            .Named("Buttons").Size(ButtonWidth, 304).At(0, -700).With(new PopIn()).Inactive();
    }

    /// <summary>The column under the banner: title, stars, gift box and gold.</summary>
    protected SceneObject Result => m_Result;

    public static GroupGameOver Build() => Assemble(new GroupGameOver());

    /// <summary>
    /// Stays generic so that a derived Build gets its own type back. Banners go in before the
    /// result column and the buttons, and the trophies come after the whole content, so they stand
    /// in front of it.
    /// </summary>
    protected static T Assemble<T>(T screen, params ReadOnlySpan<SceneObject> banners) where T : GroupGameOver
    {
        var content = Kit.Layer("Content", screen.gameOverWinLose, screen.newGameOver)
            .Add(banners).Add(screen.m_Result, screen.buttonGroup).With(screen.m_Content);
        var trophies = screen.PopupFakeLeaderboardEndgame.Object.With(screen.m_Trophies);
        return Kit.Overlay(Palette.Night, content, trophies).Named("Level Complete").Attach(screen);
    }
}
