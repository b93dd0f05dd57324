/*
 * Holds the three IDataService stores (plain, secure and editor) to the same behaviour and pins
 * the exact form in which two of them write. Each test gets its store from Store(kind), which
 * works on the preferences of the running TestGame, and reaches past it through Machine.Prefs to
 * see or spoil the raw text. Spoiled text must read as absent or give back the caller's fallback
 * object. A record that can't be read is also copied to a key ending in ".unreadable" and a
 * number, so that the next save can't destroy it.
 */
using System.Security.Cryptography;
using System.Text;
using Kavro.Data.Json;
using Kavro.Data.Stores;

namespace Kavro.Tests.Data.Stores;

public sealed class StoreTests : IDisposable
{
    // Worked out apart from the game, from the shipped pass phrases. If these fail, every player's save is unreadable.
    private const string PlayerDataKey = "e7cdec5fcc3dae106046bb450a369ba1";
    /// <summary>
    /// This is what the secure store writes for {"level":57}. The tampering test below starts from
    /// the same text, so it must stay a valid record.
    /// </summary>
    private const string EncipheredRecord = "iRkW2hog2jB6mVlNfz6dXS17isGWPa0Xz+W7gB/Ko0cwVmKOHdJYloGLtVrOoBD6";
    private const string EditorKey = "ENC-ZF3zfQRU4amO1+V/kS9W4g==";
    private const string EditorRecord = "2cn49Pz3mt++XQi0oGfuksA==";

