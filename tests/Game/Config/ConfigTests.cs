/*
 * Tests how config assets and the player's settings are read, checked and written. Small JSON
 * texts go through ConfigAssets.Parse into the Table and Row fixtures at the end of the class, and
 * each fault must come out as a ConfigException with a field path and a one-line message. The
 * settings tests put a settings.json in a TestGame's data folder, where it is laid over the
 * shipped settings by Settings.Load or by a launch. ConfigAssets.Writer and the current settings
 * are static, so a test that changes the writer must put it back.
 */
using System.Text;

namespace Kavro.Tests.Config;

public sealed class ConfigTests
{
    /// <summary>
    /// Each case gives the JSON, the path of the field at fault and the rest of the message. Paths
    /// count list items from zero, so the second row's price is rows[1].price. Faults met while
    /// reading the text carry a line number, while those found by Validate, such as a price of -1
    /// or an empty list, have none.
    /// </summary>
    [Theory]
    [InlineData("""{"rows":[{"price":1},{"price":-1}]}""", "rows[1].price", "must be from 0 to 1000, not -1")]
    [InlineData("""{"rows":[{"price":"free"}]}""", "rows[0].price", "must be a whole number from -2,147,483,648 to 2,147,483,647 (line 1)")]
    [InlineData("""{"rows":[{"price":1.5}]}""", "rows[0].price", "must be a whole number from -2,147,483,648 to 2,147,483,647 (line 1)")]
    [InlineData("""{"rows":[{"prise":1}]}""", "rows[0].prise", "is not an entry that can stand here (line 1)")]
    [InlineData("""{"rows":[{"tier":"Gentle"}]}""", "rows[0].tier", "must be one of Easy, Normal, Hard, Insane (line 1)")]
    [InlineData("""{"rows":[{"price":1,"price":2}]}""", "rows[0].price", "must be given once, not twice (line 1)")]
    [InlineData("""{"rows":[{"balls":{}}]}""", "rows[0].balls", "must be a list (line 1)")]
    [InlineData("""{"rows":[{"balls":[1, true]}]}""", "rows[0].balls[1]", "must be a whole number from -2,147,483,648 to 2,147,483,647 (line 1)")]
    [InlineData("""{"rows":[1]}""", "rows[0]", "must be an object of entries (line 1)")]
    [InlineData("""{"rows":[{},null,{}]}""", "rows[1]", "must not be null (line 1)")]
    [InlineData("{\n\"rows\": null}", "rows", "must be a list, not null (line 2)")]
    [InlineData("{}", "rows", "must not be empty")]
    [InlineData("", "", "is empty, and must hold one object of entries (line 1)")]
    [InlineData("null", "", "must hold one object of entries, not null")]
    [InlineData("[]", "", "must hold one object of entries (line 1)")]
    [InlineData("{\"rows\": []} {}", "", "must hold one object of entries, and has more after it (line 1)")]
    [InlineData("{\n\"rows\": [],\n}", "", "has a comma with nothing after it (line 3)")]
    [InlineData("{ // the shop\n}", "", "is JSON, which has no comments (line 1)")]
    [InlineData("{\"rows\": [{\"tier\": \"Ea\nsy\"}]}", "", "has a line break or a control character inside a text; write a line break as \\n (line 1)")]
    [InlineData("{\"rows\": [{\"tier\": Easy}]}", "", "is not JSON from \"Easy\" on (line 1)")]
    [InlineData("{\"rows\": [{\"price\": 1}", "", "ends before every object, list and text in it is closed (line 1)")]
    public void AFaultIsOneLineThatNamesFileAndFieldAndSaysWhatTheyMustBe(string json, string field, string problem)
    {
        var error = Assert.Throws<ConfigException>(() => ConfigAssets.Parse<Table>("shop.json", json));

        Assert.Equal(field, error.Field);
        // A fault of the whole text has an empty field, and the message then leaves out that part
        // instead of showing an empty one.
        Assert.Equal(field.Length == 0 ? $"shop.json: {problem}" : $"shop.json: {field}: {problem}", error.Message);
    }

    [Fact]
    public void AnAssetIsWrittenForPeopleToReadAndLoadsAgain()
    {
        // The tier is left at its default to show that defaults are written too, and by name
        // rather than by number.
        var json = ConfigAssets.ToJson(new Table { rows = [new Row { price = 5, balls = [1, -2] }] });

        Assert.Contains("\"tier\": \"Easy\"", json);
        Assert.Contains("\"balls\": [1, -2]", json);
        Assert.DoesNotContain(nameof(Table.Count), json);
        // Comparing the second text with the first shows that no value was lost or changed on the
        // way through Parse.
        Assert.Equal(json, ConfigAssets.ToJson(ConfigAssets.Parse<Table>("shop.json", json)));
    }

