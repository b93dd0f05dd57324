/*
 * Chooses the A/B test that governs this player and rebuilds the Game settings from it.
 * BehaviourStart takes a forced test, else the last assigned one, else the active one, and passes
 * it to ApplyAbTest. That puts a new Game in the pool, replays settled results in definition order
 * and then may run the player's own variant on top. Steps are found by position in DatedTests, and
 * for definitions beyond its end through the action that the definition gives.
 */
namespace Kavro.Services.ABTests;

/// <summary>
/// Turns the player's A/B history into the run-time settings: onto a fresh <see cref="Game"/> it replays the result of every
/// test that is settled for this player, and then the variant of their own.
/// </summary>
public sealed partial class ABTestController : _BaseController, IController, IEventListener, IEventAwake, IEventStart
{
    public const string FORCE_SET_KEY = "ForceSetAB";
    /// <summary>
    /// Stands for no forced test, so no definition may use this text as its KeyName.
    /// </summary>
    public const string NO_FORCE_SET = "No Force Set";

    public required InterDelayConfig interDelayConfigV1, interDelayConfigV2, interDelayConfigV3;
    public required DifficultyConfig difficultyConfigV0, difficultyConfigV1, difficultyConfigV2, difficultyConfigV3;
    public required DifficultyConfig difficultyConfigV4, difficultyConfigV5, difficultyConfigV6;

    /// <summary>The test that the settings were last built for.</summary>
    public ABTestConfig? CurrentTest { get; private set; }

    private static UserVersionData UserVersion => Pool.Get<UserVersionData>();

    /// <summary>
    /// Order carries meaning: the last element counts as the newest test, and the first
    /// DatedTests.Length elements must line up one for one with DatedTests.
    /// </summary>
    private ABTestConfig[] Definitions => ServicesController.config.abTestConfigs;

    private ABTestConfig? ActiveTest => Definitions.LastOrDefault(test => test.IsActive);

    /// <summary>
    /// A stored value alone makes a test count as assigned, so one that is no longer active is
    /// still found.
    /// </summary>
    private ABTestConfig? LastAssignedTest => Definitions.LastOrDefault(test => Assignments.HasValue(test.KeyName));

    private IAnalyticABTestService Assignments => ServicesController.ABTest();

    public static ABTestController Build() => new ABTestController
    {
        interDelayConfigV1 = ConfigAssets.Load<InterDelayConfig>("InterDelayConfigV1"),
        interDelayConfigV2 = ConfigAssets.Load<InterDelayConfig>("InterDelayConfigV2"),
        interDelayConfigV3 = ConfigAssets.Load<InterDelayConfig>("InterDelayConfigV3"),
        difficultyConfigV0 = ConfigAssets.Load<DifficultyConfig>("DifficultyConfigV0"),
        difficultyConfigV1 = ConfigAssets.Load<DifficultyConfig>("DifficultyConfigV1"),
        difficultyConfigV2 = ConfigAssets.Load<DifficultyConfig>("DifficultyConfigV2"),
        difficultyConfigV3 = ConfigAssets.Load<DifficultyConfig>("DifficultyConfigV3"),
        difficultyConfigV4 = ConfigAssets.Load<DifficultyConfig>("DifficultyConfigV4"),
        difficultyConfigV5 = ConfigAssets.Load<DifficultyConfig>("DifficultyConfigV5"),
        difficultyConfigV6 = ConfigAssets.Load<DifficultyConfig>("DifficultyConfigV6"),
    }.OnObject(nameof(ABTestController));

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Object.IsActive;

    public void OnEventRaise(string gameEvent, EventParam param) { }

    public void BehaviourAwake() { }

    public void BehaviourStart()
    {
        var forced = ServicesController.DataSecure().GetString(FORCE_SET_KEY, NO_FORCE_SET);
        // Forcing selects the test only. Its variant still comes from the stored value, or is 0
        // when nothing is stored.
        var current = Definitions.LastOrDefault(test => test.KeyName == forced) ?? LastAssignedTest;
        if (current is null)
        {
            Log.Error("No AB Test, Use Latest AB Test");
            current = ActiveTest;
            // The player counts as a new install here, because SetUpTest turns down a test limited
            // to new installs otherwise.
            if (current is not null)
                ServicesController.SetUpAbTest(current, isNewInstall: true);
        }

        AddTesterEntries(current);
        ApplyAbTest(current);
    }

