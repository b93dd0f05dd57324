/*
 * Launches the whole test game and follows its start through the consent screen, the feature
 * switches, the start of the SDKs, remote values, logging and the module root. A test sets its
 * conditions on `TestGame` before `Launch`, then moves the game on with clicks, waits and steps,
 * since much of the work finishes only in later frames. Results are read from shared places such
 * as `Pool`, `OutsideServices` and `Machine`, and from the journal, events and log entries that
 * the game collected.
 */
using Kavro.Debugging;
using Kavro.LevelFlow.Effects;
using Kavro.Platform.Devices;
using Kavro.Platform.Outside;
using Kavro.Platform.Outside.Ads;
using Kavro.Platform.Outside.Consent;
using Kavro.Services.Consent;

namespace Kavro.Tests.Services;

public sealed class StartUpTests
{
    [Fact]
    public void NewInstallPassesConsentAndKeepsItsSwitchesOverARestart()
    {
        using var game = new TestGame { AsksConsent = true }.Launch();
        var consent = game.Find<ConsentController>();
        game.Wait(1);
        game.Picture("consent");
        // This has to be checked before the click: until the player answers, nothing may reach the
        // journal.
        Assert.Empty(game.Journal);
        // No privacy address is set for this launch, so the link button has nothing to open and
        // stays hidden.
        Assert.False(consent.btnConsentURL.Object.IsActive);

        game.Click(consent.btnAccept);
        game.Wait(0.2f);
        AssertShippedSwitches();
        Assert.True(game.Ads.HasConsent);
        // Taken before the restart and compared after it, so a switch that changes its value
        // between two starts is caught.
        var first = Switches();

        game.Restart();
        Assert.False(game.Find<ConsentController>().canvasConsent.IsActive);
        AssertShippedSwitches();
        Assert.Equal(first, Switches());

        // Read after the second start, and Single rejects a repeat as well as an absence: the
        // assignment must be there exactly once.
        var assignment = Assert.Single(game.Sent("AB_20241003"));
        Assert.Equal($"AB_20241003_v{Pool.Get<Game>().abVersion}", assignment["version"]);
        Assert.Equal(Pool.Get<Game>().abVersion, assignment.Value);
        Assert.Single(game.Journal, entry => entry is { Kind: "property", Name: "AB_Version" });

        // Finds the switches by reflection over the public fields whose names start with "isHave",
        // so a new field with that prefix joins the comparison without a change here.
        static string[] Switches() =>
        [
            .. typeof(Game).GetFields().Where(field => field.Name.StartsWith("isHave"))
                .Select(field => $"{field.Name} {field.GetValue(Pool.Get<Game>())}"),
        ];

        // Also covers three settings that the snapshot leaves out because their names lack the
        // prefix: the home screen version, the multi-ball flag and the difficulty version.
        static void AssertShippedSwitches()
        {
            var settings = Pool.Get<Game>();
            Assert.True(settings is { isHaveLeaderboard: true, isHaveLuckyWheel: true, isHaveDailyPuzzle: true });
            Assert.True(settings is { isHaveAchievement: true, isHaveLevelRace: true, isHaveChallengeMode: true });
            Assert.True(settings is { newHomeScreenVersion: 2, isMultiBallV2: false, difficultyConfigVersion: not null });
        }
    }

    [Fact]
    public void PlayerToWhomConsentDoesNotApplyIsNotAsked()
    {
        // Nobody clicks in this test: consent must be recorded as given, and the A/B test must
        // exist, straight after the launch.
        using var game = new TestGame { AsksConsent = true, ConsentState = ConsentDialogState.DoesNotApply }.Launch();
        Assert.False(game.Find<ConsentController>().canvasConsent.IsActive);
        Assert.True(RecordedConsent.IsGiven);
        Assert.NotNull(game.Services.ABTest());
    }

    [Theory]
    [InlineData(SystemLanguage.German, "Akzeptieren")]
    [InlineData(SystemLanguage.French, "Accepter")]
    [InlineData(SystemLanguage.Japanese, "同意する")]
    [InlineData(SystemLanguage.Korean, "동의")]
    public void ConsentScreenSpeaksTheSystemLanguageAndLinksToThePolicy(SystemLanguage language, string accept)
    {
        using var game = new TestGame { AsksConsent = true, Language = language };
        game.OverrideSettings(new { PrivacyPolicyUrl = "https://example.com/privacy" });
        game.Launch().Wait(0.5f);
        var consent = game.Find<ConsentController>();
        game.Picture($"consent-{language}");
        // Opening the policy is not an answer, so the last assertion expects consent to be still
        // missing after this click.
        game.Click(consent.btnConsentURL);

        Assert.Equal(accept, consent.btnAccept.Label.Text);
        Assert.Equal(["https://example.com/privacy"], game.Devices.Links);
        Assert.False(RecordedConsent.IsGiven);
    }

