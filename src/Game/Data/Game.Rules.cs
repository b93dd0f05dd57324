namespace Kavro.Data;

// What the switches amount to for the player's current level.
public sealed partial class Game
{
    private static PlayerSecret Player => Pool.Get<PlayerSecret>();

    /// <summary>Seconds between interstitials. On the ladder it grows with the number shown today.</summary>
    public float DelayInterstitial => isHaveAutoIncreaseDelayInter && interDelayConfig is not null
        ? interDelayConfig.SecondsAfter(Player.GetNumberInterShow())
        : delayInterstitial;

    public bool isHaveLevelListByDifficulty => isHaveLevelList && isHaveDifficulty;

    public bool isHaveBonusLevelV1
    {
        set => isHaveBonusLevel = value;
    }

    public bool isHaveBonusLevelV2
    {
        set => isHaveBonusLevel = isHaveBonusLevelWatchAds = value;
    }

    public bool isHaveBonusLevelV3
    {
        set => isHaveBonusLevel = isHaveLevelBossV3 = value;
    }

    /// <summary>A daily or challenge level is on the board. The player's own level, bonus or not, waits untouched.</summary>
    public bool IsInSideMode => isInDailyPuzzle || isInDailyMode || isInChallengeMode;

    public bool IsInBonusLevel => Player.isInBonusLevel && !IsInSideMode;

    public bool IsHaveBonusLevel => isHaveBonusLevel || isHaveBonusLevelWatchAds || isHaveBonusBombMode || isHaveBonus8BallsMode;

    /// <summary>A bonus level is on offer at levels 1, 6, 11 and so on.</summary>
    public bool IsShowBonusLevel => IsHaveBonusLevel && (Player.LevelName - 1) % 5 == 0 && !IsInBonusLevel;

    public bool IsPlayNormalLevel => !IsInBonusLevel && !IsInSideMode;

    public bool IsHaveLockMode => isLockMode && !isHave8BallsAnd6Balls;

    public bool IsInLockMultiTube => isHaveLockMultiTube && isInChallengeMode;

    public bool IsBonus8BallsMode => (isHaveBonus8BallsMode || (isHave8BallsAnd6Balls && is8Balls)) && IsInBonusLevel;

    public bool IsBonus6BallsMode => isHave8BallsAnd6Balls && is6Balls && IsInBonusLevel;

    public bool IsBonusBombMode => !isHave8BallsAnd6Balls && isHaveBonusBombMode && !isCompleteBomb && IsInBonusLevel;

    public bool IsHavePseudoRandom => isHavePseudoRandomColor || isHavePseudoRandomTube;

    /// <summary>Whether the level hides the balls below the top ones.</summary>
    public bool IsHaveBlindBall
    {
        get
        {
            if (isInChallengeMode || isInDailyPuzzle)
                return false;
            if (isInDailyMode)
                return true;
            if (!isHaveBlindBallBossLevel)
                return false;

            var number = Player.LevelName;
            return isHaveBlindBallBossLevelSpacing3 ? number >= 5 && (number - 5) % 3 == 0 && !IsInBonusLevel : number % 5 == 0;
        }
    }

    /// <summary>Without bonus levels to hold them, five-ball tubes come on the even levels from 200.</summary>
    public bool IsHave5Ball =>
        isHave5Ball && (Pool.Get<Game>().isHaveBonusLevel || (Player.LevelName >= 200 && Player.LevelName % 2 == 0));

    public bool IsHaveHomeScreen => newHomeScreenVersion > 0;

    public bool IsHaveButtonSetting => !IsHaveHomeScreen && isHaveButtonSetting;
}
