namespace Kavro.Puzzle.Board;

// Putting a level on the board.
public sealed partial class LevelSprite
{
    private const float SlideDistance = 20;
    private const float SlideTime = 0.6f;

    private Tween? m_Appearance;
    private Tween? m_Slide;

    /// <summary>The balls are still dropping in, and hold the click lock until they have.</summary>
    public bool IsAppearing => m_Appearance is { IsAlive: true };

    public bool IsSliding => m_Slide is { IsAlive: true };

    public void SetLevelData(LevelData data)
    {
        EndPreviousLevel();
        var isSliding = Game.isHaveSlideToNextLevel && m_CurrentLevelId >= 0 && m_CurrentLevelId != PlayerSecret.level;
        var previous = isSliding ? CopyPicture() : null;

        m_LevelData = data;
        var dealt = SetPseudoRandomLevel();
        m_CurrentLevelId = PlayerSecret.level;

        // In this order: the layout counts removed tubes, and the last level's must not count.
        ResetLevel();
        SetupNumberTube(NumberTube);
        EnableAllTube(true);

        if (Game.isHaveAppearEffect && levelResetTimes == 0)
            TopDownEffect(dealt);
        else
            CreateBall(dealt);
        SetupBlockBars(data);

        if (previous is not null)
            SlideIn(previous);
    }

    /// <summary>The level as it is to be shown: a replay may get its tubes and colours shuffled.</summary>
    public LevelData SetPseudoRandomLevel()
    {
        if (levelResetTimes == 0 || !Game.IsHavePseudoRandom || PlayerSecret.level < 3 || IsTiedToItsTubes())
            return m_LevelData;

        var level = m_LevelData.Clone();
        if (Game.isHavePseudoRandomTube)
            level.tubeData = level.tubeData.ShuffleAndCreateNewWithSeed(levelResetTimes);

        if (Game.isHavePseudoRandomColor)
        {
            var colors = ColorsOf(level);
            var ids = colors.Order().ToList();
            colors.ShuffleWithSeed(levelResetTimes);

            // The tubes are shared, so the level's own record is renamed with them.
            foreach (var tube in level.tubeData)
                tube.balls = [.. tube.balls.Select(color => colors[ids.IndexOf(color)])];
        }

        return level;
    }

    public void ResetLevel()
    {
        ListTubeSprites.ForEach(tube => tube.Empty());
        m_NumberTubeRemove = 0;
    }

    public void CreateBall(LevelData data)
    {
        Game.isCompleteBomb = false;
        foreach (var (tube, contents) in ListTubeSprites.Zip(data.tubeData))
        {
            foreach (var color in Enumerable.Reverse(contents.balls))
            {
                var ball = templateBall.Clone(ballGroup.Object);
                tube.PutOnTop(ball);
                ball.Transform.Position = tube.TopBallPosition;
                ball.SetBallIndex(color, BallSprite.PlayersBallType);
            }

            tube.UpdateBallIdInTube();
        }

        if (Game.IsBonusBombMode)
            SetupBombs(data);
    }

    /// <summary>Deals the level with its balls dropping in one after another, from the bottom up.</summary>
    public void TopDownEffect(LevelData data)
    {
        const float FirstDelay = 0.3f, Interval = 0.5f, GrowAndDrop = 0.6f;

        CreateBall(data);
        foreach (var tube in ListTubeSprites)
        {
            foreach (var (index, ball) in tube.listBall.Index())
                ball.Appear(FirstDelay + Interval * (tube.listBall.Count - index));
        }

        LockClicksForAppearance(true);
        var fullest = ListTubeSprites.Max(tube => tube.listBall.Count);
        m_Appearance = Tween.After(FirstDelay + Interval * fullest + GrowAndDrop, () => LockClicksForAppearance(false))
            .BoundTo(Object);
    }

    /// <summary>The level's colours in the order they first appear, tube by tube and each from the top.</summary>
    private static List<int> ColorsOf(LevelData level) => [.. level.tubeData.SelectMany(tube => tube.balls).Distinct()];

    // Bars and locks name their tubes by place, and a snapshot lists tubes that are not even shown.
    private bool IsTiedToItsTubes() =>
        Game.IsInLockMultiTube
        || (Game.IsHaveLockMode && Game.IsInBonusLevel)
        || m_LevelData == PlayerSecret.hintSavedLevelData;

    private void LockClicksForAppearance(bool isLocked)
    {
        Game.isLockClick = isLocked || Object.FindAbove<GamePlaySprite>() is { IsSettingUpLocks: true };
        GameController?.SetActiveLockClickUI(isLocked);
    }

    /// <summary>Lets nothing that the last level set going reach the next.</summary>
    private void EndPreviousLevel()
    {
        StopAllRoutines();
        m_Slide?.Kill(complete: true);
        m_Appearance?.Kill(complete: true);
        CancelWin();
        Tween.TimeScale = 1;

        ClearSelection();
        onClickTube = null;
        m_ListMoveBallData.Clear();
        m_UndoFloor = 0;
        m_IsLost = false;
    }

    /// <summary>The tubes and balls as they look now, cut off from the rules and the pointer.</summary>
    private SceneObject CopyPicture()
    {
        var copy = frame.Object.Clone(Object);
        copy.SetParent(Object.Parent, keepWorldPlacement: true);
        copy.FindAll<TubeSprite>().ForEach(tube => tube.EnableTube(false));
        return copy;
    }

    private void SlideIn(SceneObject previous)
    {
        Transform.LocalPosition = new Vector2(SlideDistance, 0);
        InputRouter.IsUiEnabled = false;
        m_Slide = new Sequence()
            .Append(previous.Transform.LocalMoveXTo(-SlideDistance, SlideTime).WithEase(Ease.InQuad))
            .Append(Transform.LocalMoveXTo(0, SlideTime).WithEase(Ease.OutQuad))
            .OnComplete(() =>
            {
                InputRouter.IsUiEnabled = true;
                previous.Destroy();
            });
    }
}
