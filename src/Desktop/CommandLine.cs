/*
 * Turns the command line into LaunchOptions and passes them to the play callback. Run declares the
 * options, parses, and stops at the first mistake with a message and ExitCode.BadUsage; only a
 * parse without errors is invoked, which runs play, the help or the version. The custom parsers
 * report bad values through AddError, so they surface in the same check.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Kavro.Desktop;

/// <summary>The options of the <c>kavro</c> executable.</summary>
internal static class CommandLine
{
    private const int MaxSide = 8192;

    /// <summary>Plays with the options given, or answers --help, --version or a mistake. Returns the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder for progress, settings and logs.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataDirectory(),
            CustomParser = ParseDirectory,
        };
        // Nullable, so that leaving the option out gives null rather than a size of 0 by 0.
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's first size, such as 540x960. By default it fits the display.",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var editor = new Option<bool>("--editor") { Description = "Run as in the editor: for authors and testers." };

        var command = new RootCommand("Kavro: move the balls between the tubes until each holds one colour.")
        {
            dataDirectory, size, editor,
        };
        command.SetAction(given => play(new(given.GetRequiredValue(dataDirectory), given.GetValue(size), given.GetValue(editor))));
        var help = command.Options.OfType<HelpOption>().Single();
        // Wraps the library's own help action, which RootCommand has already put on its one help
        // option.
        help.Action = new HelpWithExitCodes((SynchronousCommandLineAction)help.Action!);

        var parsed = command.Parse(args);
        if (parsed.Errors is [var mistake, ..])
        {
            Console.Error.WriteLine($"kavro: {mistake.Message} See kavro --help.");
            return ExitCode.BadUsage;
        }

        // With the library's handler off, an exception from play reaches the caller of Run instead
        // of being turned into an exit code here.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet; otherwise it would
    /// come back empty and leave the relative path Kavro.
    /// </summary>
    private static string DefaultDataDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kavro");

    private static string ParseDirectory(ArgumentResult argument)
    {
        var directory = argument.Tokens[0].Value;
        if (string.IsNullOrWhiteSpace(directory))
            argument.AddError("--data-dir needs a folder.");

        return directory;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (text.Split('x', 'X') is [var first, var second] && ParseSide(first) is { } width && ParseSide(second) is { } height)
            return (width, height);

        argument.AddError($"--size takes WxH with sides from {GameWindow.MinSide} to {MaxSide}, not '{text}'.");
        return null;
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so '+540', ' 540' and an empty side all give null, as
    /// does a number too large for an int.
    /// </summary>
    private static int? ParseSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= GameWindow.MinSide and <= MaxSide
            ? side
            : null;
}
