using Kavro.Meta.LevelRace;

namespace Kavro.LevelFlow.EndScreens;

/// <summary>The level-complete screen while the level race is on. It also shows where the racers stand.</summary>
public sealed partial class GroupGameOverLevelRace : GroupGameOver
{
    public readonly GroupLevelGiftProgressLevelRace levelGiftProgressLevelRace;
    public required BoneAnimator newBannerAnim;
    public required SceneObject groupLevelRace;
    public required Slider progressLevelRace;

    /// <summary>The leader's marker, which rides on the slider.</summary>
    public required LevelRaceRankItemEndgame firstRankItem;

    /// <summary>Every marker by rank, the leader's first.</summary>
    public required List<LevelRaceRankItemEndgame> botRankItems;

    private List<(int level, bool isPlayer)> m_CurrentRankings = [];

    public override GroupLevelGiftProgress levelGiftProgress =>
        Game.isHaveLevelRace ? levelGiftProgressLevelRace : base.levelGiftProgress;

    public override void Show()
    {
        ReloadLevelRaceData();
        BeginShow();
        StartEffect();
    }

    public override void StartEffect()
    {
        newBannerAnim.Play("start");
        newBannerAnim.Enqueue("intro", loop: true);
        ShowResult();
    }

    public override void SetGiftGroup() => ShowGift();

    public void ReloadLevelRaceData()
    {
        var rankings = Game.isHaveLevelRace && PlayerData.isInLevelRace
            ? Controllers.Get<LevelRaceController>().CalculateCurrentRankings()
            : null;
        SetActive(groupLevelRace, rankings is not null);

        // Without the track there is room for a larger prize.
        Result.Transform.LocalScale = new Vector2(rankings is null ? 1.25f : 1);
        if (rankings is null)
            return;

        // The first standings of a run have no earlier places to move from.
        var isAnim = m_CurrentRankings.Count > 0;
        m_CurrentRankings = rankings;
        PlaceLeader(rankings[0].level, rankings[0].isPlayer, isAnim);

        var player = firstRankItem;
        var count = Math.Min(rankings.Count, botRankItems.Count);
        for (var rank = 1; rank < count; rank++)
        {
            botRankItems[rank].Init(rank, rankings[rank].level, rankings[rank].isPlayer, isAnim);
            if (rankings[rank].isPlayer)
                player = botRankItems[rank];
        }

        // Racers at one place, or close together, would hide each other's pins.
        var spots = rankings.Take(count).Select(racer => LevelRaceRankItemEndgame.ProgressOf(racer.level) * TrackLength).ToList();
        var places = PinSpread.Place(spots, PinPitch, TrackLength);
        for (var rank = 0; rank < count; rank++)
            botRankItems[rank].StandAside(places[rank] - spots[rank], isAnim);

        firstRankItem.Object.BringToFront();
        player.Object.BringToFront();
    }

    private void PlaceLeader(int level, bool isPlayer, bool isAnim)
    {
        var progress = LevelRaceRankItemEndgame.ProgressOf(level);
        Tween.KillAllOf(progressLevelRace);
        if (isAnim)
        {
            progressLevelRace.ValueTo(progress, LevelRaceRankItemEndgame.MoveTime).OnComplete(() => firstRankItem.Init(0, isPlayer));
            return;
        }

        firstRankItem.Init(0, isPlayer);
        progressLevelRace.Value = progress;
    }
}
