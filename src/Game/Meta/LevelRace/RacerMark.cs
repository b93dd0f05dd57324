namespace Kavro.Meta.LevelRace;

/// <summary>A racer's medal, which glows and wears a tag when the racer is the player.</summary>
public abstract class RacerMark : Component
{
    public Image iconRank;
    public Image iconPlayerRankGlow;
    public Image iconPlayerRankTag;
    public IReadOnlyList<Sprite> listIconRankSprites = RaceArt.Medals;

    protected RacerMark()
    {
        iconRank = Kit.Icon(listIconRankSprites[0], 84);
        iconPlayerRankGlow = Kit.Glow(190).Tint(Palette.Good).Hidden();
        iconPlayerRankTag = Kit.Icon(KitArt.Pointer, 28)
            .Holding(Kit.Tag(Kit.Heading("You"), Tone.Green).On(Anchor.Top, 0, 18))
            .On(Anchor.Top, 0, 2)
            .Hidden();
    }

    public void SetIsPlayer(bool isPlayer)
    {
        iconPlayerRankGlow.Object.SetActive(isPlayer);
        iconPlayerRankTag.Object.SetActive(isPlayer);
    }

    protected static float Progress(int level) => (float)level / _BaseBehaviour.GameConfig.levelRaceConfig.levelCount;

    /// <summary>Puts the three parts together, once, for the layout.</summary>
    protected SceneObject BuildMedal() => new SceneObject("Racer", iconPlayerRankGlow, iconRank, iconPlayerRankTag).Size(84);
}
