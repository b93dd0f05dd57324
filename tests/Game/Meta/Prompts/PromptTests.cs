/*
 * Runs the prompts that interrupt play against a launched game: rating, next difficulty, bonus
 * level, quitting a special mode, advertisement breaks, gold offer and confirmation. Each test
 * first sets the switches and the player's progress, then brings a prompt up through an event, a
 * flow call or Show, presses its buttons with Answer and checks state and sent events. xUnit
 * builds a new instance for each case, so no case sees the progress, popups or events of another.
 */
namespace Kavro.Tests.Meta.Prompts;

public sealed class PromptTests : IDisposable
{
    private readonly TestGame m_Game = new TestGame { HasAds = true }.Launch();

    /// <summary>
    /// The field initializer has already launched the game when this body runs, so the home screen
    /// exists and can be taken out of the way of the popups.
    /// </summary>
    public PromptTests() => m_Game.Home.Hide();

    private Game Switches => m_Game.Switches;

    /// <summary>
    /// Looked up on each access instead of being kept in a field, so it follows whatever player
    /// m_Game currently holds.
    /// </summary>
    private PlayerSecret Player => m_Game.Player;

    private GroupPopup Popups => m_Game.Popups;

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// With no special circumstance the prompt comes at levels 3 and 15 but not at 4. A running
    /// level race moves it: 15 is refused and 18 accepted, unless a race result or a race offer is
    /// due. Daily and bonus play block it even at level 3, where it would otherwise appear.
    /// </summary>
    [Theory]
    [InlineData(3, "", true)]
    [InlineData(4, "", false)]
    [InlineData(15, "", true)]
    [InlineData(15, "race", false)]
    [InlineData(18, "race", true)]
    [InlineData(18, "race result", false)]
    [InlineData(18, "race offer", false)]
    [InlineData(3, "daily", false)]
    [InlineData(3, "bonus", false)]
    public void TheRatingPromptPicksItsMoment(int level, string circumstance, bool isShown)
    {
        Player.level = level;
        // All three race rows switch the race on; "race result" and "race offer" then each set one
        // more value below, and that alone turns level 18 from shown to not shown.
        Switches.isHaveLevelRace = circumstance.StartsWith("race");
        Player.shouldLevelRaceFinishedShowResult = circumstance == "race result";
        Switches.levelSinceLevelRaceFinishedShowResult = circumstance == "race offer" ? 1 : 0;
        Switches.isInDailyMode = circumstance == "daily";
        Player.isInBonusLevel = circumstance == "bonus";

        EventController.RaiseEvent(EventList.GamePlay.SHOW_RATE);

        Assert.Equal(isShown, Popups.PopupRating.Object.IsActive);
    }

    [Fact]
    public void TheRatingPromptReturnsAfterARefusalButNotAfterARating()
    {
        var rating = Popups.PopupRating;
        Player.level = 3;

        EventController.RaiseEvent(EventList.GamePlay.SHOW_RATE);
        Answer(rating.buttonNoThank);
        // The refusal must not count as an answer for good, so the same event at the same level
        // has to bring the prompt back.
        EventController.RaiseEvent(EventList.GamePlay.SHOW_RATE);
        Answer(rating.buttonRate);
        EventController.RaiseEvent(EventList.GamePlay.SHOW_RATE);

        Assert.False(rating.Object.IsActive);
        // Three events were raised but only two shows may be listed, because the third follows the
        // rating. The comparison is ordered, so each click must also come after its own show.
        Assert.Equal(
            ["popup_rating_show", "popup_rating_click_no_thank", "popup_rating_show", "popup_rating_click_love_it"],
            m_Game.Events.Select(sent => sent.Name).Where(name => name.StartsWith("popup_rating")));
    }

    /// <summary>A rating is kept from the moment it is given: the game can end on the end screen without a quit.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheAnswerToTheRatingPromptOutlivesAKillOnTheEndScreen(bool isLoved, bool isQuit)
    {
        var rating = Popups.PopupRating;
        m_Game.PlayAt(3).WinBoard();
        // The prompt is not there at once after the win, so the test waits until its button really
        // takes a click.
        m_Game.WaitUntil(() => TestGame.CanClick(rating.buttonRate));
        m_Game.Click(isLoved ? rating.buttonRate : rating.buttonNoThank);
        m_Game.WaitForNext();
        // The killed game gets no orderly quit, so the answer has to be stored before this point;
        // the quit row checks that the normal way out keeps it too.
        if (isQuit)
            m_Game.Restart();
        else
            m_Game.CrashAndRestart();

        Assert.Equal(isLoved, m_Game.Player.haveAlreadyRate);
        m_Game.PlayAt(6).WinBoard();
        m_Game.WaitForNext();
        // The shows from before the restart are still counted. A loved game stays at 1, while a
        // refused one is asked again after level 6 and reaches 2.
        Assert.Equal(isLoved ? 1 : 2, m_Game.Sent("popup_rating_show").Count);
    }

