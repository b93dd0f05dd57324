namespace Kavro.Tests;

/// <summary>What the launch readies on workers while the window opens must leave the start as it was without it.</summary>
public sealed class MainScenePreparingTests
{
    [Fact]
    public void APreparedLaunchPlaysWithTheShippedConfiguration()
    {
        var shipped = BaseGameConfig.Load();
        MainScene.Prepare();
        using var game = new TestGame();

        game.Launch();

        // The game changes some of the main file's numbers as it plays; the boards it holds stay as read.
        var loaded = Controllers.Get<DataController>().baseGameConfig;
        Assert.NotSame(shipped, loaded);
        Assert.Equal(ConfigAssets.ToJson(shipped.listLevelData), ConfigAssets.ToJson(loaded.listLevelData));
        Assert.Equal(ConfigAssets.ToJson(shipped.torvikLevelConfig), ConfigAssets.ToJson(loaded.torvikLevelConfig));
        Assert.True(game.Flow.IsLevelInPlay);
    }

    [Theory]
    [InlineData(false, "BaseGameConfig")]
    [InlineData(true, "BaseGameConfig")]
    [InlineData(true, "levels/Samples")]
    public void ABrokenConfigurationReadAheadStopsTheStartBeforeAnySaveIsTouched(bool isPrepared, string asset)
    {
        using var assets = new BrokenAssets(asset);
        if (isPrepared)
            MainScene.Prepare();
        using var game = new TestGame { AsksConsent = true };

        var error = Assert.Throws<ConfigException>(() => game.Launch());

        Assert.Equal($"assets/config/{asset}.json", error.File);
        Assert.DoesNotContain('\n', error.Message);
        Assert.Empty(Directory.GetFiles(game.DataFolder));
        Assert.Empty(Scene.Objects);
    }

    /// <summary>The shipped assets, with the one named cut short.</summary>
    private sealed class BrokenAssets : IDisposable
    {
        private readonly string m_Shipped = Assets.Folder;
        private readonly TemporaryFolder m_Copy = new();

        public BrokenAssets(string asset)
        {
            foreach (var entry in Directory.EnumerateFileSystemEntries(m_Shipped))
            {
                var copy = m_Copy.PathOf(Path.GetFileName(entry));
                if (Path.GetFileName(entry) == "config")
                    CopyFolder(entry, copy);
                else if (Directory.Exists(entry))
                    Directory.CreateSymbolicLink(copy, entry);
                else
                    File.CreateSymbolicLink(copy, entry);
            }

            var broken = m_Copy.PathOf($"config/{asset}.json");
            File.WriteAllText(broken, File.ReadAllText(broken)[..100]);
            Assets.Folder = m_Copy.Location;
        }

        public void Dispose()
        {
            Assets.Folder = m_Shipped;

            // The links go first, so that nothing of the shipped folder can go with the copy.
            foreach (var link in Directory.EnumerateFileSystemEntries(m_Copy.Location).Where(IsLink))
                File.Delete(link);
            m_Copy.Dispose();
        }

        private static bool IsLink(string entry) => new FileInfo(entry).LinkTarget is not null;

        private static void CopyFolder(string from, string to)
        {
            foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(to, Path.GetRelativePath(from, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
        }
    }
}