    /// <summary>
    /// Only Required holds the ads back. Unknown counts like NotRequired and lets them start during
    /// the launch, with no further frame.
    /// </summary>
    [Theory]
    [InlineData(ConsentStatus.NotRequired, true)]
    [InlineData(ConsentStatus.Unknown, true)]
    [InlineData(ConsentStatus.Required, false)]
    public void SdksWaitOnlyForAFormThatIsRequired(ConsentStatus status, bool startAtOnce)
    {
        var form = new OpenForm { Status = status };
        // Configure puts the form in place as part of the launch, before the start decides whether
        // it has to wait.
        using var game = new TestGame { Configure = _ => OutsideServices.Current.ConsentForm = form }.Launch();
        Assert.Equal(startAtOnce, game.Ads.IsInitialized);

        // The form never reports that it was dismissed, so for the Required row the changed status
        // is the only thing that can release the start.
        form.Status = ConsentStatus.Obtained;
        game.Step(4);
        Assert.True(game.Ads.IsInitialized);
        // In the rows that started at once, the change to Obtained must not start anything a
        // second time.
        Assert.Single(game.Journal, entry => entry.Kind == "start");
    }

    [Fact]
    public void RemoteValuesThatComeBeforeTheStartStepStillApply()
    {
        using var game = new TestGame { AsksConsent = true }.Launch();
        // The value is stored and the loaded event raised while the consent screen is still open,
        // so both come before the start step that has to apply them. The 9 asserted below is the
        // dataLevel in this text.
        game.Services.DataNormal().SetString("RemoteQVX_Stuck_Point", """{"dataLevel":9,"levelIndex":5,"isDefault":1}""");
        OutsideServices.Current.Cloud = new SilentCloud();
        game.Services.RaiseInitEvent(EventList.Service.REMOTE_CONFIG_LOADED);
        game.Wait(0.5f);

        game.Click(game.Find<ConsentController>().btnAccept);
        game.Step(3);
        Assert.Equal(9, game.Player.levelStuckPoint.dataLevel);
        Assert.False(Pool.Get<GroupLoading>().Object.IsActive);
        // Exactly one event shows that the level was entered once, even though the remote value
        // arrived early.
        Assert.Single(game.Sent("play_level_1"));
    }

    [Fact]
    public void SecretsStayOutOfTheLogAndTheJournal()
    {
        using var game = new TestGame { HasAds = true };
        game.Configure = config =>
        {
            config.ApplovinConfig.android.appID = config.adjustConfig.androidID = "hush-key";
            // The list receives the same config object, so the key also sits in a second place
            // from which it could be printed.
            config.ApplovinHackConfig.Add(new() { adsConfig = config.ApplovinConfig });
            config.adjustEventConfig!.GetEventParam("show_full_ad")!.param.adjustEventId = "hush-token";
        };
        game.Launch().Services.PushEvent("show_full_ad");
        game.Ads.ShowDebugger();

        // Key and token share the prefix "hush", so one search of the log finds either.
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("hush"));
        Assert.DoesNotContain("hush-key", Machine.Files.ReadText(AnalyticsJournal.FileName, 1 << 24));
    }

    [Fact]
    public void EditorRunStartsNoSdkAndGrantsRewards()
    {
        using var game = new TestGame { IsEditor = true, HasAds = true }.Launch();
        var rewards = 0;
        // The count is read without a step in between, so the reward callback has to run before
        // this call returns.
        game.Services.ShowRewardAds(() => rewards++);

        Assert.Equal(1, rewards);
        Assert.False(game.Ads.IsInitialized);
        Assert.Empty(game.Events);
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("AnalyticMockEvent AB_20241003: {"));
    }

    [Fact]
    public void AFirstStartAndAWonLevelEchoTheSettingsAsInformationAndWarnOfNothing()
    {
        using var game = new TestGame { AsksConsent = true }.Launch();
        // The game goes through a complete first start and one won level, so the check on warnings
        // covers both.
        game.ClickWhenReady(game.Find<ConsentController>().btnAccept);
        game.WaitUntil(() => game.Flow.IsLevelInPlay);
        game.LeaveHome();
        game.WinLevel();

        // The log file keeps warnings only; a start that echoed its settings there would soon push the real ones out.
        Assert.Empty(game.Logged.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message));
        Assert.Contains(game.Logged, entry => entry is { Level: LogLevel.Info, Message: "BANNER:50" });
        Assert.Contains(game.Logged, entry => entry is { Level: LogLevel.Info, Message: "Facebook AppID: null" });
    }

    [Fact]
    public void ModuleRootSetsTheLogFilterAndAdmitsNoSecond()
    {
        using var game = new TestGame().Launch();
        Assert.Equal(LogLevel.Warning, Log.Filter);

        // The setting is written before the restart because the filter is expected to follow it at
        // the next start, moving from Warning to Info.
        Machine.Prefs.SetInt(ModuleController.LOG_ENABLED_KEY, 1);
        game.Restart();
        var first = ModuleController.instance;
        var second = Scene.Add(new ModuleController().OnObject("Second"));
        // The surplus root gets one frame to remove itself; the instance must still be the one
        // from the restart.
        game.Step();

        Assert.Equal(LogLevel.Info, Log.Filter);
        Assert.True(second.IsDestroyed);
        Assert.Same(first, ModuleController.instance);
    }

    /// <summary>A form that loads, and stays open once shown.</summary>
    private sealed class OpenForm : IConsentForm
    {
        /// <summary>
        /// Can be set from outside so that a test can change the status while the game is waiting.
        /// </summary>
        public ConsentStatus Status { get; set; }

        public bool IsFormAvailable => true;

        /// <summary>
        /// Goes through Load, which posts its answer to the main thread, so the caller hears of
        /// success, a null error, only after its own call has returned.
        /// </summary>
        public void Update(ConsentRequest request, Action<string?> done) => Load(done);

        public void Load(Action<string?> done) => MainThread.Post(() => done(null));

        public void Show(Action<string?> dismissed) { }
    }
}
