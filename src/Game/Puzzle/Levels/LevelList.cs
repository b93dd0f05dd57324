/*
 * Wraps a list of boards, refusing an empty one before checking each board.
 */
namespace Kavro.Puzzle.Levels;

/// <summary>A file of hand-made levels.</summary>
public sealed class LevelList : IValidatedConfig
{
    public List<LevelData> data = [];

    public void Validate(ConfigCheck check)
    {
        check.NotEmpty(data, nameof(data));
        check.Each(data, nameof(data));
    }
}
