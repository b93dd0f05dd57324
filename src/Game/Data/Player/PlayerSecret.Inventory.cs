namespace Kavro.Data.Player;

// Skins and small extra tubes.
public sealed partial class PlayerSecret
{
    // The private getter keeps this second name for the field out of the save.
    public int freeMinorAddTube
    {
        private get => minorTubeFree;
        set => minorTubeFree = value;
    }

    public void UnlockBall(int index) => Unlock(unlockedBall, index);

    public void UnlockTube(int index) => Unlock(unlockedTube, index);

    public void UnlockTheme(ThemeType theme) => Unlock(unlockedTheme, theme);

    /// <summary>
    /// Switches to another tube skin at random. With the tabbed shop it is one that the player did not own and now does, so
    /// there has to be one left.
    /// </summary>
    public void ChangeTubeId()
    {
        var count = Pool.Get<GameResources>().listTube.Count;
        if (Game.isHaveNewShopTab)
        {
            currentTubeType = RandomUtils.Sample([.. Enumerable.Range(0, count).Except(unlockedTube)]);
            UnlockTube(currentTubeType);
        }
        else
        {
            currentTubeType = (currentTubeType + RandomHelper.Range(1, count)) % count;
        }
    }

    /// <summary>When small tubes are first switched on, an extra tube that is already on the board keeps its full size.</summary>
    public void SetMinorTubeLevel()
    {
        if (isFirstTimeOpenMinor || !Game.isMinorTube)
            return;

        isFirstTimeOpenMinor = true;
        if (currentLevelAddOneTube && minorTubeLevel <= 0)
            minorTubeLevel = 4;
    }

    public void CheckMore5Tube() => haveMore5Tube |= freeMinorAddTube > 4;

    private void Unlock<T>(List<T> owned, T item)
    {
        owned.Add(item);
        SetAchievementProgress(AchievementType.UnlockItem, 1, isAdd: true);
    }
}
