/*
 * Checks which sprites and colours the game resources hand out for the player's saved choices, and
 * how theme colours are imported, saved and validated. Each test works on an empty game and its
 * own resources, reading themes through them. The constructor points the static config writer at a
 * list, so saved text can be examined in the order it was written, and disposal takes that hook
 * away again.
 */
using Kavro.Puzzle.Skins;

namespace Kavro.Tests.Puzzle.Skins;

public sealed class SkinLookUpTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Empty();
    private readonly GameResources m_Resources = new();
    private readonly List<string> m_Saved = [];

    public SkinLookUpTests() => ConfigAssets.Writer = (_, text) => m_Saved.Add(text);

    private ThemeData Themes => m_Resources.themeData;

    public void Dispose()
    {
        // The writer is static and outlives this instance, so leaving it set would send later
        // saves into a finished test's list.
        ConfigAssets.Writer = null;
        m_Game.Dispose();
    }

    [Fact]
    public void LookUpsFollowThePlayersChoices()
    {
        var player = m_Game.Player;
        (player.currentBallType, player.currentTubeType, player.currentThemeType) = (3, 5, ThemeType.NightV1);
        // Read before the theme changes. Both reads ask for ball 0, so a difference can only come
        // from the theme.
        var atNight = Themes.GetCurrentBallColor(0);
        player.currentThemeType = ThemeType.Candy;

        Assert.NotEqual(atNight, Themes.GetCurrentBallColor(0));
        // An index of -1 means the player's own choice, here ball set 3, while 0 and above name a
        // set directly.
        Assert.Same(m_Resources.listBallSprite[3], m_Resources.GetBallTheme(-1));
        Assert.Same(m_Resources.listBallSprite[3].sprites, m_Resources.ListBallSpriteByType(-1));
        Assert.Same(m_Resources.listTube[5], m_Resources.CurTube);
        Assert.Same(m_Resources.minorTubes[5], m_Resources.CurMinorTube);
    }

    [Fact]
    public void TheAlternativeSetReplacesOnlyThePlainOne()
    {
        m_Game.Switches.isUseBallInMatchBall = false;
        Assert.Same(m_Resources.listBallSprite[0], m_Resources.GetBallTheme(0));

        m_Game.Switches.isUseBallInMatchBall = true;
        Assert.Same(m_Resources.newListBallSprite[0], m_Resources.GetBallTheme(0));
        Assert.Same(m_Resources.listBallSprite[1], m_Resources.GetBallTheme(1));
    }

    [Fact]
    public void ACoverComesFromTheTintThenTheSetThenTheCommonOne()
    {
        var set = new ListBallInTheme { blindBall = Sprite.White };

        // The tint wins even though this set has a cover of its own.
        Assert.Same(m_Resources.commonBlindColorBall, m_Resources.GetBlindBall(set, isUseColor: true));
        Assert.Same(Sprite.White, m_Resources.GetBlindBall(set, isUseColor: false));
        Assert.Same(m_Resources.commonBlindBall, m_Resources.GetBlindBall(new ListBallInTheme(), isUseColor: false));
    }

    [Fact]
    public void ImportedColoursAreSavedAndTheRestIsKept()
    {
        var shipped = Assets.ReadText("config/ThemeData.json");
        Themes.SetNameByType();
        Themes.SetBackgroundColor();
        // The two calls above write one text between them, which is why the import's text is at
        // index 1 below.
        Assert.Equal(shipped, m_Saved[0]);

        // The first row names the themes and each later row holds one ball's colour per theme.
        // Short form f00 reads as FF0000, a fourth pair is alpha (80 is 128 of 255), spaces are
        // trimmed, and the blank last row adds nothing.
        Themes.ImportColors([["Day", "NightV1"], ["102030", "f00"], ["FFFFFF80", " 00ff00 "], [""]]);

        var saved = ConfigAssets.Parse<ThemeData>("saved", m_Saved[1]).listTheme;
        Assert.Equal([Color.Hex(0x102030), Color.Hex(0xFFFFFF, 128 / 255f)], saved[0].colors[..2]);
        Assert.Equal([Color.Hex(0xFF0000), Color.Hex(0x00FF00)], saved[1].colors[..2]);
        Assert.Equal(ThemeData.Load().listTheme[1].colors[2..], saved[1].colors[2..]);
    }

    /// <summary>
    /// The cases are an empty sheet, a wrong name, swapped columns, a word for a colour and a short
    /// row. In the fourth, 111111 is valid and comes before the bad cell, so nothing may be written
    /// until the whole sheet has been read.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Day,Dusk\n111111,222222")]
    [InlineData("NightV1,Day\n111111,222222")]
    [InlineData("Day,NightV1\n111111,salmon")]
    [InlineData("Day,NightV1\n111111")]
    public void ABadSheetChangesNothing(string sheet)
    {
        var before = ConfigAssets.ToJson(Themes);

        Assert.Throws<FormatException>(() => Themes.ImportColors(sheet.Split('\n').Select(row => row.Split(','))));

        Assert.Equal(before, ConfigAssets.ToJson(Themes));
        Assert.Empty(m_Saved);
    }

    /// <summary>
    /// A replacement that matched nothing would leave the file sound, and the expected exception
    /// would not come.
    /// </summary>
    [Theory]
    [InlineData("\"themeType\": \"Bee\"", "\"themeType\": \"Cat\"", "every theme once")]
    [InlineData("\"#f0323c\",", "", "12 colours")]
    [InlineData("#f0323c", "red", "#rrggbb")]
    public void ABrokenThemeFileIsRefused(string sound, string broken, string complaint)
    {
        var text = Assets.ReadText("config/ThemeData.json").Replace(sound, broken);

        Assert.Contains(complaint, Assert.Throws<ConfigException>(() => ConfigAssets.Parse<ThemeData>("themes", text)).Message);
    }
}
