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
    [InlineData("""{ "GameServer": "" }""", "GameServer")]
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
