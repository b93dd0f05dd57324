namespace Kavro.Data;

// Each mode keeps its own extra tube, so that one bought elsewhere neither turns up nor gets lost.
public sealed partial class Game
{
    /// <summary>The level in play has been given its extra tube.</summary>
    public bool IsTubeAdded => ExtraTube.IsAdded;

    /// <summary>The balls that the small extra tube of the level in play holds.</summary>
    public int MinorTubeLevel => ExtraTube.Size;

    /// <summary>A level gets one extra tube; a small one can then grow to full size.</summary>
    public bool CanAddTube => isMinorTube ? MinorTubeLevel < TubeCapacity.Current : !IsTubeAdded;

    private (bool IsAdded, int Size) ExtraTube =>
        isInDailyMode || isInDailyPuzzle ? (isDailyAddTube, dailyMinorTube)
        : isInChallengeMode ? (isChallengeModeAddTube, challengeModeMinorTube)
        : (Player.currentLevelAddOneTube, Player.minorTubeLevel);

    /// <summary>Records the extra tube, or its next size, for the level in play.</summary>
    public void AddTube()
    {
        if (isInDailyMode || isInDailyPuzzle)
            (isDailyAddTube, dailyMinorTube) = (true, dailyMinorTube + 1);
        else if (isInChallengeMode)
            (isChallengeModeAddTube, challengeModeMinorTube) = (true, challengeModeMinorTube + 1);
        else
            (Player.currentLevelAddOneTube, Player.minorTubeLevel) = (true, Player.minorTubeLevel + 1);
    }

    public void ClearSideModeTubes()
    {
        isDailyAddTube = isChallengeModeAddTube = false;
        dailyMinorTube = challengeModeMinorTube = 0;
    }
}
