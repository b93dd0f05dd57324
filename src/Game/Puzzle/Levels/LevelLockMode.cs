using System.Globalization;

namespace Kavro.Puzzle.Levels;

/// <summary>A level that is played with keys and locks.</summary>
public sealed class LevelLockMode : IValidatedConfig
{
    /// <summary>The level number, counted from 1.</summary>
    public int level;

    public int colorNumber;
    public int keyNumber;

    /// <summary><see cref="listKeyPosition"/> as the spreadsheet has it: numbers with one space between them.</summary>
    public string keyPosition = "";

    /// <summary>For each key, which tube to be completed in the solver's solution holds it, counted from 1.</summary>
    public List<int> listKeyPosition = [];

    public void Refactor() =>
        listKeyPosition = [.. keyPosition.Split(' ').Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];

    public void Validate(ConfigCheck check)
    {
        LevelLimits.CheckColors(colorNumber, check, nameof(colorNumber));
        check.NotEmpty(listKeyPosition, nameof(listKeyPosition));
        foreach (int rank in listKeyPosition)
            check.InRange(rank, 1, colorNumber, nameof(listKeyPosition));
    }
}