    /// <summary>
    /// A new game for each test case, so no key is left over from another store or another row of
    /// data.
    /// </summary>
    private readonly TestGame m_Game = TestGame.Empty();

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData("plain")]
    [InlineData("secure")]
    [InlineData("editor")]
    public void ValuesSurviveARestartInAnotherLanguage(string kind)
    {
        var store = Store(kind);
        Assert.Equal((true, 7), (store.GetBool("flag", true), store.GetInt("int", 7)));
        // HasKey is asked after GetInt has handed out its default of 7, which shows that reading
        // an absent key doesn't create it.
        Assert.Equal(("none", false), (store.GetString("text", "none"), store.HasKey("int")));
        // Values are written under one culture and read back under another. Numbers formatted by
        // the current culture, such as -1.5 with a decimal comma, would not survive this.
        using (new ForeignCulture())
        {
            store.SetBool("flag", false);
            store.SetInt("int", -12);
            store.SetFloat("float", -1.5f);
            store.SetString("text", "ボール");
            store.SetObject("object", new LevelStuckPoint { dataLevel = 9 });
        }

        m_Game.Restart();

        Assert.Equal((false, -12, -1.5f), (store.GetBool("flag", true), store.GetInt("int"), store.GetFloat("float")));
        Assert.Equal(("ボール", 9), (store.GetString("text"), store.GetObject("object", new LevelStuckPoint()).dataLevel));
        // A text that is no number reads as the default, so "text" gives 7 rather than an
        // exception.
        Assert.Equal((true, 7), (store.HasKey("int"), store.GetInt("text", 7)));
    }

    [Theory]
    [InlineData("secure", PlayerDataKey, EncipheredRecord)]
    [InlineData("editor", EditorKey, EditorRecord)]
    public void TheStoredFormNeverChanges(string kind, string storedKey, string storedValue)
    {
        // The raw preference is compared with a literal, not read back through the store: a change
        // to the cipher, the key or the digest would still pass a round trip.
        Store(kind).SetString("PlayerData", """{"level":57}""");
        Assert.Equal(storedValue, Machine.Prefs.GetString(storedKey));
    }

    [Fact]
    public void ATamperedSecureValueReadsAsAbsent()
    {
        // Each text fails at a different point: it isn't Base64; it is three bytes short; one
        // character differs, with the choice of A or B making sure that it does; it deciphers to
        // less than a digest; or it carries the digest of "11" behind "99".
        string[] tampered =
        [
            "not Base64",
            EncipheredRecord[..^4],
            EncipheredRecord.Remove(5, 1).Insert(5, EncipheredRecord[5] == 'A' ? "B" : "A"),
            SecurityPrefs.Encrypt("short"),
            SecurityPrefs.Encrypt("99" + SecurityPrefs.MakeHash("11")),
        ];

        Assert.All(tampered, text =>
        {
            Machine.Prefs.SetString(PlayerDataKey, text);
            Assert.Equal((false, "none"), (SecurityPrefs.HasKey("PlayerData"), SecurityPrefs.GetString("PlayerData", "none")));
        });
    }

    // What the stored text deciphers to, before its digest: each reads as it always has, or is kept aside for the reason given.
    public static TheoryData<string, byte[], int, string?> DecipheredValues => new()
    {
        { "JSON", """{"dataLevel":9}"""u8.ToArray(), 9, null },
        { "JSON in apostrophes", "{'dataLevel':9}"u8.ToArray(), 9, null },
        { "only spaces", "  "u8.ToArray(), -1, null },
        { "JSON cut short", """{"dataLevel":9,"""u8.ToArray(), -1, "LineNumber" },
        { "a text that is no UTF-8", [.. """{"dataLevel":9,"name":" """u8, 0xFF, .. "\"}"u8], -1, "it is damaged" },
    };

    [Theory]
    [MemberData(nameof(DecipheredValues))]
    public void ASecureRecordIsReadAsItsTextAlwaysWas(string value, byte[] plain, int dataLevel, string? keptAsideFor)
    {
        // A secure record is its bytes followed by the 32 lower-case hex digits of their MD5. The
        // test builds this itself, because SetString takes text and could not store the byte 0xFF
        // on its own.
        var digest = Encoding.ASCII.GetBytes(Convert.ToHexStringLower(MD5.HashData(plain)));
        Machine.Prefs.SetString(PlayerDataKey, Convert.ToBase64String(SecurityPrefs.Encrypt([.. plain, .. digest])));
        // No case stores -1, so getting it back means that the fallback object was returned
        // untouched.
        var fresh = new LevelStuckPoint { dataLevel = -1 };

        var read = Store("secure").GetObject("PlayerData", fresh);

        Assert.Equal(dataLevel, read.dataLevel);
        var warnings = m_Game.Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message).ToList();
        if (keptAsideFor is null)
            Assert.Empty(warnings);
        else
            Assert.Contains(warnings, warning => warning.Contains(keptAsideFor) && warning.Contains("PlayerData"));
        // A copy must exist exactly when a reason is expected. Two spaces give the fallback as
        // well, but count as empty rather than damaged: no warning and no copy.
        Assert.True(keptAsideFor is not null == Machine.Prefs.HasKey($"{PlayerDataKey}.unreadable1"), value);
    }

    [Theory]
    [InlineData("plain", "PlayerData")]
    [InlineData("secure", PlayerDataKey)]
    [InlineData("editor", EditorKey)]
    public void AnUnreadableRecordIsKeptAsideBeforeItCanBeSavedOver(string kind, string storedKey)
    {
        var (store, fresh) = (Store(kind), new PlayerSecret());
        Assert.Same(fresh, store.GetObject("PlayerData", fresh));
        Assert.DoesNotContain(m_Game.Logged, entry => entry.Level == LogLevel.Warning);

        // The store itself writes this half record, so cipher and digest are in order and only the
        // JSON is broken.
        store.SetString("PlayerData", """{"level":5,"mon""");
        var cutShort = Machine.Prefs.GetString(storedKey);
        Assert.Same(fresh, store.GetObject("PlayerData", fresh));
        // A second read of the same text must not make a second copy. That is why copy 2 below is
        // "garbage" and copy 3 is empty.
        Assert.Same(fresh, store.GetObject("PlayerData", fresh));
        Machine.Prefs.SetString(storedKey, "garbage");
        Assert.Same(fresh, store.GetObject("PlayerData", fresh));

        Assert.Equal(
            [cutShort, "garbage", ""],
            Enumerable.Range(1, 3).Select(copy => Machine.Prefs.GetString($"{storedKey}.unreadable{copy}")));
        Assert.Contains(m_Game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("PlayerData"));
    }

    /// <summary>
    /// Any kind other than "plain" and "secure" gets the editor store, so a new kind needs an arm
    /// of its own here.
    /// </summary>
    private static IDataService Store(string kind) => kind switch
    {
        "plain" => new PrefsDataModule(new JsonModule()),
        "secure" => new SecurePrefsDataModule(new JsonModule()),
        _ => new SecurePrefsUtilModule(new JsonModule()),
    };
}
