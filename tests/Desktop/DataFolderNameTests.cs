using System.Text;
using Kavro.Desktop;

namespace Kavro.Tests.Desktop;

/// <summary>A data folder named by bytes that are not UTF-8 is refused, never replaced by a folder of a made-up name.</summary>
public sealed class DataFolderNameTests : IDisposable
{
    private static readonly byte[] s_NotUtf8 = [.. "old"u8, 0xFF, 0xFE, .. "save"u8];

    private readonly TemporaryFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    public static TheoryData<string, byte[][], byte[][], string?> Cases() => new()
    {
        // The folder as the runtime decoded it, the command line and the environment as the system holds them, and the
        // source that the refusal names: null for a folder that opens as named.
        { "old\uFFFD\uFFFDsave", [Bytes("kavro"), Bytes("--data-dir"), s_NotUtf8], [], "is not. Rename" },
        { "old\uFFFD\uFFFDsave", [Bytes("kavro"), [.. "--data-dir="u8, .. s_NotUtf8]], [], "is not. Rename" },
        { "old\uFFFD\uFFFDsave", [Bytes("kavro"), Bytes("--data-dir"), Bytes("old\uFFFD\uFFFDsave")], [], null },
        { "/home/\uFFFD/.local/share/Kavro", [Bytes("kavro")], [Bytes("LANG=C"), [.. "HOME=/home/"u8, 0xC3]], "from HOME" },
        { "/data/\uFFFD\uFFFDsave/Kavro", [Bytes("kavro")], [[.. "XDG_DATA_HOME=/data/"u8, .. s_NotUtf8[3..]]], "from XDG_DATA_HOME" },
        { "/home/\uFFFD/.local/share/Kavro", [Bytes("kavro")], [Bytes("HOME=/home/\uFFFD"), [.. "OTHER=/home/"u8, 0xC3]], null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ANameMadeUpFromOtherBytesIsRefusedInOneLine(string folder, byte[][] arguments, byte[][] environment, string? refusal)
    {
        var error = Record.Exception(() => DataFolderName.Check(folder, arguments, environment));

        if (refusal is null)
        {
            Assert.Null(error);
            return;
        }

        var launch = Assert.IsType<LaunchException>(error);
        Assert.StartsWith("The data folder's name must be UTF-8 text", launch.Message);
        Assert.Contains(refusal, launch.Message);
        Assert.DoesNotContain('\n', launch.Message);
    }

    [Fact]
    public void TheSystemsListIsReadByteForByte()
    {
        var file = m_Folder.PathOf("cmdline");
        File.WriteAllBytes(file, [.. "kavro\0--data-dir\0"u8, .. s_NotUtf8, 0]);

        var items = DataFolderName.ReadItems(file).ToList();

        Assert.Equal([Bytes("kavro"), Bytes("--data-dir"), s_NotUtf8], items);
        Assert.Throws<LaunchException>(() => DataFolderName.Check("old\uFFFD\uFFFDsave", items, []));
        Assert.Empty(DataFolderName.ReadItems(m_Folder.PathOf("absent")));
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}