    [Fact]
    public void DuringAnAdvertisementBreakTheRatingPromptWaitsItsTurnAndPassesItOn()
    {
        var hasNextRun = false;
        (Player.level, Switches.isInSFAv3) = (3, true);
        // With isInSFAv3 on, the event only queues the prompt, which is why no popup may be
        // visible until DoAction runs the queue.
        EventController.RaiseEvent(EventList.GamePlay.SHOW_RATE);
        ActionBeforeAdsBreak.AddInfo(() => hasNextRun = true, 0);
        Assert.False(Popups.IsAnyPopupShown);

        ActionBeforeAdsBreak.DoAction();
        m_Game.Step();
        // The second queued action must hold back while the prompt is open; answering is what
        // hands the turn on, and the step after it gives that action a frame to run in.
        Assert.False(hasNextRun);
        Answer(Popups.PopupRating.buttonNoThank);
        m_Game.Step();

        Assert.True(hasNextRun);
    }

    /// <summary>
    /// Both conditions must hold: level 12 is too late on Hard, and Insane gets no offer even at
    /// 11.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Hard, 11, true)]
    [InlineData(Difficulty.Hard, 12, false)]
    [InlineData(Difficulty.Insane, 11, false)]
    public void TheEleventhLevelOffersTheNextDifficulty(Difficulty difficulty, int level, bool isOffered)
    {
        var offer = Popups.PopupAskForNextDifficulty;
        Switches.isHaveLevelList = Switches.isHaveDifficulty = true;
        Player.currentDifficulty = difficulty;
        Player.CurrentDifficultyLevel = level;

        m_Game.Flow.StartLevel();

        Assert.Equal(isOffered, offer.Object.IsActive);
        if (isOffered)
            Answer(offer.buttonOkay);
        // Covers both outcomes in one check: an accepted offer raises the difficulty by one enum
        // step, a missing one leaves it alone, and the popup is closed either way. The sum relies
        // on the difficulties being declared in ascending order.
        Assert.Equal((isOffered ? difficulty + 1 : difficulty, false), (Player.currentDifficulty, offer.Object.IsActive));
    }

    [Fact]
    public void TheBonusOfferCanBeSkippedAfterASecondOfRealTime()
    {
        var offer = Popups.PopupBonusLevel;
        // Stops scaled game time, so a skip delay that counted scaled seconds would never run out.
        Time.Scale = 0;

        offer.Show();
        m_Game.Wait(0.9f);
        Assert.False(offer.btnSkip.Object.IsActive);

        // Brings the total to 1.1 seconds, so the two checks at 0.9 and 1.1 enclose the one second
        // delay.
        m_Game.Wait(0.2f);
        Assert.True(TestGame.CanClick(offer.btnSkip));
    }

    /// <summary>
    /// The flag puts the game in exactly one of the two modes. Quitting daily play must keep the
    /// minor tube level at 2, while quitting the bonus level resets it to 0.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingASpecialLevelLeavesOnlyThatMode(bool isDaily)
    {
        (Player.level, Player.minorTubeLevel) = (6, 2);
        (Switches.isInDailyMode, Player.isInBonusLevel) = (isDaily, !isDaily);

        Popups.PopupQuitSpecial.Show();
        // The open popup locks clicks on the game; the lock has to be released again by quitting,
        // or the board that follows could not be played.
        Assert.True(Switches.isLockClick);
        Answer(Popups.PopupQuitSpecial.btnQuit);
        m_Game.WaitForBoard();

        Assert.False(Switches.isInDailyMode || Player.isInBonusLevel || Switches.isLockClick);
        Assert.Equal(isDaily ? 2 : 0, Player.minorTubeLevel);
        Assert.True(m_Game.Flow.IsLevelInPlay);
    }

