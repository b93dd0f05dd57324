namespace Kavro.Meta.LevelRace;

/// <summary>A racer's lane in the race popup.</summary>
public sealed class LevelRaceRankItem : Component
{
    public required Image iconCup;
    public required Label txtLevel;
    public required Slider progressLevel;
    public required Image imgFill;
    public required SceneObject groupFinishedGold;
    public required SceneObject groupFinishedNormal;
    public required Image iconRank;
    public required SceneObject iconPlayerRankGlow;
    public required SceneObject iconPlayerRankTag;
    public IReadOnlyList<Sprite> listIconCupSprites = PlaceArt.Cups;
    public IReadOnlyList<Sprite> listIconRankSprites = PlaceArt.Medals;
    public Sprite spriteFillFirst = Tone.Yellow.Bar;
    public Sprite spriteFillOther = Tone.Blue.Bar;

    public static LevelRaceRankItem Build()
    {
        var item = new LevelRaceRankItem
        {
            iconCup = Kit.Icon(null, 96),
            txtLevel = Kit.Value("", 38).Size(380, 56).At(0, 0),
            progressLevel = Kit.ProgressBar(out var fill, width: 420, height: 68),
            imgFill = fill,
            groupFinishedGold = Kit.Icon(KitArt.CoinPile, 84),
            groupFinishedNormal = Kit.Icon(KitArt.FinishFlag, 84),
            iconRank = Kit.Icon(null, 84),
            iconPlayerRankGlow = Kit.SelectionFrame().Tint(Palette.Good),
            iconPlayerRankTag = Kit.Tag(Kit.Heading("You"), Tone.Green).On(Anchor.TopLeft, 66, 0),
        };

        return Kit.ListRow(
                item.iconRank,
                item.progressLevel.Holding(item.txtLevel),
                item.groupFinishedGold,
                item.groupFinishedNormal,
                item.iconCup,
                item.iconPlayerRankGlow,
                item.iconPlayerRankTag)
            .Spacing(Kit.Space * 0.75f)
            .Attach(item);
    }

    public void Init(int rank)
    {
        iconCup.Sprite = listIconCupSprites[rank];
        iconRank.Sprite = listIconRankSprites[rank];
        imgFill.Sprite = rank == 0 ? spriteFillFirst : spriteFillOther;
        groupFinishedGold.SetActive(rank == 0);
        groupFinishedNormal.SetActive(rank != 0);
    }

    public void ReloadData(int level, bool isPlayer)
    {
        iconPlayerRankGlow.SetActive(isPlayer);
        iconPlayerRankTag.SetActive(isPlayer);
        txtLevel.Object.SetActive(level > 0);
        LocalizationWrapper.Translation(txtLevel, "Levels", prefix: $"{level} ");
        progressLevel.Value = (float)level / Pool.Get<BaseGameConfig>().levelRaceConfig.levelCount;
    }
}
