using System.Diagnostics;
using Kavro.Platform.Storage;

namespace Kavro.Tests.Platform.Storage;

public sealed class OutsideFileTests : IDisposable
{
    private readonly TemporaryFolder m_Temporary = new();

    public void Dispose() => m_Temporary.Dispose();

    [Fact]
    public void APlainFileIsReadUpToItsBoundAndAMissingOneIsNull()
    {
        File.WriteAllText(m_Temporary.PathOf("fits"), "twelve bytes");
        File.CreateSymbolicLink(m_Temporary.PathOf("link"), m_Temporary.PathOf("fits"));

        Assert.Equal("twelve bytes", OutsideFile.ReadText(m_Temporary.PathOf("fits"), maxBytes: 12));
        Assert.Equal("twelve bytes", OutsideFile.ReadText(m_Temporary.PathOf("link"), maxBytes: 12));
        Assert.Null(OutsideFile.ReadText(m_Temporary.PathOf("absent"), maxBytes: 12));
        Assert.Contains("larger than 11 bytes", Assert.Throws<IOException>(() => OutsideFile.ReadText(m_Temporary.PathOf("fits"), 11)).Message);
    }

    [Fact]
    public async Task APipeADeviceAndAFolderAreRefusedWithoutBeingOpened()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has no such files in its folders.");
        using (var mkfifo = Process.Start("mkfifo", m_Temporary.PathOf("pipe")))
            mkfifo.WaitForExit();
        File.CreateSymbolicLink(m_Temporary.PathOf("zeros"), "/dev/zero");
        Directory.CreateDirectory(m_Temporary.PathOf("folder"));

        // A pipe that were opened would block this test for good, so it runs apart and must finish.
        var reads = await Task.Run(
                () => new[] { "pipe", "zeros", "folder" }
                    .Select(name => Assert.Throws<IOException>(() => OutsideFile.ReadText(m_Temporary.PathOf(name), 1 << 20)).Message)
                    .ToList(),
                TestContext.Current.CancellationToken)
            .WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);

        Assert.Contains("is not a regular file", reads[0]);
        Assert.Contains("is not a regular file", reads[1]);
        Assert.Contains("is a folder", reads[2]);
    }
}
