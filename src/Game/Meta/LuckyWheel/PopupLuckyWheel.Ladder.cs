/*
 * Decides which skin, or gold, the gift box holds, and shows it. InitBestRewardNew clamps the
 * saved rung, climbs past rungs the player cannot be given, and offers the first that fits or else
 * the ending reward. The result lies in rewardBoxType together with idBoxReward or themeBoxReward,
 * while the rung, the retired tubes and the current random tube are kept in PlayerSecret.
 */
namespace Kavro.Meta.LuckyWheel;

// The ladder of skins that the gift box offers one after another. The player only ever moves up it.
public sealed partial class PopupLuckyWheel
{
    public required List<ListRewardLuckWheel> listBestRewardLuckWheel;

    /// <summary>Shows the skin on offer.</summary>
    public required ShopTabItemContent shopTabItemReward;

    /// <summary>Takes its place once the ladder has run out.</summary>
    public required Image endingReward;

    // What the gift box would give now.
    public GifBoxRewardType rewardBoxType;
    /// <summary>
    /// The index of a ball or a tube, depending on rewardBoxType. Theme and coin offers leave the
    /// former value in place.
    /// </summary>
    public int idBoxReward;
    public ThemeType themeBoxReward;

    private static GameResources Resources => Pool.Get<GameResources>();

    /// <summary>
    /// The first read creates the list with tube 0 in it, which keeps that tube out of the
    /// candidates. The list returned is the saved one, so adding to it changes the player's data.
    /// </summary>
    private static List<int> RetiredTubes => PlayerSecret.listTubeWasRandom ??= [0];

    /// <summary>
    /// Worked out afresh on each read. With five tubes, 1 unlocked and 0 and 3 retired, it gives 2
    /// and 4.
    /// </summary>
    private static List<int> CandidateTubes =>
        [.. Enumerable.Range(0, Resources.listTube.Count).Except(PlayerSecret.unlockedTube).Except(RetiredTubes)];

    private int LastRung => listBestRewardLuckWheel.Count - 1;

    private ListRewardLuckWheel CurrentRung => listBestRewardLuckWheel[PlayerSecret.idBestRewardLuckyWheel];

    public void InitBestRewardNew()
    {
        ShowEnding(false);
        // Must come before CurrentRung is read, since a saved index beyond the ladder would throw
        // there.
        CheckIdBestReward();
        if (IsAllRewardWasSkip())
        {
            SetEndingReward();
            return;
        }

        // Stops on the last rung even if that cannot be given; SetBestReward tests it again and
        // falls back to the ending.
        while (!CheckItemBestRewardCanUnlock(CurrentRung) && PlayerSecret.idBestRewardLuckyWheel < LastRung)
            IncreaseIdRewardGet();
        SetBestReward(CurrentRung);
    }

    public bool IsAllRewardWasSkip()
    {
        // Tube rungs count as owned in the switch because the tube total has already been compared
        // here.
        var isAllOwned = PlayerSecret.unlockedTube.Count >= Resources.listTube.Count
            && listBestRewardLuckWheel.TrueForAll(rung => rung.typeReward switch
            {
                GifBoxRewardType.Theme => PlayerSecret.unlockedTheme.Contains(rung.themeReward),
                GifBoxRewardType.Ball => PlayerSecret.unlockedBall.Contains(rung.idReward),
                _ => true,
            });
        // True also for a player who does not own everything but stands on the last rung with no
        // candidate tube left.
        return isAllOwned || (PlayerSecret.idBestRewardLuckyWheel >= LastRung && !ItemTubeNotUnlockedAll());
    }

    /// <summary>
    /// The ladder must not be empty: LastRung would be -1 and Math.Clamp throws when the upper
    /// bound is below the lower.
    /// </summary>
    public void CheckIdBestReward() =>
        PlayerSecret.idBestRewardLuckyWheel = Math.Clamp(PlayerSecret.idBestRewardLuckyWheel, 0, LastRung);

    public void IncreaseIdRewardGet()
    {
        PlayerSecret.idBestRewardLuckyWheel++;
        if (rewardBoxType == GifBoxRewardType.Tube)
            RetireOfferedTube();
        // Keeps the player on the last rung: with five rungs, 4 goes to 5 and back to 4, where
        // another random tube can be offered.
        CheckIdBestReward();
    }

