/*
 * Follows a player's progress from PlayerSecret to an enciphered line of text and back through
 * DataLoadController. The line has ten fields parted by underscores. A text can be turned down at
 * three points: when it is deciphered, when TransferData parses it, and when LoadData checks its
 * values against the game. The first two give null, the last gives false and leaves the player as
 * it was.
 */
using Kavro.Data.Json;
using Kavro.Data.Stores;
using Kavro.Data.Transfer;
using Kavro.Puzzle.Skins;
using static Kavro.Data.Transfer.DataLoadController;

namespace Kavro.Tests.Data.Transfer;

public sealed class TransferTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in this order, so the game is launched before the culture changes;
    /// Dispose undoes them in reverse.
    /// </summary>
    private readonly TestGame m_Game = new TestGame().Launch();
    private readonly ForeignCulture m_Culture = new();

    /// <summary>
    /// Looked up on every use, because a restart may put a new record in the pool.
    /// </summary>
    private static PlayerSecret Player => Pool.Get<PlayerSecret>();

    private DataLoadController Loader => m_Game.Find<DataLoadController>();

    public void Dispose()
    {
        m_Culture.Dispose();
        m_Game.Dispose();
    }

    [Fact]
    public void ProgressTravelsAsOneEncipheredLine()
    {
        (Player.unlockLevel, Player.money) = (57, 1250);
        Player.unlockedBall = [7, 3, 12];
        Player.unlockedTube = [0, 2];
        Player.unlockedTheme = [ThemeType.NightV1, ThemeType.Day];
        Player.currentThemeType = ThemeType.NightV1;
        // Level 57 is the second field and gold 1250 the fourth. Themes at the end are pairs of
        // hex digits: NightV1 is 11 in the seventh field and 0B here, Day is 0A. The lists keep
        // their order, unsorted.
        const string line = "63908827200_57_0_1250_7_0_11_[7,3,12]_[0,2]_0B0A";

        var text = Loader.GetEncodeTransferData(Loader.GetTransferData());

        Assert.Equal(line, StringCipher.Decrypt(text));
        Assert.Equal(line, Loader.TryLoadTransferData(text)?.ToExportString());
    }

    /// <summary>
    /// Lower-case digits count too, and a single digit left at the end is ignored: "0b7" gives one
    /// theme.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("0b7", 1)]
    public void ThemesAreReadInPairsOfDigits(string digits, int count) =>
        Assert.Equal(count, TransferData.ReadFromString($"1_2_1_3_7_0_11_[7]_[0]_{digits}")?.additionalData?.unlockedTheme.Count);

    /// <summary>
    /// These lines decipher well and fail in parsing: too few fields, a level beyond 32 bits, an
    /// unclosed list, null for a list, and a theme that isn't hex.
    /// </summary>
    [Theory]
    [InlineData("1_2_0_3_7_0_11_[7]_[0]")]
    [InlineData("1_2_0")]
    [InlineData("1_99999999999_0_3_7_0_11_[7]_[0]_0B")]
    [InlineData("1_2_0_3_7_0_11_[7_[0]_0B")]
    [InlineData("1_2_0_3_7_0_11_null_[0]_0B")]
    [InlineData("1_2_0_3_7_0_11_[7]_[0]_0G")]
    public void AMalformedLineIsReportedAndGivesNoRecord(string line) =>
        m_Game.ExpectError("", () => Assert.Null(Loader.TryLoadTransferData(StringCipher.Encrypt(line))));

    [Theory]
    [InlineData("not Base64")]
    [InlineData("AAAA")]
    [InlineData("")]
    public void AForeignTextIsReportedAndGivesNoRecord(string text) =>
        m_Game.ExpectError("", () => Assert.Null(Loader.TryLoadTransferData(text)));

    [Fact]
    public void ARecordReplacesEvenBetterProgressAndIsSavedAtOnce()
    {
        (Player.unlockLevel, Player.money) = (90, 9000);

        Assert.True(Loader.LoadData(TransferData.ReadFromString("1_20_0_300_3_2_10_[7,3]_[0,2]_0B0A")!));
        // A crash skips the orderly save on quitting, so only what LoadData itself wrote can still
        // be there.
        m_Game.CrashAndRestart();

        Assert.Equal((20, 300), (Player.unlockLevel, Player.money));
        Assert.Equal("3_2_10_[7,3]_[0,2]_0B0A", new AdditionalData(Player).ToExportString());
    }

    /// <summary>
    /// Every line here parses. 2000000000 even fits an int, so it takes LoadData's own check to
    /// refuse it.
    /// </summary>
    [Theory]
    [InlineData("1_-1_0_3_7_0_11_[7]_[0]_0B")]
    [InlineData("1_2000000000_0_3_7_0_11_[7]_[0]_0B")]
    [InlineData("1_2_0_-3_7_0_11_[7]_[0]_0B")]
    [InlineData("1_2_0_3_999_0_11_[7]_[0]_0B")]
    [InlineData("1_2_0_3_7_0_11_[7]_[0,-1]_0B")]
    [InlineData("1_2_0_3_7_0_0_[7]_[0]_0B")]
    [InlineData("1_2_0_3_7_0_11_[7]_[0]_0BFF")]
    public void ARecordThatWouldBreakTheGameChangesNothing(string line)
    {
        var before = new JsonModule().ToJson(Player);

        m_Game.ExpectError("refused", () => Assert.False(Loader.LoadData(TransferData.ReadFromString(line)!)));

        Assert.Equal(before, new JsonModule().ToJson(Player));
    }
}
