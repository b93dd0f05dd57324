namespace Kavro.Puzzle.Board;

// Whether a tube is complete, the board stuck or the level won.
public sealed partial class LevelSprite
{
    private const float WinDelay = 0.5f;

    private Tween? m_Win;

    /// <summary>The level has been sorted. It stays won until the next one is set.</summary>
    public bool IsWon => m_Win is not null;

    /// <summary>The level is won, and the level flow is about to be told.</summary>
    public bool IsWinPending => m_Win is { IsAlive: true };

    /// <summary>Whether the tube holds every ball of one colour. If so, its hidden balls are uncovered.</summary>
    public bool CheckCompleteTube(TubeSprite tube)
    {
        if (tube.IsComplete)
            tube.RemoveAllBlindBall();
        return tube.IsComplete;
    }

    /// <summary>Flies the point that a completed tube has earned to the gift button.</summary>
    public void CreateProgressGiftEffect(TubeSprite tube)
    {
        var button = GroupGamePlayUI.btnProgressGift;
        var spark = CloneHelper.Clone<ProgressGiftEffect>(Pool.Get<GameResources>().progressGiftEffect);
        spark.Transform.Position = tube.Transform.Position;
        spark.MoveEffect(tube.Transform.Position, button.trans.Position, () =>
        {
            CloneHelper.Destroy(spark);
            button.TweenSetProgress(PlayerSecret);
        });
    }

    public bool CheckWinGame() => ListTubeSprites.TrueForAll(tube => tube.listBall.Count == 0 || tube.IsComplete);

    /// <summary>True when no whole top run can move anywhere, even if part of one could.</summary>
    public bool CheckNoMoreMove()
    {
        var tubes = ShownTubes.ToList();
        return !tubes.Exists(tube => tube.listBall.Count == 0 || CheckTubeCanMove(tubes, tube));
    }

    public bool CheckTubeCanMove(List<TubeSprite> tubes, TubeSprite tube) =>
        tubes.Exists(other => other != tube && Check2TubeCanMove(other, tube));

    public bool Check2TubeCanMove(TubeSprite a, TubeSprite b) =>
        a.listBall.Count == 0 || b.listBall.Count == 0 || RunFits(a, b) || RunFits(b, a);

    /// <summary>The length of the tube's top run.</summary>
    public int GetNumberBallSameColor(TubeSprite tube) => tube.GetListTopBall().Count;

    private bool RunFits(TubeSprite source, TubeSprite destination)
    {
        var run = Math.Min(GetNumberBallSameColor(source), source.BallsAboveBars);
        return run > 0 && TakesColor(destination, source.listBall[0])
            && run + destination.listBall.Count <= destination.MaxBallInTube;
    }

    private void OfferFreeTubeIfStuck()
    {
        if (!Game.isHaveAddTubeFreeOneTime || PlayerSecret.isUsedFreeAddTube || Game.IsTubeAdded || !CheckNoMoreMove())
            return;

        PlayerSecret.isUsedFreeAddTube = true;
        onShowAddTubeFree?.Invoke();
    }

    // The model moves first, so a win never waits for the animation.
    private void WinIfSorted()
    {
        if (IsWon || !CheckWinGame())
            return;

        Game.isLockClick = true;
        m_Win = Tween.After(WinDelay, () =>
        {
            onGameOver?.Invoke();
            EventController.RaiseEvent(EventList.GamePlay.LEVEL_WIN);
            if (!Game.isNewSFAEndgameRule)
                EventController.RaiseEvent(EventList.GamePlay.SHOW_RATE);
            Game.isLockClick = false;
        }).BoundTo(Object);
    }

    private void CancelWin()
    {
        if (IsWinPending)
            Game.isLockClick = false;
        m_Win?.Kill();
        m_Win = null;
    }
}
