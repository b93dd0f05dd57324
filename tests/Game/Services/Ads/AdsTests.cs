/*
 * Checks which callbacks an ad request runs, in what order, and which loads, shows and events it
 * leaves behind. Note turns a word into a callback that appends it to the shared m_Calls, so
 * comparing that list with the expected words catches a missing, doubled or misplaced call alike.
 * Tests of the whole game launch a TestGame whose ad scripts decide how a view ends, ask for a
 * view and then step frames before they compare. Two module tests construct ApplovinModule and
 * EcpmAdsModule by hand; the latter chooses among Network stubs that write to the same list.
 */
using Kavro.Platform.Outside;
using Kavro.Platform.Outside.Ads;

namespace Kavro.Tests.Services.Ads;

public sealed class AdsTests
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, so the list starts empty; a test that
    /// compares a second request on its own has to clear it first.
    /// </summary>
    private readonly List<string> m_Calls = [];

    [Theory]
    [InlineData(AdScript.Watched, "earned")]
    [InlineData(AdScript.Skipped, "")]
    [InlineData(AdScript.Fails, "refused")]
    [InlineData(AdScript.NotLoaded, "refused")]
    public void RewardedViewPaysOnceAndOnlyWhenWatched(AdScript script, string expected)
    {
        using var game = new TestGame { HasAds = true, Rewarded = script }.Launch();
        game.Services.ShowRewardAds(Note("earned"), Note("refused"));
        game.Wait(3.2f);
        // The exact text matters: a double payment would read "earned earned", and a skipped view
        // must run neither callback, which leaves "".
        Assert.Equal(expected, string.Join(' ', m_Calls));
        Assert.Equal(script == AdScript.Watched ? 1 : 0, game.Sent("show_reward_ad").Count);

        // The next view pays its own caller and nobody else.
        m_Calls.Clear();
        game.Rewarded = AdScript.Watched;
        // A callback kept from the first view would add its own word next to "second".
        game.Services.ShowRewardAds(Note("second"));
        game.Step();
        Assert.Equal(["second"], m_Calls);
    }

    [Fact]
    public void TestViewsArePlayedWithThePointer()
    {
        using var game = new TestGame { HasAds = true, Rewarded = AdScript.OnScreen, Interstitial = AdScript.OnScreen }.Launch();
        var view = game.Find<TestAdsView>();
        game.Picture("ads-banner");
        Assert.True(view.banner.Object.IsActive);

        game.Services.ShowRewardAds(Note("too early"));
        // At 2.8 seconds the countdown is still running, so closing here forfeits the reward; the
        // waits of 3.2 seconds are past it.
        game.Wait(2.8f);
        game.PictureInEveryLanguage("ads-countdown");
        game.Click(view.buttonClose);
        game.Wait(3.2f);

        game.Services.ShowRewardAds(Note("earned"));
        game.Wait(3.2f);
        game.PictureInEveryLanguage("ads-earned");
        game.Click(view.buttonContinue);
        game.Step();

        game.Services.ShowFullAds(Note("closed"), Note("shown"));
        game.Wait(0.5f);
        game.PictureInEveryLanguage("ads-interstitial");
        game.Click(view.buttonContinue);
        game.Step();
        // The list is not cleared along the way, so a payment for the view closed early would show
        // up as "too early". "shown" precedes "closed" although the close callback is the first
        // argument.
        Assert.Equal(["earned", "shown", "closed"], m_Calls);
        Assert.False(view.fullScreen.IsActive);
    }

    [Fact]
    public void ShippedGameShowsNothingAndGrantsRewardsAtOnce()
    {
        using var game = new TestGame().Launch();
        game.Services.SetActiveBanner(AdsEnum.BANNER_BOTTOM, true);
        game.Services.ShowRewardAds(Note("earned"));

        // With no ad to show the result is false and "shown" stays out, yet the close callback
        // runs so that the caller can carry on. No frame is stepped after the requests, so both
        // callbacks must run inside the calls themselves.
        Assert.False(Controllers.Get<AdsController>().ShowFullAdsWithTime(0, Note("closed"), Note("shown")));
        Assert.Equal(["earned", "closed"], m_Calls);
        Assert.True(game.Services.IsRewardLoaded());
        Assert.False(game.Services.IsCanShowFullAds());
        Assert.Null(game.Ads.Banner);
    }

    [Fact]
    public void InterstitialNeedsALoadedViewAndAFinishedCoolDown()
    {
        using var game = new TestGame { HasAds = true, Interstitial = AdScript.NotLoaded }.Launch();
        // A refused request must not start the cool-down: the next Ask succeeds with no waiting in
        // between.
        Assert.Equal("False closed", Ask());

        game.Interstitial = AdScript.Watched;
        Assert.Equal("True shown closed", Ask());
        game.Step(frameTime: 59);
        Assert.Equal("False closed", Ask());

        // The rewarded view starts the count again. Without that, 59 + 59 = 118 seconds would have
        // passed by the next Ask and it would succeed; with it, one more second is needed to reach
        // 60.
        game.Services.ShowRewardAds(null, isResetInterCD: true);
        game.Step();
        game.Step(frameTime: 59);
        Assert.Equal("False closed", Ask());
        game.Step(frameTime: 1);
        Assert.Equal("True shown closed", Ask());

        // Joins the immediate result with the callbacks that arrive within two frames. Clearing
        // first keeps each answer apart from the one before.
        string Ask()
        {
            m_Calls.Clear();
            var result = game.Services.ShowFullAdsWithTime(60, Note("closed"), Note("shown"));
            game.Step(2);
            return $"{result} {string.Join(' ', m_Calls)}";
        }
    }

    [Fact]
    public void ThirdPolicyReportsOnlyThroughItsCallbacks()
    {
        using var game = new TestGame { HasAds = true }.Launch();
        // Here false does not mean that nothing was shown: the view still runs, and "shown" and
        // "closed" arrive over the next frames.
        Assert.False(Controllers.Get<AdsController>().ShowFullAdsWithTime(0, Note("closed"), Note("shown")));
        game.Wait(2);
        Assert.Equal(["shown", "closed"], m_Calls);
    }

    [Theory]
    [InlineData(AdScript.Watched, "earned")]
    [InlineData(AdScript.Fails, "refused")]
    [InlineData(AdScript.NotLoaded, "refused")]
    public void InterstitialCanStandInForARewardedView(AdScript interstitial, string expected)
    {
        using var game = new TestGame { HasAds = true, Rewarded = AdScript.NotLoaded, Interstitial = interstitial }.Launch();
        // Must be set before the request. The interstitial's ending then decides the reward
        // callbacks: watched pays, failed or not loaded refuses, and one callback runs in each
        // case.
        Pool.Get<ServiceData>().isInterFallbackForReward = true;
        game.Services.ShowRewardAds(Note("earned"), Note("refused"));
        game.Step();
        Assert.Equal([expected], m_Calls);
    }

    [Fact]
    public void ViewCountsBecomeMilestonesThatSurviveARestart()
    {
        using var game = new TestGame { HasAds = true }.Launch();
        for (var view = 1; view <= 10; view++)
        {
            game.Services.ShowFullAds();
            game.Step(2);
            // Views 8 to 10 follow the restart, so the milestones at 10 are reached only if the
            // count of 7 was saved.
            if (view == 7)
                game.Restart();
        }

        var names = game.Events.Select(sent => sent.Name).ToList();
        Assert.Equal(["show_full_ad", "rev_inter_5", "rev_inter_10", "rev_inter_n_reward_10", "inter_10"], names[^5..]);
        // The plain counts come once each, while rev_inter_5 is also sent at view 10, carrying the
        // revenue of five views and not of all ten.
        Assert.Equal(["inter_5", "inter_10"], names.Where(name => name.StartsWith("inter_")));
        Assert.All(game.Sent("rev_inter_5"), sent => Assert.Equal(5 * LocalAdMediation.RevenuePerView, sent.Value, 1e-5));
        Assert.Equal(10, game.Sent("rev_full_ad").Count);

        // Ten interstitials and one banner for each launch.
        var purchase = Assert.Single(game.Journal, entry => entry.Kind == "purchase");
        // One launch and one restart make two banners: 10 + 2 = 12 views' revenue in a single
        // purchase.
        Assert.Equal(12 * LocalAdMediation.RevenuePerView, (float)purchase.Value!, 1e-5);
    }

    [Fact]
    public void AlternatesRotateOnFailureAndTheMainRewardedUnitBacksThemUp()
    {
        using var game = new TestGame { HasAds = true, StartUpFrames = 20 };
        game.Configure = config =>
        {
            config.ApplovinHackConfig = [Alternate(" a1 ", "r1"), Alternate("", ""), Alternate("a2", ""), Alternate("a3", "")];
            // Emptied during configuration, so that even the first loads of the launch fail.
            game.Ads.EmptyUnits.UnionWith(["a1", "a2", "a3", "r1"]);
        };
        game.Launch();
        // The padded " a1 " is trimmed, the blank alternate is passed over, and after a3 the
        // rotation returns to a1.
        Assert.Equal(["a1", "a2", "a3", "a1"], game.Ads.Loads.Where(unit => unit[0] == 'a'));

        game.Ads.EmptyUnits.Remove("a2");
        game.Wait(3);
        game.Services.ShowFullAds();
        Assert.Equal("a1", game.Services.Ads().GetInfo(AdsEnum.INTERSTITIAL));

        game.Services.ShowRewardAds(Note("earned"));
        game.Step();
        // Only a2 had been filled among the alternates, so it supplies the interstitial. r1 is
        // still empty, so the reward comes from the main unit, test-rewarded.
        Assert.Equal(["a2", "test-rewarded"], game.Ads.Shows.Select(show => show.Unit));
        Assert.Equal(["earned"], m_Calls);

        static AdsConfigWithName Alternate(string interstitial, string rewarded) =>
            new() { adsConfig = { android = { interstitialID = interstitial, rewardID = rewarded } } };
    }

    [Fact]
    public void ModulePassesOnARefusedConsent()
    {
        using var game = TestGame.Empty();
        var sdk = new LocalAdMediation();
        // Built over a mediation object of its own, so the refusal given to Init can be read back
        // from that object.
        new ApplovinModule(sdk, OutsideServices.Current.Attribution)
            .Init([], new() { android = { appID = "key" } }, new(), isAcceptConsent: false, true, null, null);
        game.Step();
        Assert.False(sdk.HasConsent);
    }

    [Fact]
    public void WhiteBannerTakesTheBannersHeight()
    {
        using var game = new TestGame { HasAds = true }.Launch();
        game.Services.ShowWhiteBanner();
        game.Step();
        Assert.Equal(new Vector2(1080, 100), game.Find<BannerAds>().Transform.Size);
    }

    [Fact]
    public void EcpmChooserLoadsDownTheListAndShowsTheBestPayer()
    {
        using var game = new TestGame().Launch();
        // The second argument is the eCPM that ranks the networks. The blank name shares the top
        // figure of 5 but must never be loaded.
        Network fallback = new("default", 4, m_Calls), a = new("a", 5, m_Calls), b = new("b", 4, m_Calls), c = new("c", 1, m_Calls);
        var chooser = new EcpmAdsModule(game.Services, fallback, [a, new Network("", 5, m_Calls), b, c]);
        chooser.Load(AdsEnum.REWARD);
        chooser.SetUseEcpm(AdsEnum.REWARD, true);
        chooser.Load(AdsEnum.REWARD);
        game.Wait(2.6f);
        // a stayed unready through the first wait, which brought "load b". Now that b is ready,
        // the second wait must not go on to "load c".
        b.IsReady = true;
        game.Wait(2.6f);

        chooser.Show(AdsEnum.REWARD);
        // default and b tie at 4, and the tie goes to default; a then wins with 5.
        fallback.IsReady = true;
        chooser.Show(AdsEnum.REWARD);
        a.IsReady = true;
        chooser.Show(AdsEnum.REWARD);
        Assert.Equal(["load default", "load a", "load b", "show b", "show default", "show a"], m_Calls);
    }

    private Action Note(string call) => () => m_Calls.Add(call);

    /// <summary>
    /// Loading only writes a line: it neither sets IsReady nor runs the callback, so the test alone
    /// decides when a network has an ad, for every ad type at once.
    /// </summary>
    private sealed class Network(string name, double ecpm, List<string> calls) : IAdsService
    {
        public bool IsReady { get; set; }

        public string GetInfo(AdsEnum adsType) => name;

        public bool IsLoaded(AdsEnum adsType) => IsReady;

        public double GetEcpm(AdsEnum adsType) => ecpm;

        public void Load(AdsEnum adsType, Action<AdsEventArgs>? loadCallback) => calls.Add("load " + name);

        public void Show(AdsEnum adsType, Action<AdsEventArgs>? showCallback) => calls.Add("show " + name);

        public bool IsAcceptGDPR() => true;

        public float GetBannerHeight() => 0;

        public void SetOnClick(AdsEnum adsType, Action clickCallback) { }

        public void Hide(AdsEnum adsType) { }
    }
}
