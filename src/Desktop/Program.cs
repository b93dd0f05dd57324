using System.CommandLine;

namespace Kavro.Desktop;

internal static class Program
{
    private static int Main(string[] args) => new RootCommand("Kavro").Parse(args).Invoke();
}
