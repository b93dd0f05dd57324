namespace Kavro.Puzzle.Board;

/// <summary>
/// The board: a fixed set of tubes, of which each level shows as many as it needs, and the rules of play. The tubes' ball
/// lists are the model. They change at once, and the balls on screen catch up.
/// </summary>
public sealed partial class LevelSprite : _BaseController
{
    public required Transform tubeGroup;
    public required Transform ballGroup;
    public required BallSprite templateBall;

    /// <summary>How often this level has been restarted. It seeds the shuffle of a replay.</summary>
    public int levelResetTimes;

    /// <summary>The colours that have earned their progress-gift point. The level flow keeps the list.</summary>
    public List<int> listCompletedColor = [];

    public Action? onGameOver;

    /// <summary>The bombs' moves are used up.</summary>
    public Action? onGameLose;

    /// <summary>Told after each move whether the board is stuck.</summary>
    public Action<bool>? onCheckNoMoreMove;

    public Action<TubeSprite>? onTubeComplete;

    /// <summary>Told the index of each pressed tube, until the next level is set. The tutorial listens to it.</summary>
    public Action<int>? onClickTube;

    public Action? onShowAddTubeFree;

    private LevelData m_LevelData = new();
    private int m_CurrentLevelId = -1;

    /// <summary>The balls that a full tube holds under the switches of the moment.</summary>
    public static int MAX_BALL_IN_TUBE => TubeCapacity.Current;

    /// <summary>Every tube, the hidden ones included. A tube's place in this list is its index.</summary>
    public List<TubeSprite> ListTubeSprites => field ??= Object.FindAll<TubeSprite>(includeInactive: true);

    public IEnumerable<TubeSprite> ShownTubes => ListTubeSprites.Where(tube => tube.Object.IsActive);

    public IEnumerable<BallSprite> Balls => ListTubeSprites.SelectMany(tube => tube.listBall);

    public LevelData LevelData => m_LevelData;

    /// <summary>The tubes to show: the level's, with an added one and without those that have been removed.</summary>
    public int NumberTube => m_LevelData.numberTube + (Game.IsTubeAdded ? 1 : 0) - m_NumberTubeRemove;

    /// <summary>Turns the tubes' input on or off. In the lock tutorial only the tube of the current step comes on.</summary>
    public void EnableAllTube(bool enable)
    {
        var level = Game.isHaveLevelListByDifficulty ? PlayerSecret.CurrentDifficultyLevel - 1 : PlayerSecret.level;
        var isLockTutorial =
            Game.tutorialStep > 0 && Game.IsHaveBonusLevel && Game.IsInBonusLevel && Game.IsHaveLockMode
            && level == BonusLevels.First;

        foreach (var (index, tube) in ListTubeSprites.Index())
            tube.EnableTube(enable && (!isLockTutorial || (Game.tutorialStep, index) is (1, 3) or (2, 1)));
    }

    public void ResetTubeSprite() => ListTubeSprites.ForEach(RefreshSkin);

    public void ResetBallIndex()
    {
        foreach (var ball in Balls)
            ball.ResetBallIndex();
    }

    public void ChangeResetTimes(int value, bool isSet) => levelResetTimes = isSet ? value : levelResetTimes + value;

    /// <summary>The balls as they lie now, in every tube there is, under the level's own tube count.</summary>
    public LevelData GetCurrentLevelDataState() => new(m_LevelData.numberTube, 0, [.. ListTubeSprites.Select(Describe)]);

    /// <summary>The board as a solver needs it: the shown tubes with their sizes, and the bars that still stand.</summary>
    public LevelData GetShownLevelData()
    {
        var tubes = ShownTubes.Select(Describe).ToList();
        var bars = listBlockBars.Where(bar => bar.isActive).Select(bar => bar.data);
        return new LevelData(tubes.Count, 0, tubes) { blockBarData = [.. bars] };
    }

    /// <summary>The index of the tube with this <see cref="TubeSprite.ID"/>; 0 when there is none.</summary>
    public int GetIndex(int id) => Math.Max(0, ListTubeSprites.FindIndex(tube => tube.ID == id));

    protected override void OnCreate()
    {
        foreach (var (index, tube) in ListTubeSprites.Index())
        {
            tube.tubeIndex = index;
            (tube.onClickTube, tube.onMouseUpTube, tube.onDragTube) = (OnClickTube, OnMouseUpTube, OnDragTube);
        }
    }

    private static TubeData Describe(TubeSprite tube) => new()
    {
        balls = [.. tube.listBall.Select(ball => ball.ballIndex)],
        capacity = tube.isMinorTube ? tube.MaxBallInTube : 0,
    };

    private static void RefreshSkin(TubeSprite tube)
    {
        tube.ChangeSkin();
        if (tube.IsComplete)
            tube.SetTubeGlow();
    }

    private void PlaySound(SoundName sound) =>
        EventController.RaiseEvent(EventList.GamePlay.PLAY_SOUND, new EventParam(this, sound));

    private static void PlaySelectionHaptic() => Vibration.Play(HapticPreset.Selection);
}
