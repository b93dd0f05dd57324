namespace Kavro.LevelFlow.Bars;

/// <summary>One star of the <see cref="StarGroupInGame"/>.</summary>
public sealed partial class StarInGame : BaseBehaviour
{
    public required Image imageStar;

    /// <summary>The moves left before this star is lost.</summary>
    public required Label textMoveCount;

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
