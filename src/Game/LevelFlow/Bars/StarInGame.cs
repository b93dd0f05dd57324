namespace Kavro.LevelFlow.Bars;

/// <summary>One star of the <see cref="StarGroupInGame"/>.</summary>
public sealed class StarInGame : BaseBehaviour
{
    public required Image imageStar;

    /// <summary>The moves left before this star is lost.</summary>
    public required Label textMoveCount;

    public static StarInGame Build(float size)
    {
        var star = Kit.Icon(KitArt.Star, size);
        star.Fill = FillMode.FromBottom;
        var moves = Kit.Value(size: 34).At(0, -3).Hidden();
        return new StarInGame { imageStar = star, textMoveCount = moves }
            .OnObject("Star", Kit.Icon(KitArt.EmptyStar, size), star, moves).Size(size);
    }

    public void SetFill(float fill)
    {
        imageStar.FillAmount = fill;
        textMoveCount.Object.SetActive(false);
    }

    /// <summary>Shows the star draining, with <paramref name="movesLeft"/> of its <paramref name="moves"/> to go.</summary>
    public void CountDown(int movesLeft, int moves)
    {
        imageStar.FillAmount = (float)movesLeft / moves;
        textMoveCount.Text = $"{movesLeft}";
        textMoveCount.Object.SetActive(true);
    }
}
