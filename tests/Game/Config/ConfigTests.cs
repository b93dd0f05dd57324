namespace Kavro.Tests.Config;

public sealed class ConfigTests
{
    [Theory]
    [InlineData("""{"rows":[{"price":1},{"price":-1}]}""", "rows[1].price")]
    [InlineData("""{"rows":[{"price":"free"}]}""", "rows[0].price")]
    [InlineData("""{"rows":[{"prise":1}]}""", "rows[0].prise")]
    [InlineData("""{"rows":[{"tier":"Gentle"}]}""", "rows[0].tier")]
    [InlineData("""{"rows":[{"price":1,"price":2}]}""", "rows[0].price")]
    [InlineData("""{"rows":[{},null,{}]}""", "rows[1]")]
    [InlineData("""{"rows":null}""", "rows")]
    [InlineData("{}", "rows")]
    [InlineData("", "")]
    [InlineData("null", "")]
    public void AFaultIsOneLineThatNamesFileAndField(string json, string field)
    {
        var error = Assert.Throws<ConfigException>(() => ConfigAssets.Parse<Table>("shop.json", json));

        Assert.Equal(field, error.Field);
        Assert.StartsWith($"shop.json: {field}", error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void AnAssetIsWrittenForPeopleToReadAndLoadsAgain()
    {
        var json = ConfigAssets.ToJson(new Table { rows = [new Row { price = 5, balls = [1, -2] }] });

        Assert.Contains("\"tier\": \"Easy\"", json);
        Assert.Contains("\"balls\": [1, -2]", json);
        Assert.DoesNotContain(nameof(Table.Count), json);
        Assert.Equal(json, ConfigAssets.ToJson(ConfigAssets.Parse<Table>("shop.json", json)));
    }

    [Fact]
    public void AChangedAssetGoesBackToItsOwnFileUnlessItIsBroken()
    {
        Dictionary<string, string> written = [];
        var asset = ConfigAssets.Load<InterDelayConfig>("InterDelayConfigV1");
        asset.inter45CountRequire = 77;
        ConfigAssets.Writer = written.Add;
        try
        {
            EditorHelper.SetDirtyAndSave(asset);
            Assert.Throws<ConfigException>(() => ConfigAssets.Save("shop", new Table()));
        }
        finally
        {
            ConfigAssets.Writer = null;
        }

        Assert.Equal(["config/InterDelayConfigV1.json"], written.Keys);
        Assert.Contains("\"inter45CountRequire\": 77", written.Values.Single());
        Assert.Contains("absent.json", Assert.Throws<ConfigException>(() => ConfigAssets.Load<Table>("absent")).Message);
    }

    [Fact]
    public void TheDataFolderOverridesSingleSettings()
    {
        using var game = new TestGame();
        var shipped = Settings.Load();
        game.OverrideSettings(new { GameServerHost = "http://127.0.0.1:9/" });

        Assert.Empty(shipped.GameServerHost);
        Assert.Equal(shipped with { GameServerHost = "http://127.0.0.1:9" }, Settings.Load());
    }

    [Theory]
    [InlineData("""{ "GameServerHost": "file:///etc" }""", "GameServerHost")]
    [InlineData("""{ "ANewerSetting": 1, "GameServerHost": 1 }""", "GameServerHost")]
    [InlineData("""{ "StoreSalt": "12" }""", "StoreSalt")]
    [InlineData("""{ "TransferKey": "short" }""", "TransferKey")]
    [InlineData("""{ "CloudSaveFolder": "shared\u0000" }""", "CloudSaveFolder")]
    [InlineData("[]", "")]
    public void BrokenSettingsStopTheStartBeforeAnySaveIsTouched(string json, string field)
    {
        using var game = new TestGame { AsksConsent = true };
        var file = Path.Combine(game.DataFolder, "settings.json");
        File.WriteAllText(file, json);

        var error = Assert.Throws<ConfigException>(() => game.Launch());

        Assert.Equal((file, field), (error.File, error.Field));
        Assert.Equal([file], Directory.GetFiles(game.DataFolder));
        Assert.Empty(Scene.Objects);
    }

    [Fact]
    public void EntriesOfANewerVersionArePassedOverWithOneWarningEach()
    {
        using var game = new TestGame();
        var file = Path.Combine(game.DataFolder, "settings.json");
        File.WriteAllText(file, """
            {
              "ANewerSetting": 1,
              "GameServerHost": "http://127.0.0.1:9/",
              "Later": { "deep": [1, "two", null] },
              "ANewerSetting": 2,
              "gameServerHost": "names are read as written"
            }
            """);

        game.Launch();

        Assert.Equal("http://127.0.0.1:9", Settings.Current.GameServerHost);
        var warnings = game.Logged.Where(entry => entry.Message.StartsWith(file, StringComparison.Ordinal)).ToList();
        Assert.All(warnings, warning => Assert.Equal(LogLevel.Warning, warning.Level));
        Assert.Equal(
            new[] { "ANewerSetting", "Later", "gameServerHost" }.Select(name => $"{file}: {name}: is not a setting of this version of the game, and is passed over."),
            warnings.Select(warning => warning.Message));

        // A known entry with a bad value still stops the start, and is found on its own line of the file.
        File.WriteAllText(file, "{\n  \"ANewerSetting\": {\n    \"a\": 1\n  },\n  \"GameServerHost\": 1\n}");
        var error = Assert.Throws<ConfigException>(Settings.Load);
        Assert.Equal("GameServerHost", error.Field);
        Assert.EndsWith("(line 5)", error.Message);

        // The shipped file is ours, and an entry that it does not know is a mistake of ours.
        var shipped = Assert.Throws<ConfigException>(() => ConfigAssets.Parse<Settings>("assets/config/settings.json", """{ "ANewerSetting": 1 }"""));
        Assert.Equal("ANewerSetting", shipped.Field);
    }

    [Theory]
    [InlineData("PrivacyPolicyUrl", Settings.MaxAddressLength)]
    [InlineData("GameServerHost", Settings.MaxAddressLength)]
    [InlineData("SupportEmail", Settings.MaxMailLength)]
    [InlineData("PasteUserKey", Settings.MaxWordLength)]
    [InlineData("DebugLogViewerCode", Settings.MaxWordLength)]
    [InlineData("CloudSaveFolder", Settings.MaxPathLength)]
    public void ASettingLongerThanItsBoundIsRefusedInOneLine(string field, int bound)
    {
        using var game = new TestGame();
        var value = "https://example.com/" + new string('a', bound);
        game.OverrideSettings(new Dictionary<string, string> { [field] = value[..bound] });
        Assert.Equal(value[..bound], typeof(Settings).GetProperty(field)!.GetValue(Settings.Load()));

        game.OverrideSettings(new Dictionary<string, string> { [field] = value[..(bound + 1)] });
        var error = Assert.Throws<ConfigException>(Settings.Load);
        Assert.Equal(field, error.Field);
        Assert.EndsWith(FormattableString.Invariant($"must be at most {bound:N0} characters long, not {bound + 1:N0}"), error.Message);
    }

    public sealed class Table : BaseConfig, IValidatedConfig
    {
        public List<Row> rows = [];

        public int Count => rows.Count;

        public void Validate(ConfigCheck check)
        {
            check.NotEmpty(rows, nameof(rows));
            check.Each(rows, nameof(rows), (row, checkRow) => checkRow.InRange(row.price, 0, 1000, nameof(row.price)));
        }
    }

    public sealed class Row
    {
        public int price;
        public Difficulty tier = Difficulty.Easy;
        public List<int> balls = [];
    }
}
