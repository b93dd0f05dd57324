namespace Kavro.Tests.Tools;

public sealed class LevelCommandTests : IDisposable
{
    private readonly ToolRun m_Tool = new();

    public void Dispose() => m_Tool.Dispose();

    [Fact]
    public void TheCheckNamesEveryFaultyLevel()
    {
        File.WriteAllText(CopyOf("Samples"), """
            { "data": [
              { "numberTube": 2, "tubeData": [{ "balls": [0, 1, 0, 1] }, { "balls": [1, 0, 1, 0] }] },
              { "numberTube": 2, "tubeData": [{ "balls": [0, 0, 0, 0] }] }
            ] }
            """);

        Assert.Equal(1, m_Tool.Run("check-levels", "--last-seed", "10"));
        Assert.Equal("sample 1 cannot be won\nsample 2 starts sorted\n", m_Tool.Errors.ToString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void TheCheckPlaysAStoredSetWithItsLocksOn()
    {
        // The key lies under its own lock.
        File.WriteAllText(CopyOf("LockPositions"), """
            { "listData": [{
              "levelSeed": 10, "tubeHeight": 5, "tubeCount": 7,
              "listKeyPos": [{ "tubeId": 0, "ballPosId": 0 }], "listLockPos": [{ "tubeId": 0, "ballPosId": 4 }]
            }] }
            """);

        Assert.Equal(1, m_Tool.Run("check-levels", "--last-seed", "10"));
        Assert.Equal("stored lock set 1 cannot be won", m_Tool.Errors.ToString().Trim());
    }

    [Fact]
    public void ABrokenFileIsReportedInOneLine()
    {
        File.WriteAllText(CopyOf("Bombs"), """{ "levelDesignsMove": [] }""");

        Assert.Equal(1, m_Tool.Run("check-levels"));
        Assert.Equal("assets/config/levels/Bombs.json: levelDesignsMove: must begin by level 5", m_Tool.Errors.ToString().Trim());
    }

    // Shipped boards and stored lock positions are only as stable as the generator and the search behind them.
    [Theory]
    [InlineData("samples", "Samples")]
    [InlineData("locks", "Locks")]
    [InlineData("lock-positions", "LockPositions")]
    public void AuthoringWritesTheShippedFileAgain(string table, string file)
    {
        var shipped = File.ReadAllText(CopyOf(file));
        File.Delete(CopyOf(file));

        Assert.Equal(0, m_Tool.Run("author-levels", table));
        Assert.Equal(shipped, File.ReadAllText(CopyOf(file)));
    }

    private string CopyOf(string name) => m_Tool.PathOf($"config/levels/{name}.json");
}
