/*
 * Checks the bar above the board by itself, in an empty game that holds just a camera and the bar.
 * The tests set the player's state and the switches, call the bar's methods as the game would, and
 * step frames so that layout and tweens catch up before positions are read. They cover the layout,
 * the offers of tubes and undos, the sliding top panel, the progress gift and the panel for a
 * board without moves. The constructor and Dispose give each test case a fresh bar and game.
 */
using Kavro.LevelFlow.Bars;

namespace Kavro.Tests.LevelFlow.Bars;

public sealed class GroupGamePlayUITests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the bar exists by the time it is
    /// handed to the game there.
    /// </summary>
    private readonly GroupGamePlayUI m_Bar = GroupGamePlayUI.Build(hasHomeScreen: true);
    private readonly TestGame m_Game;

    public GroupGamePlayUITests()
    {
        m_Game = TestGame.Empty(new Camera { Background = Palette.Night }.OnObject("Camera"), m_Bar);
        // The stored level counts from zero, so 11 belongs to the title LEVEL 12.
        Player.level = 11;
        m_Bar.textLevel.Text = "LEVEL 12";
        m_Bar.textUndoIncreaseCount.Text = m_Bar.groupNoMoreMove.textUndoIncreaseCount.Text = "+5";
    }

    private Game Switches => m_Game.Switches;

    private PlayerSecret Player => m_Game.Player;

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Shows as many parts at once as each layout allows. With the bottom bar, the replay, undo and
    /// hint buttons of the top give way to the money and the bottom group.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFullestBarKeepsEveryButtonClearOfTheOthers(bool hasBottomBar)
    {
        SceneObject[] shared =
        [
            m_Bar.buttonBack, m_Bar.buttonShop, m_Bar.buttonSetting, m_Bar.buttonShowAdRemoveBall,
            m_Bar.buttonDailyPuzzle, m_Bar.buttonDailyChallenge, m_Bar.btnProgressGift,
        ];
        Array.ForEach(shared, part => part.SetActive(true));
        Array.ForEach(
            [m_Bar.buttonReplay, m_Bar.buttonUndo, m_Bar.buttonPopupHint], button => button.Object.SetActive(!hasBottomBar));
        Array.ForEach([m_Bar.moneyGroup, m_Bar.groupBottomButton], group => group.SetActive(hasBottomBar));
        Array.ForEach([m_Bar.buttonBackToHome, m_Bar.buttonShowAdAddTube], button => button.Hidden());
        m_Bar.textBottomUndoPrice.Text = m_Bar.textBottomHintPrice.Text = m_Bar.textBottomAddTubePrice.Text = $"1000{Kit.CoinTag}";
        m_Bar.textLevel.Text = hasBottomBar ? "DAILY PUZZLE\nNORMAL" : "SPECIAL LEVEL";
        m_Bar.StarGroupInGame.Object.SetActive(!hasBottomBar);
        Player.progressGiftPoint = hasBottomBar ? 1 : 0;
        m_Bar.btnProgressGift.SetProgress(Player);
        m_Bar.SetNumberUndo(0);
        // A frame has to pass before the rectangles below reflect the parts that were just
        // switched on and the new texts.
        m_Game.Step();

        m_Game.Picture(hasBottomBar ? "bar-fullest-bottom" : "bar-fullest");
        var buttons = m_Bar.Object.FindAll<Button>();
        Assert.All(buttons, button => Assert.True(TestGame.CanClick(button), $"{button}"));
        var boxes = buttons.Select(button => button.Transform.WorldRect).Append(m_Bar.textLevel.Transform.WorldRect).ToList();
        // Each box overlaps itself, so exactly one match means that it is clear of the others.
        Assert.All(boxes, box => Assert.Single(boxes, other => Overlap(box, other)));

        // The comparisons are strict, so boxes that merely touch do not overlap: one that ends at
        // 100 and one that starts at 100 are clear.
        static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }

    /// <summary>
    /// The first level offers no tube. Later, a full tube can be added once, while a minor tube can
    /// be taken four times: after 3 it is still offered, after 4 it is not.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, false)]
    [InlineData(5, false, 0, true)]
    [InlineData(5, false, 1, false)]
    [InlineData(5, true, 3, true)]
    [InlineData(5, true, 4, false)]
    public void ATubeIsOfferedOnlyWhileOneCanBeAdded(int level, bool isMinorTube, int timesAdded, bool isOffered)
    {
        (Player.level, Switches.isMinorTube) = (level, isMinorTube);
        (Player.currentLevelAddOneTube, Player.minorTubeLevel) = (timesAdded > 0, timesAdded);

        m_Bar.EnableAllTopButtons(true);
        m_Game.Step();

        // The top button, the bottom button and the one in the panel without moves have to agree,
        // and the disabled look must be the exact opposite.
        Assert.Equal(isOffered, TestGame.CanClick(m_Bar.buttonShowAdAddTube));
        Assert.Equal(isOffered, m_Bar.bottomButtonAddTube.Enabled);
        Assert.Equal(isOffered, m_Bar.groupNoMoreMove.buttonAddTube.Enabled);
        Assert.Equal(!isOffered, m_Bar.buttonShowAdAddTubeDisable.IsActive);
    }

    /// <summary>
    /// At 0 the advertisement marks replace the free count, and at 2 the count is shown instead.
    /// The texts are set to the number in both cases, even where the count is hidden.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AnAdvertisementIsMarkedOnceTheFreeUsesAreGone(int left)
    {
        (Switches.isMinorTube, Player.minorTubeFree) = (true, left);

        m_Bar.EnableButtonAddTube(true);
        m_Bar.SetNumberUndo(left);

        Assert.All(
            [m_Bar.addTubeAd, m_Bar.showAdUndo, m_Bar.groupNoMoreMove.showAdUndo], mark => Assert.Equal(left == 0, mark.IsActive));
        Assert.Equal(left > 0, m_Bar.addTubeFree.IsLive);
        Assert.All([m_Bar.addTubeFree, m_Bar.groupNoMoreMove.buttonUndoTextCount], count => Assert.Equal($"{left}", count.Text));
    }

    [Fact]
    public void ABossLevelHasOnlyItsOwnWayOut()
    {
        (Switches.isHaveLevelBossV3, Player.isInBonusLevel) = (true, true);

        // ActiveSetting(true) follows on purpose: in a bonus level it must not bring the settings
        // button back.
        m_Bar.EnableAllTopButtons(true);
        m_Bar.ActiveSetting(true);

        Assert.True(m_Bar.buttonBackSpecial.IsLive);
        Assert.False(m_Bar.buttonSetting.IsLive || m_Bar.buttonBackToHome.IsLive);
    }

    [Fact]
    public void TheSlideCallsBackWithOrWithoutItsAnimationButNotIntoTheNextLevel()
    {
        var calls = 0;
        // Without the animation switch the callback runs inside the call, so the count is checked
        // before any frame has passed.
        m_Bar.TweenPannelTop(false, () => calls++);
        Assert.Equal(1, calls);

        Switches.isHaveAnimTopUI = true;
        m_Bar.TweenPannelTop(false, () => calls++);
        m_Game.Wait(0.4f);
        Assert.Equal(2, calls);
        // Y grows upwards, so the lowest edge of the panel must have passed the top edge of the
        // bar.
        Assert.True(m_Bar.rectTopPanel.WorldRect.Min.Y > m_Bar.Transform.WorldRect.Max.Y);

        m_Bar.TweenPannelTop(false, () => calls++);
        // The reset comes while the slide is running. It must cancel the pending callback, so the
        // count stays at 2, and bring the panel back so that its buttons can be clicked.
        m_Bar.ResetPosTopPannel();
        m_Game.Wait(0.4f);
        Assert.Equal(2, calls);
        Assert.True(TestGame.CanClick(m_Bar.buttonReplay));
    }

    [Fact]
    public void ALongTitleMakesWayForAnAttractionOnTheFrameThatItAppears()
    {
        var (title, puzzle, panel) = (m_Bar.textLevel.Object, m_Bar.buttonDailyPuzzle.Object, m_Bar.rectTopPanel.Object);
        m_Bar.textLevel.Text = "WEEKLY CHALLENGE LEVEL";
        m_Game.Step();
        Assert.Equal(Stage.Width / 2, Middle(title), 1f);

        puzzle.SetActive(true);
        // One frame is all the layout gets, because a later correction would show the title under
        // the button for a moment.
        m_Game.Step();
        // Both places are measured in the top panel, so the right end of the title can be compared
        // with the left edge of the button directly.
        var ((left, _, width, _), (edge, _, _, _)) = (title.PlaceIn(panel), puzzle.PlaceIn(panel));
        Assert.True(left + width + Kit.Space <= edge, $"The title ends at {left + width}, the attraction starts at {edge}.");
        Assert.True(Middle(title) < Stage.Width / 2);

        puzzle.SetActive(false);
        m_Game.Step();
        Assert.Equal(Stage.Width / 2, Middle(title), 1f);

        // The pattern serves to name the parts of the place. A part that starts at 100 and is 300
        // wide has its middle at 250.
        float Middle(SceneObject member) => member.PlaceIn(panel) is var (from, _, across, _) ? from + across / 2f : 0;
    }

    [Fact]
    public void TheBarIsStillWhileItsRockingIconIsHidden()
    {
        // With undos left the advertisement mark is hidden. After one render has used up the
        // changes, an animation that went on unseen would show as a request to draw.
        m_Bar.SetNumberUndo(5);
        m_Game.Step();
        m_Game.Render().Dispose();

        m_Game.Step(5);

        Assert.False(Scene.NeedsDraw);
    }

    [Fact]
    public void AWaitingGiftShakesAgainAndAgainUntilItIsClaimed()
    {
        var gift = m_Bar.btnProgressGift;
        (Switches.isHaveProgressReward, Player.progressGiftLevel, Player.progressGiftPoint) = (true, 2, 1);
        m_Bar.ShowTopButton(true);
        // One point fills half the bar, so the point added next completes it and makes the gift
        // claimable.
        Assert.Equal(0.5f, gift.progress.FillAmount);

        Player.AddProgressGiftPoint(1);
        gift.TweenSetProgress(Player);
        m_Game.WaitUntil(() => gift.trans.LocalPosition.Y > 20);
        Assert.True(gift.txtClaim.IsLive);
        m_Game.Wait(2);
        Assert.Equal((Vector2.Zero, 0), (gift.trans.LocalPosition, gift.trans.LocalRotation));
        // After the gift has come to rest, a second shake within the timeout proves that the
        // shaking repeats.
        m_Game.WaitUntil(() => gift.trans.LocalPosition.Y > 20, timeout: 26);

        Player.LevelUpProgressGift();
        gift.SetProgress(Player);
        // 150 frames of 0.2 seconds make 30 seconds, longer than the 26 allowed for a repeat
        // above, so a shake that survived the claim would be caught.
        for (var frame = 0; frame < 150; frame++)
        {
            m_Game.Step(frameTime: 0.2f);
            Assert.Equal(Vector2.Zero, gift.trans.LocalPosition);
        }
    }

    [Fact]
    public void TheNoMoreMovePanelFadesInOnceAndCloses()
    {
        var panel = m_Bar.groupNoMoreMove;
        m_Bar.SetNumberUndo(0);
        panel.Show(true);
        Assert.Equal(0, panel.canvasGroup.Alpha);
        m_Game.Wait(0.6f);
        // Showing the open panel again must not restart the fade, or the alpha would be back at 0.
        panel.Show(true);
        Assert.Equal(1, panel.canvasGroup.Alpha);
        foreach (var language in Terms.Languages)
        {
            // The bar stands here without the game, which would write its title again in the new language.
            m_Game.SwitchLanguage(language);
            m_Bar.textLevel.Text = $"{Terms.Get("LEVEL")} 12";
            m_Game.Step();
            m_Game.Picture($"no-more-move-{language.ToLowerInvariant()}");
        }

        m_Game.Click(panel.buttonClose);

        Assert.False(panel.Object.IsActive);
    }
}
