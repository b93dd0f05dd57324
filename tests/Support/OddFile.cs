using System.Diagnostics;

namespace Kavro.Tests.Support;

/// <summary>What may stand where a program looks for a plain file of its own, and what it is refused for.</summary>
public static class OddFile
{
    public static TheoryData<string> Kinds => ["pipe", "zeros", "folder", "oversize"];

    /// <param name="bound">What is read of that file at most; an oversize one is a byte more.</param>
    public static void Make(string path, string kind, long bound)
    {
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", path))
                    mkfifo.WaitForExit();
                break;
            case "zeros":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                using (var file = File.Create(path))
                    file.SetLength(bound + 1);
                break;
        }
    }

    public static string Reason(string kind) => kind switch
    {
        "folder" => "is a folder",
        "oversize" => "too large",
        _ => "is not a regular file",
    };

    /// <summary>Runs <paramref name="test"/> apart, since a pipe that were opened would block it for good.</summary>
    public static Task Guarded(Action test)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has no such files in its folders.");
        return Task.Run(test, TestContext.Current.CancellationToken)
            .WaitAsync(TimeSpan.FromSeconds(60), TestContext.Current.CancellationToken);
    }
}
