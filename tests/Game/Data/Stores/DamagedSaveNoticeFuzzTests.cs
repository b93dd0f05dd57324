using System.Text;
using CsCheck;
using Kavro.Platform.Storage;

namespace Kavro.Tests.Data.Stores;

/// <summary>
/// Whatever damage the save and its backup come with, the start throws nothing, keeps each damaged file byte for byte, and
/// tells the player exactly when a file could not be read: which ones, and whether the backup stood in.
/// </summary>
public sealed class DamagedSaveNoticeFuzzTests
{
    // Values that a hand, a newer version or chance may leave in a save that has no digest.
    private static readonly string[] s_Values =
    [
        "1", "-1", "1.5", "2147483648", "1e999", "\"text\"", "null", "true", "[]", "{}", "{\"float\": \"NaN\"}",
        "{\"float\": \"1e999\"}", "{\"float\": 1}", "{\"float\": \"x\"}", "[[[[[[[[1]]]]]]]]",
    ];

    private static readonly string[] s_Keys =
        ["level", "name", "IS_ACCEPT_CONSENT", "PLAYER_DATA", GameController.WON_LEVEL_OPEN_KEY, "", "\u0000"];

    [Fact]
    public void AnyDamageOfBothFilesIsToldAndKeptAndTheGameStarts()
    {
        var save = Encoding.UTF8.GetBytes(PlayedSave());
        var damaged = Gen.OneOf(
            Gen.Byte.Array[0, 4000],
            Gen.Int[0, save.Length - 1].Select(cut => save[..cut]),
            Gen.Select(Gen.Int[0, save.Length - 1], Gen.Byte).Array[1, 4].Select(flips => Flipped(save, flips)),
            Gen.Select(Gen.OneOf<string>(s_Keys), Gen.OneOf<string>(s_Values)).Array[0, 4].Select(Undigested));
        var files = Gen.Frequency(
            (6, damaged.Select(bytes => (byte[]?)bytes)),
            (1, Gen.Const((byte[]?)save)),
            (1, Gen.Const((byte[]?)null)));

        Gen.Select(files, files).Sample((main, backup) => Start(main, backup, save), iter: 16, threads: 1);
    }

    private static void Start(byte[]? main, byte[]? backup, byte[] save)
    {
        using var game = new TestGame();
        var stored = new[] { ("prefs.json", main), ("prefs.json.bak", backup) };
        foreach (var (name, bytes) in stored.Where(file => file.Item2 is not null))
            File.WriteAllBytes(Path.Combine(game.DataFolder, name), bytes!);

        game.Launch();
        game.Step(3);

        // What the store believes, worked out from the bytes alone: the backup is only looked at when the save is no good.
        var damaged = stored.TakeWhile((file, index) => index == 0 || !IsReadable(main))
            .Where(file => file.Item2 is not null && !IsReadable(file.Item2))
            .Select(file => file.Item1)
            .ToList();
        var notice = game.Services.notice;
        if (damaged.Count == 0)
        {
            Assert.False(notice.dialog.IsActive);
            return;
        }

        Assert.True(notice.dialog.IsActive);
        var isBackupLoaded = !IsReadable(main) && IsReadable(backup);
        Assert.Equal(isBackupLoaded ? "Load.BackupLoaded" : "Load.StartedAfresh", notice.textMessage.Term);
        Assert.Equal(string.Join("\n", [game.DataFolder, .. damaged.Select(name => $"{name}.damaged-1")]), notice.textDetail.Text);
        foreach (var (name, bytes) in stored.Where(file => damaged.Contains(file.Item1)))
            Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(game.DataFolder, $"{name}.damaged-1")));

        if (isBackupLoaded && backup == save)
            Assert.Equal(7, game.Player.LevelName);

        // Play goes on, and what it earns is kept.
        game.Click(notice.buttonOk);
        game.PlayAt(3).WinLevel();
        game.Restart();
        Assert.Equal(4, game.Player.LevelName);
        Assert.False(game.Services.notice.dialog.IsActive);
    }

    private static bool IsReadable(byte[]? bytes) => bytes is not null && PreferenceFormat.Read(Encoding.UTF8.GetString(bytes)) is not null;

    private static byte[] Flipped(byte[] save, (int At, byte Value)[] flips)
    {
        var bytes = save.ToArray();
        foreach (var (at, value) in flips)
            bytes[at] = value;
        return bytes;
    }

    private static byte[] Undigested((string Key, string Value)[] entries) => Encoding.UTF8.GetBytes(
        $"{{\"values\": {{{string.Join(", ", entries.Select(entry => $"\"{entry.Key}\": {entry.Value}"))}}}}}");

    private static string PlayedSave()
    {
        using var game = new TestGame();
        game.StartAt(7);
        game.Quit();
        return File.ReadAllText(Path.Combine(game.DataFolder, "prefs.json"));
    }
}