    /// <summary>Replaces the settings in the pool with those of a player whose own test is <paramref name="abConfig"/>.</summary>
    public void ApplyAbTest(ABTestConfig? abConfig)
    {
        ServicesController.Retention.UpdateTimeNow();
        Log.Info("Get Count day:" + ServicesController.Retention.GetCountDay());
        // Starting from a new Game keeps settings of an earlier call from leaking into this one.
        Pool.Set(new Game());
        CurrentTest = abConfig;
        // Without a test the new Game keeps its defaults, and APPLY_AB_TEST is not raised.
        if (abConfig is null)
            return;

        var abValue = GetVariant(abConfig);
        var current = abConfig.GetAbTestDate(abValue);
        var takeover = DecideTakeover(current);
        ReplayResults(current, takeover);
        // The own variant is skipped when the takeover date is later than the test: a test of
        // 20230101 is skipped for 20230301, but runs for 20230101 or for -1.
        if (current.IsApplyUpdate(takeover.Date))
            RunUpdate(Array.IndexOf(Definitions, abConfig), abValue);

        // Has to follow the replay and the update, so that no step can leave multi-ball switched
        // on.
        ResultAllAbTest();
        AddCheatCodeVersionAB(abConfig, Array.IndexOf(Definitions, abConfig), abValue);
        Game.abVersion = current.version;
        // Raised last, so that listeners read finished settings, abVersion included.
        EventController.RaiseEvent(EventList.GamePlay.APPLY_AB_TEST);
    }

    /// <summary>Multi-ball is withdrawn for everyone, whatever their test says.</summary>
    public void ResultAllAbTest() => Game.isMultiBall = Game.isMultiBallV2 = false;

    public void PresetAllAbTest() { }

    /// <summary>
    /// Goes by the stored assignment and not by CurrentTest, so a forced test has no influence.
    /// Without an assignment the comparison with null gives false.
    /// </summary>
    public bool IsSemiOverrideSinceDate(int date) => LastAssignedTest?.Date >= date;

    /// <summary>The player's variant of a test; 0 when they have none, or one that the test no longer has.</summary>
    public int GetVariant(ABTestConfig test) => OrFirstVariant(test, Assignments.GetValue(test.KeyName, 0));

    private static int OrFirstVariant(ABTestConfig test, int variant) => test.HasVariant(variant) ? variant : 0;

    private static void RecordVersion(ABTestConfig test, int variant) => UserVersion.AddUserVersion(
        new UserVersion { version = UserVersionData.ApplicationVersion, abFullName = test.ListEventsAB[variant] }, true);

    private void ReplayResults(ABTestDate current, Takeover takeover)
    {
        // If the last definition has an override variant, no other test gets one below. Otherwise
        // the tests dated NewestFlaggedDate are the candidates.
        var isLastOverridden = GetOverride(Definitions[^1]) >= 0;
        foreach (var (index, test) in Definitions.Index())
        {
            // With an own test of 20230301 and no override, only tests before that date pass. An
            // override date of 20230401 lets through everything up to and including that day, the
            // own test too.
            if (!test.GetAbTestDate(0).IsApplyResult(current, takeover.Date, takeover.IsOverridden))
                continue;

            RunResult(index);
            if (takeover.IsOverridden)
                RecordVersion(test, 0);

            // A player who was taken over gets the variant drawn for them, of the newest such test only.
            var isNewest = index == Definitions.Length - 1 || (!isLastOverridden && test.Date == takeover.NewestFlaggedDate);
            // Runs after the test's result, so the variant's settings win where both write the
            // same one. A negative override means that there is none.
            if (isNewest && GetOverride(test) is >= 0 and var variant)
            {
                RunUpdate(index, variant);
                RecordVersion(test, variant);
            }
        }
    }

    private void RunResult(int index)
    {
        var step = index < DatedTests.Length ? DatedTests[index].Result : FindResult(Definitions[index].GetResultAbTestAction());
        step?.Invoke();
    }

    /// <summary>
    /// The index must be that of an element of Definitions. Tests in DatedTests also have their
    /// version recorded here, even when they have no update step.
    /// </summary>
    private void RunUpdate(int index, int variant)
    {
        if (index < DatedTests.Length)
        {
            DatedTests[index].Update?.Invoke(variant);
            RecordVersion(Definitions[index], variant);
        }
        else
        {
            FindUpdate(Definitions[index].GetUpdateAbTestAction())?.Invoke(variant);
        }
    }
}
