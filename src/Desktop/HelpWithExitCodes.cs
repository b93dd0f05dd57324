using System.CommandLine;
using System.CommandLine.Invocation;
using System.Globalization;

namespace Kavro.Desktop;

/// <summary>The usual help, followed by what each exit status means, for scripts and launchers that start the game.</summary>
internal sealed class HelpWithExitCodes(SynchronousCommandLineAction help) : SynchronousCommandLineAction
{
    public override int Invoke(ParseResult parseResult)
    {
        var code = help.Invoke(parseResult);
        var output = parseResult.InvocationConfiguration.Output;
        output.WriteLine("Exit status:");
        foreach (var (status, meaning) in ExitCode.Meanings)
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {status}  {meaning}"));

        output.WriteLine();
        return code;
    }
}
