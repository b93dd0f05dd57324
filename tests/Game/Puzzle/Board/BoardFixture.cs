/*
 * Builds an empty game with just the objects a board needs, and gives derived tests the means to
 * deal levels, add tubes and check the result. The constructor pools the config and sets the
 * player's state; a test then sets its switches and calls Deal or DealKind, so the switches must
 * be right before the level is handed over. Switches, Player and Config are looked up in the pool
 * at each access, so a test that pools another object changes what later calls see. Wins, losses
 * and raised events share one list.
 */
using Kavro.Core.Lifecycle;
using Kavro.Puzzle.Effects;
using Kavro.Puzzle.Skins;
using Kavro.Puzzle.Solver;

namespace Kavro.Tests.Puzzle.Boards;

/// <summary>The board and the solver with no level flow around them, and every switch off until a test sets it.</summary>
public abstract class BoardFixture : IDisposable
{
    /// <summary>
    /// Created before the constructor body runs, which needs it for the scene's event objects.
    /// </summary>
    private readonly Recorder m_Recorder = new();

    protected BoardFixture()
    {
        game = TestGame.Empty(
            new Camera().OnObject("Camera").Object.With(new CameraMatchWidth()),
            BackgroundCanvasUI.Build(),
            BallCollision.Build(),
            GamePlaySprite.Build(),
            new AutoSolve().OnObject("Solver"),
            new StaticObjectsContainer { staticControllersParent = new SceneObject("Controllers").Transform }
                .OnObject("Static Objects"),
            new EventController().OnObject("Events", m_Recorder.OnObject("Recorder")));
        Pool.Set(BaseGameConfig.Load());
        (Player.level, Player.currentBallType, Player.currentThemeType) = (10, 7, ThemeType.NightV1);
        game.Find<BackgroundCanvasUI>().SetTheme(ThemeType.NightV1);

        Root.onGameOver = () => Events.Add("won");
        Root.onGameLose = () => Events.Add("lost");
        // Takes the place of the level flow, which would otherwise decide what a completed bomb
        // tube does.
        Root.onTubeComplete = tube =>
        {
            // The first ball stands for the whole tube, so the list must not be empty here.
            if (Switches.IsBonusBombMode && tube.listBall[0].ballIndex == Board.idColorBomb)
                tube.SetBallCompleteBomb();
        };
    }

    protected TestGame game { get; }

    protected static Game Switches => Pool.Get<Game>();

    protected static PlayerSecret Player => Pool.Get<PlayerSecret>();

    protected static BaseGameConfig Config => Pool.Get<BaseGameConfig>();

    protected GamePlaySprite Root => game.Find<GamePlaySprite>();

    protected LevelSprite Board => game.Board;

    protected AutoSolve Solver => game.Find<AutoSolve>();

    protected List<TubeSprite> Tubes => Board.ListTubeSprites;

    /// <summary>The named events and the wins and losses, in order.</summary>
    protected List<string> Events => m_Recorder.Events;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static LevelData Generate(int colors, int seed = 10) => LevelGenerator.SimpleGenerateValidLevel(seed, colors, 2);

    /// <summary>
    /// Each bar joins a tube to its right-hand neighbour: (0, 2) ties tubes 0 and 1 together at row
    /// 2. Dealing without bars turns both bar switches off again, even if the test had set them.
    /// </summary>
    protected void Deal(string level, params (int Left, int Row)[] bars)
    {
        var data = LevelText.Parse(level);
        data.blockBarData =
            [.. bars.Select(bar => new BlockBarData { tubeID1 = bar.Left, tubeID2 = bar.Left + 1, rowID = bar.Row })];
        Switches.isHaveLockMultiTube = Switches.isInChallengeMode = bars.Length > 0;
        Deal(data);
    }

    /// <summary>
    /// Steps only once after the hand-over, so a slide or an appearing effect may still be running
    /// on return.
    /// </summary>
    protected void Deal(LevelData level)
    {
        Board.ClearMinorTube();
        Root.SetLevelData(level);
        game.Step();
    }

