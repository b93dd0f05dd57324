namespace Kavro.Data.Player;

// The progress gift box and the level gift's bar.
public sealed partial class PlayerSecret
{
    public void AddProgressGiftPoint(int addPoint) => progressGiftPoint += addPoint;

    public void LevelUpProgressGift()
    {
        progressGiftLevel++;
        progressGiftPoint = 0;
    }

    public bool IsFullPoint(ProgressGiftInfo info) => progressGiftPoint >= info.levelPoint;

    /// <summary>The current step of the gift box. Past the end of the table its gold is drawn anew on every call.</summary>
    public ProgressGiftInfo GetProgressGiftLevelInfo()
    {
        if (Game.GiftBoxProgressVersion == 3)
            return GetProgressGiftLevelInfoV4();

        return progressGiftLevel switch
        {
            <= 1 => new(1, 10),
            <= 5 => GiftStep(2),
            <= 20 => GiftStep(3),
            <= 80 => GiftStep(4),
            _ => EndlessGiftStep(4),
        };
    }

    public ProgressGiftInfo GetProgressGiftLevelInfoV4() => progressGiftLevel switch
    {
        <= 1 => new(2, 10),
        2 => GiftStep(2),
        <= 7 => GiftStep(3),
        <= 30 => GiftStep(4),
        _ => EndlessGiftStep(5),
    };

    public void AddGiftProgressValue(float value) => giftProgressValue = Math.Min(giftProgressValue + value, 1);

    public void ResetGiftProgress() => giftProgressValue = 0;

    private ProgressGiftInfo GiftStep(int points) => new(points, 2 * progressGiftLevel + 8);

    private static ProgressGiftInfo EndlessGiftStep(int points) => new(points, RandomHelper.Range(300, 351));
}
