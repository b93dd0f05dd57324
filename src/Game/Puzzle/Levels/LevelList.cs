namespace Kavro.Puzzle.Levels;

public sealed class LevelList : IValidatedConfig
{
    public List<LevelData> data = [];

    public void Validate(ConfigCheck check)
    {
        check.NotEmpty(data, nameof(data));
        check.Each(data, nameof(data));
    }
}