    /// <summary>Sets the switches for one kind of board and deals a level of it, as the level flow would.</summary>
    protected void DealKind(string kind, int colors = 5)
    {
        // The switches that tell the kinds apart are all assigned on each call, so nothing remains
        // of the kind dealt before. "4 balls" and "small tube" match none of the tests below and
        // give a plain board.
        Switches.isHaveBonusLevel = true;
        Player.isInBonusLevel = kind is "3 balls" or "5 balls" or "6 balls" or "8 balls" or "bomb" or "lock";
        (Switches.is3Balls, Switches.isHave5Ball) = (kind == "3 balls", kind is "5 balls" or "lock");
        (Switches.is6Balls, Switches.is8Balls) = (kind == "6 balls", kind == "8 balls");
        Switches.isHave8BallsAnd6Balls = Switches.is6Balls || Switches.is8Balls;
        (Switches.isHaveBonusBombMode, Switches.isLockMode) = (kind == "bomb", kind == "lock");
        (Switches.isInDailyMode, Switches.isDailyBlindBall) = (kind is "hidden" or "blind", kind == "blind");
        Switches.isHaveLockMultiTube = Switches.isInChallengeMode = kind is "bars" or "tall bars";
        game.Find<CameraMatchWidth>().Enable(Switches.is8Balls);

        if (Switches.IsInLockMultiTube)
        {
            Switches.isHave5Ball = kind == "tall bars";
            var levels = Config.torvikLevelConfig;
            // Has to follow the change of isHave5Ball, on which the tube height depends. Here
            // colors is an index and not a number of colours: the default 5 takes the sixth level
            // of this height.
            var ofThisHeight = levels.listLevels45Balls.FindAll(info => info.heightStack == LevelSprite.MAX_BALL_IN_TUBE);
            Deal(levels.ConvertToLevelData(ofThisHeight[colors]));
        }
        else
        {
            // For 8 balls the number is turned into a level, so 5 asks for drill level 25.
            Deal(Switches.is8Balls ? Config.level8BallConfig.GetDrillLevelData(5 * colors) : Generate(colors));
        }

        if (kind == "lock")
            Root.StartLock(10, new LevelLockMode { listKeyPosition = [1, 2] });
        if (kind == "small tube")
            AddTube(size: 2);
        game.WaitForBoard();
    }

    /// <param name="size">The small tube's size; 0 adds a full-sized tube.</param>
    protected void AddTube(int size = 0)
    {
        // The flag is set for the plain, daily and challenge modes at once, while the size goes
        // only to the mode in play, with daily checked first.
        Player.currentLevelAddOneTube = Switches.isDailyAddTube = Switches.isChallengeModeAddTube = true;
        Switches.isMinorTube = size > 0;
        if (Switches.isInDailyMode)
            Switches.dailyMinorTube = size;
        else if (Switches.isInChallengeMode)
            Switches.challengeModeMinorTube = size;
        else
            Player.minorTubeLevel = size;
        Board.AddOneTube();
    }

    /// <summary>Lets every animation end, and checks that each ball then lies in its slot at full size.</summary>
    protected void AssertAtRest()
    {
        game.Step(40, frameTime: 0.1f);
        foreach (var tube in Tubes)
        {
            // The list runs opposite to the slots: of four balls, listBall[3] must lie in slot 0
            // and listBall[0] in slot 3.
            foreach (var (slot, ball) in Enumerable.Reverse(tube.listBall).Index())
            {
                var distance = Vector2.Distance(tube.ballPosition8[slot].Position, ball.Transform.Position);
                Assert.True(distance < 1e-3f, $"Slot {slot} of tube {tube.tubeIndex} is {distance} from its ball.");
                Assert.Equal((tube, Vector2.One, true), (ball.currentTube, ball.Transform.LocalScale, ball.Object.IsActive));
            }
        }

        // Ball objects left under the group that the board no longer counts, inactive ones
        // included, make these numbers differ.
        Assert.Equal(Board.Balls.Count(), Board.ballGroup.Object.FindAll<BallSprite>(includeInactive: true).Count);
    }

    private sealed class Recorder : Component, IEventListener
    {
        public List<string> Events { get; } = [];

        public bool IsActive() => true;

        /// <summary>
        /// A first parameter takes the place of the event's name, so such an event is found in the
        /// list by the parameter's text.
        /// </summary>
        public void OnEventRaise(string gameEvent, EventParam param) => Events.Add(param.p0?.ToString() ?? gameEvent);
    }
}
