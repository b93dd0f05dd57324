using System.CommandLine;

namespace Kavro.Tools;

internal static class Program
{
    private static int Main(string[] args) => new RootCommand("Kavro").Parse(args).Invoke();
}
