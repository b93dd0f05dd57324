namespace Kavro.Tests.Meta.Prompts;

public sealed class PromptTests : IDisposable
{
    private readonly TestGame m_Game = new TestGame { HasAds = true }.Launch();

    public PromptTests() => m_Game.Find<GroupScreen>().ScreenHome.Hide();

    private static Game Game => Pool.Get<Game>();

    private static PlayerSecret Player => Pool.Get<PlayerSecret>();

    private GroupPopup Popups => m_Game.Find<GroupPopup>();

    public void Dispose() => m_Game.Dispose();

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
    public void The_rating_prompt_picks_its_moment(int level, string circumstance, bool isShown)
    {
        Player.level = level;
        Game.isHaveLevelRace = circumstance.StartsWith("race");
        Player.shouldLevelRaceFinishedShowResult = circumstance == "race result";
        Game.levelSinceLevelRaceFinishedShowResult = circumstance == "race offer" ? 1 : 0;
        Game.isInDailyMode = circumstance == "daily";
        Player.isInBonusLevel = circumstance == "bonus";

        EventController.RaiseEvent(EventList.GamePlay.SHOW_RATE);

        Assert.Equal(isShown, Popups.PopupRating.Object.IsActive);
    }

    [Fact]
    public void The_rating_prompt_returns_after_a_refusal_but_not_after_a_rating()
    {
        var rating = Popups.PopupRating;
        Player.level = 3;

        EventController.RaiseEvent(EventList.GamePlay.SHOW_RATE);
        Answer(rating.buttonNoThank);
        EventController.RaiseEvent(EventList.GamePlay.SHOW_RATE);
        Answer(rating.buttonRate);
        EventController.RaiseEvent(EventList.GamePlay.SHOW_RATE);

        Assert.False(rating.Object.IsActive);
        Assert.Equal(
            ["popup_rating_show", "popup_rating_click_no_thank", "popup_rating_show", "popup_rating_click_love_it"],
            m_Game.Events.Select(sent => sent.Name).Where(name => name.StartsWith("popup_rating")));
    }

    [Fact]
    public void During_an_advertisement_break_the_rating_prompt_waits_its_turn_and_passes_it_on()
    {
        var hasNextRun = false;
        (Player.level, Game.isInSFAv3) = (3, true);
        EventController.RaiseEvent(EventList.GamePlay.SHOW_RATE);
        ActionBeforeAdsBreak.AddInfo(() => hasNextRun = true, 0);
        Assert.False(Popups.IsAnyPopupShown);

        ActionBeforeAdsBreak.DoAction();
        m_Game.Step();
        Assert.False(hasNextRun);
        Answer(Popups.PopupRating.buttonNoThank);
        m_Game.Step();

        Assert.True(hasNextRun);
    }

    [Theory]
    [InlineData(Difficulty.Hard, 11, true)]
    [InlineData(Difficulty.Hard, 12, false)]
    [InlineData(Difficulty.Insane, 11, false)]
    public void The_eleventh_level_offers_the_next_difficulty(Difficulty difficulty, int level, bool isOffered)
    {
        var offer = Popups.PopupAskForNextDifficulty;
        Game.isHaveLevelList = Game.isHaveDifficulty = true;
        Player.currentDifficulty = difficulty;
        Player.CurrentDifficultyLevel = level;

        m_Game.Find<GameController>().StartLevel();

        Assert.Equal(isOffered, offer.Object.IsActive);
        if (isOffered)
            Answer(offer.buttonOkay);
        Assert.Equal((isOffered ? difficulty + 1 : difficulty, false), (Player.currentDifficulty, offer.Object.IsActive));
    }

    [Fact]
    public void The_bonus_offer_can_be_skipped_after_a_second_of_real_time()
    {
        var offer = Popups.PopupBonusLevel;
        Time.Scale = 0;

        offer.Show();
        m_Game.Wait(0.9f);
        Assert.False(offer.btnSkip.Object.IsActive);

        m_Game.Wait(0.2f);
        Assert.True(TestGame.CanClick(offer.btnSkip));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_a_special_level_leaves_only_that_mode(bool isDaily)
    {
        (Player.level, Player.minorTubeLevel) = (6, 2);
        (Game.isInDailyMode, Player.isInBonusLevel) = (isDaily, !isDaily);

        Popups.PopupQuitSpecial.Show();
        Assert.True(Game.isLockClick);
        Answer(Popups.PopupQuitSpecial.btnQuit);
        m_Game.WaitForBoard();

        Assert.False(Game.isInDailyMode || Player.isInBonusLevel || Game.isLockClick);
        Assert.Equal(isDaily ? 2 : 0, Player.minorTubeLevel);
        Assert.True(m_Game.Find<GameController>().IsLevelInPlay);
    }

    [Theory]
    [InlineData(AdScript.Watched, 1)]
    [InlineData(AdScript.NotLoaded, 0)]
    public void The_break_ends_either_way_and_counts_only_an_advertisement_that_was_shown(AdScript script, int counted)
    {
        m_Game.Interstitial = script;
        Game.isHavePolicyAdsVer3 = false;
        m_Game.Wait(4);

        Popups.PopupWatchAds.Show();
        Answer(Popups.PopupWatchAds.buttonWatchAds);

        Assert.False(Popups.IsAnyPopupShown);
        Assert.Equal(counted, m_Game.Sent("sfa_position").Count(sent => sent["position"] is "keep_watching_ads"));
    }

    [Theory]
    [InlineData(0, AdScript.Watched, "keep_watching_ads")]
    [InlineData(0, AdScript.NotLoaded, null)]
    [InlineData(1, AdScript.Watched, "next_endgame")]
    public void Only_a_test_group_has_the_interstitial_after_a_win_announced(int variant, AdScript script, string? position)
    {
        m_Game.Interstitial = script;
        m_Game.ForceVariant(20200403, variant).PlayAt(8);
        m_Game.Wait(Game.DelayInterstitial + 4);

        m_Game.WinBoard();
        Assert.Equal(position == "keep_watching_ads", Popups.PopupWatchAds.IsLive);
        if (Popups.PopupWatchAds.IsLive)
            Answer(Popups.PopupWatchAds.buttonWatchAds);
        m_Game.GoToNextLevel();

        Assert.Equal(position, m_Game.Sent("sfa_position").SingleOrDefault()?["position"]);
    }

    [Fact]
    public void The_gold_offer_pays_what_it_promises_for_each_advertisement_watched_to_the_end()
    {
        var (offer, before) = (Popups.PopupAskWatchAds, Player.money);
        var reward = Pool.Get<BaseGameConfig>().watchAdInShopMoneyReward;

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

        Assert.Equal(before + 2 * reward, Player.money);
    }

    [Fact]
    public void A_confirmation_keeps_its_captions_but_not_its_callbacks()
    {
        var (confirm, answers) = (Popups.PopupConfirm, new List<string>());

        confirm.Show("First?", () => answers.Add("yes"), () => answers.Add("no"), "Sure", "Never");
        Answer(confirm.buttonConfirm);
        confirm.Show("Second?", null, null, "", null);
        Answer(confirm.buttonCancel);

        Assert.Equal(["yes"], answers);
        Assert.Equal(("Sure", "Never"), (confirm.textButtonConfirm.Text, confirm.textButtonCancel.Text));
        Assert.False(confirm.Object.IsActive);
    }

    private void Answer(Button button)
    {
        m_Game.Wait(0.3f);
        m_Game.Click(button);
    }
}