    [Theory]
    [InlineData(AdScript.Watched, 1)]
    [InlineData(AdScript.NotLoaded, 0)]
    public void TheBreakEndsEitherWayAndCountsOnlyAnAdvertisementThatWasShown(AdScript script, int counted)
    {
        m_Game.Interstitial = script;
        Switches.isHavePolicyAdsVer3 = false;
        m_Game.Wait(4);

        Popups.PopupWatchAds.Show();
        Answer(Popups.PopupWatchAds.buttonWatchAds);

        // The popup has to close even when no advertisement could be loaded, otherwise the player
        // would be stuck in the break; only the count tells the two rows apart.
        Assert.False(Popups.IsAnyPopupShown);
        Assert.Equal(counted, m_Game.Sent("sfa_position").Count(sent => sent["position"] is "keep_watching_ads"));
    }

    /// <summary>
    /// Variant 0 announces the break with a popup, but only if an advertisement is loaded. Variant
    /// 1 plays it without a popup, under the position "next_endgame". A null position means that no
    /// advertisement was shown.
    /// </summary>
    [Theory]
    [InlineData(0, AdScript.Watched, "keep_watching_ads")]
    [InlineData(0, AdScript.NotLoaded, null)]
    [InlineData(1, AdScript.Watched, "next_endgame")]
    public void OnlyATestGroupHasTheInterstitialAfterAWinAnnounced(int variant, AdScript script, string? position)
    {
        m_Game.Interstitial = script;
        m_Game.ForceVariant(20200403, variant).PlayAt(8);
        // Waits past the configured delay between interstitials, so that the win is allowed to
        // bring one.
        m_Game.Wait(Switches.DelayInterstitial + 4);

        m_Game.WinBoard();
        Assert.Equal(position == "keep_watching_ads", Popups.PopupWatchAds.IsLive);
        if (Popups.PopupWatchAds.IsLive)
            Answer(Popups.PopupWatchAds.buttonWatchAds);
        m_Game.GoToNextLevel();

        // SingleOrDefault throws on a second match, so this also catches an advertisement that is
        // shown twice for one win.
        Assert.Equal(position, m_Game.Sent("sfa_position").SingleOrDefault()?["position"]);
    }

    [Fact]
    public void TheGoldOfferPaysWhatItPromisesForEachAdvertisementWatchedToTheEnd()
    {
        var (offer, before) = (Popups.PopupAskWatchAds, Player.money);
        var reward = Pool.Get<BaseGameConfig>().watchAdInShopMoneyReward;

        // The skipped run sits between two watched ones: it leaves the offer open, so the third
        // round also covers calling Show on a popup that is already up.
        foreach (var script in new[] { AdScript.Watched, AdScript.Skipped, AdScript.Watched })
        {
            m_Game.Rewarded = script;
            m_Game.Wait(4);
            offer.Show();
            Assert.Equal($"+ {reward}", offer.buttonWatchAd.buttonText.Text);
            Answer(offer.buttonWatchAd.button);
            m_Game.Step();
            Assert.Equal(script == AdScript.Skipped, offer.Object.IsActive);
        }

        // Three advertisements were started but only the two watched ones pay.
        Assert.Equal(before + 2 * reward, Player.money);
    }

    [Fact]
    public void AConfirmationKeepsItsCaptionsButNotItsCallbacks()
    {
        var (confirm, answers) = (Popups.PopupConfirm, new List<string>());

        confirm.Show("First?", () => answers.Add("yes"), () => answers.Add("no"), "Sure", "Never");
        Answer(confirm.buttonConfirm);
        // An empty and a null caption both leave the earlier text in place, whereas null callbacks
        // replace the earlier ones: the cancel that follows must not add "no" to the answers.
        confirm.Show("Second?", null, null, "", null);
        Answer(confirm.buttonCancel);

        Assert.Equal(["yes"], answers);
        Assert.Equal(("Sure", "Never"), (confirm.textButtonConfirm.Text, confirm.textButtonCancel.Text));
        Assert.False(confirm.Object.IsActive);
    }

    /// <summary>
    /// Callers press right after a popup has come up, so some time passes before the click. Nothing
    /// is stepped afterwards; a caller that depends on later frames has to step itself.
    /// </summary>
    private void Answer(Button button)
    {
        m_Game.Wait(0.3f);
        m_Game.Click(button);
    }
}
