using System.Globalization;

namespace Kavro.LevelFlow;

// Boards for testers. No route of the player's leads here.
public sealed partial class GameController
{
    public void SetRandomLevel()
    {
        var levels = BaseGameConfig.listLevelData.data;
        gamePlaySprite.SetLevelData(levels[Dice.Range(0, levels.Count)]);
    }

    public void GenerateSimpleLevel() =>
        gamePlaySprite.SetLevelData(LevelGenerator.SimpleGenerateLevel(100, 7, LevelLimits.EmptyTubes));

    /// <summary>Logs the even levels whose first twelve-colour deal is not valid.</summary>
    public void TestGenerateSimpleLevel()
    {
        var invalid = Enumerable.Sequence(102, 3000, step: 2)
            .Where(number => !LevelGenerator.TestLevelValid(
                LevelGenerator.SimpleGenerateLevel(number - 1, LevelLimits.MaxColors, LevelLimits.EmptyTubes)));
        Log.Info(new JsonModule().ToJson(invalid.ToList()));
    }

    /// <param name="tempData">Colour ids between commas, four to a tube, each tube from the bottom up.</param>
    public void SetTempDataLevel(string tempData)
    {
        var ids = tempData.Split(',')
            .Select(id => int.TryParse(id, CultureInfo.InvariantCulture, out var color) ? color : -1).ToList();
        var tubeCount = ids.Count / 4 + LevelLimits.EmptyTubes;
        if (ids.Exists(id => id is < 0 or >= LevelLimits.MaxColors) || tubeCount > LevelLimits.MaxTubes)
        {
            Log.Error($"A level needs colours from 0 to {LevelLimits.MaxColors - 1}, in {LevelLimits.MaxTubes} tubes at most.");
            return;
        }

        var tubes = ids.Chunk(4).Select(balls => new TubeData { balls = [.. Enumerable.Reverse(balls)] });
        gamePlaySprite.SetLevelData(new LevelData(tubeCount, 0, [.. tubes]));
    }
}
