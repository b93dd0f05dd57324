/*
 * Places a racer's marker along the track, at once or with a run of one second. The anchors hold
 * the position, so the marker keeps its share of the track at any width.
 */
namespace Kavro.Meta.LevelRace;

/// <summary>A racer's marker on the track of the level-complete screen. Its parent's width is the length of the race.</summary>
public sealed class LevelRaceRankItemEndgame : RacerMark
{
    private const float RunTime = 1;

    [Transient]
    private Tween? m_Run;

    public static LevelRaceRankItemEndgame Build()
    {
        var marker = new LevelRaceRankItemEndgame();
        return marker.BuildMedal().On(Anchor.Left).Attach(marker);
    }

    public void Init(int rank, bool isPlayer)
    {
        SetIsPlayer(isPlayer);
        iconRank.Sprite = listIconRankSprites[rank];
    }

    public void Init(int rank, int level, bool isPlayer, bool isAnim)
    {
        // An earlier run would go on moving the marker against this call.
        m_Run?.Kill();
        if (!isAnim)
        {
            MoveTo(Progress(level));
            Init(rank, isPlayer);
            return;
        }

        SetIsPlayer(isPlayer);
        // Runs from wherever the marker stands now. The medal changes on arrival, so the old place
        // shows during the run.
        m_Run = Tween.To(Object, () => Transform.AnchorMin.X, MoveTo, Progress(level), RunTime).OnComplete(() => Init(rank, isPlayer));
    }

    private void MoveTo(float progress)
    {
        // With both anchors at 0.25 and no offset, the marker sits a quarter of the way along.
        Transform.AnchorMin = Transform.AnchorMin with { X = progress };
        Transform.AnchorMax = Transform.AnchorMax with { X = progress };
        Transform.AnchoredPosition = Vector2.Zero;
    }
}
