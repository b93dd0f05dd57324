/*
 * Checks that OutsideFile.ReadText gives the text of a file within its byte bound and null for a
 * missing one, and throws an IOException for a file that is too large or of an odd kind. xUnit
 * builds a new instance for each test case, so each works in a TemporaryFolder of its own.
 */
using Kavro.Platform.Storage;

namespace Kavro.Tests.Platform.Storage;

public sealed class OutsideFileTests : IDisposable
{
    private readonly TemporaryFolder m_Temporary = new();

    public void Dispose() => m_Temporary.Dispose();

    [Fact]
    public void APlainFileIsReadUpToItsBoundAndAMissingOneIsNull()
    {
        // Six letters, a space and five letters make exactly 12 bytes in UTF-8, so a bound of 12
        // just fits and 11 is one too few.
        File.WriteAllText(m_Temporary.PathOf("fits"), "twelve bytes");
        File.CreateSymbolicLink(m_Temporary.PathOf("link"), m_Temporary.PathOf("fits"));

        Assert.Equal("twelve bytes", OutsideFile.ReadText(m_Temporary.PathOf("fits"), maxBytes: 12));
        Assert.Equal("twelve bytes", OutsideFile.ReadText(m_Temporary.PathOf("link"), maxBytes: 12));
        Assert.Null(OutsideFile.ReadText(m_Temporary.PathOf("absent"), maxBytes: 12));
        Assert.Contains("larger than 11 bytes", Assert.Throws<IOException>(() => OutsideFile.ReadText(m_Temporary.PathOf("fits"), 11)).Message);
    }

    [Theory]
    [MemberData(nameof(OddFile.Kinds), MemberType = typeof(OddFile))]
    public Task AnOddFileIsRefusedWithoutBeingOpened(string kind) => OddFile.Guarded(() =>
    {
        var path = m_Temporary.PathOf(kind);
        OddFile.Make(path, kind, bound: 1024);

        Assert.Contains(OddFile.Reason(kind), Assert.Throws<IOException>(() => OutsideFile.ReadText(path, 1024)).Message);
    });
}
