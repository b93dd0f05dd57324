namespace Kavro.LevelFlow.EndScreens;

/// <summary>A racer's pin on the track of the level-complete screen. Its horizontal anchors are its place.</summary>
public sealed partial class LevelRaceRankItemEndgame : Component
{
    public const float MoveTime = 1;

    public required Image iconRank;
    public required SceneObject iconPlayerRankGlow;
    public required SceneObject iconPlayerRankTag;
    public required IReadOnlyList<Sprite> listIconRankSprites;

    /// <summary>The pin with its glow and tag. It stands aside from the racer's place when other pins need the room.</summary>
    public required Transform body;

    /// <summary>How far along the track a racer with this many levels is, from 0 to 1.</summary>
    public static float ProgressOf(int level) => (float)level / Pool.Get<BaseGameConfig>().levelRaceConfig.levelCount;

    public void Init(int rank, int level, bool isPlayer, bool isAnim)
    {
        SetIsPlayer(isPlayer);
        Tween.KillAllOf(Object);
        if (isAnim)
        {
            Tween.To(Object, () => Transform.AnchorMin.X, StandAt, ProgressOf(level), MoveTime).OnComplete(() => ShowRank(rank));
            return;
        }

        StandAt(ProgressOf(level));
        ShowRank(rank);
    }

    public void Init(int rank, bool isPlayer)
    {
        SetIsPlayer(isPlayer);
        ShowRank(rank);
    }

    public void SetIsPlayer(bool isPlayer)
    {
        iconPlayerRankGlow.SetActive(isPlayer);
        iconPlayerRankTag.SetActive(isPlayer);
    }

    /// <summary>Moves the pin along the track by <paramref name="offset"/> from the racer's place.</summary>
    public void StandAside(float offset, bool isAnim)
    {
        Tween.KillAllOf(body.Object);
        if (isAnim)
            Tween.To(body.Object, () => body.AnchoredPosition.X, StandAside, offset, MoveTime);
        else
            StandAside(offset);
    }

    private void StandAside(float offset) => body.AnchoredPosition = new Vector2(offset, 0);

    private void ShowRank(int rank) => iconRank.Sprite = listIconRankSprites[rank];

    private void StandAt(float progress)
    {
        Transform.AnchorMin = Transform.AnchorMin with { X = progress };
        Transform.AnchorMax = Transform.AnchorMax with { X = progress };
        Transform.AnchoredPosition = Vector2.Zero;
    }
}
