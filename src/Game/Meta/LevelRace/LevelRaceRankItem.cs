/*
 * Draws one lane in two steps. Init dresses it for a place: cup, medal, bar colour and finish
 * picture. ReloadData then fills in whoever holds that place, so lanes can stay put while racers
 * change order.
 */
namespace Kavro.Meta.LevelRace;

/// <summary>A racer's lane in the race popup.</summary>
public sealed partial class LevelRaceRankItem : Component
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

    /// <summary>
    /// Ranks count from 0 and index both sprite lists, so a rank beyond either list throws.
    /// </summary>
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
        // A racer with no finished level shows a bare bar.
        txtLevel.Object.SetActive(level > 0);
        LocalizationWrapper.Counted(txtLevel, level, "Levels");
        // The cast keeps the fraction: 5 of 20 levels gives 0.25, where whole-number division
        // would give 0 until the finish.
        progressLevel.Value = (float)level / Pool.Get<BaseGameConfig>().levelRaceConfig.levelCount;
    }
}
