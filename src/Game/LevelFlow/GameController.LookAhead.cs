namespace Kavro.LevelFlow;

// The seeds up to 3001 were all tried before the game shipped. A level dealt from a later one is tried during the level before.
public sealed partial class GameController
{
    private const int LastCheckedSeed = 3001;
    private const float LongestLookAhead = 30;

    /// <summary>Gives a level a replacement seed if the solver cannot win it.</summary>
    public IEnumerable<Wait> CheckValidNextLevel(LevelData levelData, int nextLevel)
    {
        var search = AutoSolve.CheckSolveNextLevel(levelData);
        yield return Wait.NextFrame;
        for (var waited = 0f; search.IsRunning && waited < LongestLookAhead; waited += Time.Delta)
            yield return Wait.NextFrame;

        // A search that had to make way for a hint says nothing about the level, which is tried again at the next start.
        if (search.Outcome is SearchOutcome.Stopped or SearchOutcome.Refused)
            yield break;

        if (search.IsRunning)
            StopSearch();
        PlayerSecret.maxLevelChecked = Math.Max(PlayerSecret.maxLevelChecked, nextLevel);
        if (!search.IsHaveResult)
            PlayerSecret.AddLevelStuck(nextLevel, LevelRules.ReplacementSeed(nextLevel));
    }

    private void LookAhead()
    {
        // Under a bonus or challenge level's rules the generator would deal another board than the player will get.
        if (PlayerSecret.isInBonusLevel || Game.isInChallengeMode || Game.isHaveLevelListByDifficulty)
            return;

        var next = PlayerSecret.level + 1;
        if (next <= PlayerSecret.maxLevelChecked || AutoSolve.IsRunnig)
            return;

        // By the next level's own seed: the one in play may have been replaced by a low one.
        var deal = ListedDeal(next);
        if (deal.Seed > LastCheckedSeed)
            StartRoutine(CheckValidNextLevel(Generate(deal.Seed, deal.Colors), next));
    }

    private void StopSearch()
    {
        if (AutoSolve.IsRunnig)
            AutoSolve.StopSolveLevel();
    }
}