    [Fact]
    public void AChangedAssetGoesBackToItsOwnFileUnlessItIsBroken()
    {
        Dictionary<string, string> written = [];
        var asset = ConfigAssets.Load<InterDelayConfig>("InterDelayConfigV1");
        asset.inter45CountRequire = 77;
        // Dictionary.Add throws on a key it already has, so this writer also fails the test if one
        // file is written twice.
        ConfigAssets.Writer = written.Add;
        try
        {
            EditorHelper.SetDirtyAndSave(asset);
            // A new Table has no rows and so breaks its own Validate. Save must throw before it
            // reaches the writer, which the single key checked below confirms.
            Assert.Throws<ConfigException>(() => ConfigAssets.Save("shop", new Table()));
        }
        finally
        {
            // The writer is static, and one left in place would catch the saves of later tests.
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
        // The slash at the end of the address is dropped on reading. Comparing whole records also
        // shows that every other setting kept its shipped value.
        Assert.Equal(shipped with { GameServerHost = "http://127.0.0.1:9" }, Settings.Load());

        // As some editors on Windows save it, with a byte-order mark.
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), """{ "SupportEmail": "help@example.com" }""", new UTF8Encoding(true));
        // The new file replaced the old one, so the host is back at its shipped value and only the
        // mail address differs.
        Assert.Equal(shipped with { SupportEmail = "help@example.com" }, Settings.Load());
    }

    [Theory]
    [InlineData("[]", "must hold one object of entries (line 1)")]
    [InlineData("\"text\"", "must hold one object of entries (line 1)")]
    [InlineData("""{"SupportEmail": 7}""", "SupportEmail: must be text (line 1)")]
    [InlineData("""{"CloudSaveFolder": ["a"]}""", "CloudSaveFolder: must be text (line 1)")]
    [InlineData("{\n  \"SupportEmail\": null\n}", "SupportEmail: must be text, not null (line 2)")]
    [InlineData("\uFEFF{\n  \"ANewerSetting\": 1,\n  \"GameServerHost\": true\n}", "GameServerHost: must be text (line 3)")]
    [InlineData("""{"ANewerSetting": 1,}""", "has a comma with nothing after it (line 1)")]
    [InlineData("""{"SupportEmail": "\uD800"}""", "SupportEmail: must be whole text, and holds an escape that stands for half a letter (line 1)")]
    [InlineData("{\n  \"CloudSaveFolder\": \"saves\\uDE00\"\n}", "CloudSaveFolder: must be whole text, and holds an escape that stands for half a letter (line 2)")]
    public void ABrokenSettingSaysWhatItMustBe(string json, string problem)
    {
        var error = Assert.Throws<ConfigException>(() => ConfigAssets.Load<Settings>("settings").OverriddenBy("settings.json", json));
        Assert.Equal($"settings.json: {problem}", error.Message);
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

        // At a launch the error carries the full path of the player's file, not only its name.
        Assert.Equal((file, field), (error.File, error.Field));
        // The settings file is still the only one in the folder and no scene object exists, so the
        // launch stopped before it wrote or built anything there.
        Assert.Equal([file], Directory.GetFiles(game.DataFolder));
        Assert.Empty(Scene.Objects);
    }

    [Fact]
    public void EntriesOfANewerVersionArePassedOverWithOneWarningEach()
    {
        using var game = new TestGame();
        var file = Path.Combine(game.DataFolder, "settings.json");
        // ANewerSetting stands here twice but must give one warning. The last entry differs from a
        // known name only in case, so it counts as unknown and must not replace the host above it.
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
        // The launch may log other things, so only messages that begin with this file's path are
        // counted.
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
        // The address before the letters is 20 characters long, so the value has bound + 20 and
        // can be cut both at the bound, which is accepted, and one past it, which is refused.
        var value = "https://example.com/" + new string('a', bound);
        game.OverrideSettings(new Dictionary<string, string> { [field] = value[..bound] });
        // The property is found by the entry's name, so the names in the cases must match those of
        // Settings exactly.
        Assert.Equal(value[..bound], typeof(Settings).GetProperty(field)!.GetValue(Settings.Load()));

        game.OverrideSettings(new Dictionary<string, string> { [field] = value[..(bound + 1)] });
        var error = Assert.Throws<ConfigException>(Settings.Load);
        Assert.Equal(field, error.Field);
        // N0 with the invariant culture groups digits with commas, so 1000 is expected as 1,000
        // whatever the machine's language.
        Assert.EndsWith(FormattableString.Invariant($"must be at most {bound:N0} characters long, not {bound + 1:N0}"), error.Message);
    }

    public sealed class Table : BaseConfig, IValidatedConfig
    {
        public List<Row> rows = [];

        public int Count => rows.Count;

        /// <summary>
        /// Parse and Save both refuse a table that fails here. Each hands the callback a check for
        /// one row, which is how a bare price becomes rows[1].price in the message.
        /// </summary>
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