    public bool CheckItemBestRewardCanUnlock(ListRewardLuckWheel rung) => rung.typeReward switch
    {
        GifBoxRewardType.Theme => CheckItemThemeIdCanUnlock(rung.themeReward),
        GifBoxRewardType.Ball => CheckItemBallIdCanUnlock(rung.idReward),
        GifBoxRewardType.Tube => rung.IsRandomTube ? ItemTubeNotUnlockedAll() : CheckItemTubeIdCanUnlock(rung.idReward),
        _ => false,
    };

    /// <summary>
    /// A theme missing from the shop's list is passed over even if the player does not own it.
    /// </summary>
    public static bool CheckItemThemeIdCanUnlock(ThemeType theme) =>
        PopupShopTab.ListThemeByShop.Contains(theme) && !PlayerSecret.unlockedTheme.Contains(theme);

    public static bool CheckItemBallIdCanUnlock(int ballId) =>
        ballId >= 0 && ballId < Resources.listBallSprite.Count && !PlayerSecret.unlockedBall.Contains(ballId);

    public static bool CheckItemTubeIdCanUnlock(int tubeId) => CandidateTubes.Contains(tubeId);

    public static bool ItemTubeNotUnlockedAll() => CandidateTubes.Count > 0;

    public void SetBestReward(ListRewardLuckWheel rung)
    {
        if (CheckItemBestRewardCanUnlock(rung))
            Offer(rung);
        else
            SetEndingReward();
    }

    /// <summary>The gift box gives the first rung's skin to a player who let it go, and gold to everyone else.</summary>
    public void SetEndingReward()
    {
        if (CheckItemBestRewardCanUnlock(listBestRewardLuckWheel[0]))
            Offer(listBestRewardLuckWheel[0]);
        else
            rewardBoxType = GifBoxRewardType.Coin;
        // Runs for both outcomes, so endingReward is the picture shown even when the box holds the
        // first rung's skin.
        ShowEnding(true);
    }

    public void SetBestRewardThemeByTheme(ThemeType theme)
    {
        (rewardBoxType, themeBoxReward) = (GifBoxRewardType.Theme, theme);
        ShowBestReward(shopTabItemReward);
    }

    public void SetBestRewardThemeByBall(int idBall)
    {
        (rewardBoxType, idBoxReward) = (GifBoxRewardType.Ball, idBall);
        ShowBestReward(shopTabItemReward);
    }

    public void SetBestRewardThemeByTube(int idTube)
    {
        (rewardBoxType, idBoxReward) = (GifBoxRewardType.Tube, idTube);
        ShowBestReward(shopTabItemReward);
    }

    // The same tube stays on offer, across restarts too, until it is won, bought or skipped.
    private static int RandomTube()
    {
        // An index of -1, or a tube since unlocked or retired, leads to a new draw. Dice.Pick has
        // something to choose from because Offer's callers first check that the rung can be given.
        if (!CheckItemTubeIdCanUnlock(PlayerSecret.idTubeWheel))
            PlayerSecret.idTubeWheel = Dice.Pick(CandidateTubes);
        return PlayerSecret.idTubeWheel;
    }

    /// <summary>
    /// The last branch can take tubes for granted: both callers test the rung first, and that test
    /// refuses any type but theme, ball and tube.
    /// </summary>
    private void Offer(ListRewardLuckWheel rung)
    {
        if (rung.typeReward == GifBoxRewardType.Theme)
            SetBestRewardThemeByTheme(rung.themeReward);
        else if (rung.typeReward == GifBoxRewardType.Ball)
            SetBestRewardThemeByBall(rung.idReward);
        else
            SetBestRewardThemeByTube(rung.IsRandomTube ? RandomTube() : rung.idReward);
    }

    private void RetireOfferedTube()
    {
        if (!RetiredTubes.Contains(idBoxReward))
            RetiredTubes.Add(idBoxReward);
        // -1 is never a candidate, so the next RandomTube has to draw again.
        PlayerSecret.idTubeWheel = -1;
    }

    private void ShowBestReward(ShopTabItemContent picture)
    {
        if (rewardBoxType == GifBoxRewardType.Theme)
            picture.SetItemTheme(themeBoxReward);
        else
            picture.SetItemContent(rewardBoxType == GifBoxRewardType.Ball ? ShopItemType.Ball : ShopItemType.Tube, idBoxReward);
    }

    private void ShowEnding(bool isShown)
    {
        endingReward.Object.SetActive(isShown);
        shopTabItemReward.Object.SetActive(!isShown);
    }
}
