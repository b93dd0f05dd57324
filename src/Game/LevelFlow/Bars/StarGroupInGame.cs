/*
 * Turns the move count into star fills, using the level's thresholds, which must be in
 * currentLevelParam before UpdateStarGroup is called.
 */
namespace Kavro.LevelFlow.Bars;

/// <summary>The three stars of the in-game bar, which drain from the right as moves are made.</summary>
public sealed partial class StarGroupInGame : BaseBehaviour
{
    public MoveCountEntity.Param currentLevelParam = new();

    public List<StarInGame> ListStarInGame => SingleCreateIfNotExist(() => Object.FindAll<StarInGame>(includeInactive: true));

    public void UpdateStarGroup(int moveCount)
    {
        var (forThree, forTwo) = (currentLevelParam.threshold3Star, currentLevelParam.threshold2Star);
        var stars = ListStarInGame;

        // Sets all three first, which also hides their counts, so that at most one star shows a
        // number afterwards.
        stars[0].SetFill(1);
        stars[1].SetFill(moveCount < forThree ? 1 : 0);
        stars[2].SetFill(0);

        // With thresholds of 10 and 16, move 4 leaves the third star at 6 of 10 and move 12 the
        // second at 4 of 6; from 16 on, the first remains.
        if (moveCount < forThree)
            stars[2].CountDown(forThree - moveCount, forThree);
        else if (moveCount < forTwo)
            stars[1].CountDown(forTwo - moveCount, forTwo - forThree);
    }
}
