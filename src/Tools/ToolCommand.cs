using System.CommandLine;
using Kavro.Platform.Storage;

namespace Kavro.Tools;

/// <summary>What every command shares: an editor run on the project's own assets, and one-line errors.</summary>
internal static class ToolCommand
{
    public static readonly Option<DirectoryInfo> AssetsOption = new("--assets")
    {
        Description = "The project's assets folder.",
        DefaultValueFactory = _ => new DirectoryInfo("assets"),
        Recursive = true,
    };

    /// <summary>For what should not be committed, such as the sheet relay's token.</summary>
    public static readonly Option<FileInfo> SettingsOption = new("--settings")
    {
        Description = "A file that overrides single entries of settings.json.",
        Recursive = true,
    };

    /// <exception cref="IOException">The file named by <c>--settings</c> is missing, is no regular file or is far too large.</exception>
    public static Settings LoadSettings(ParseResult parsed)
    {
        var shipped = ConfigAssets.Load<Settings>("settings");
        if (parsed.GetValue(SettingsOption) is not { } file)
            return shipped;

        var json = OutsideFile.ReadText(file.FullName, Settings.MaxFileBytes) ?? throw new IOException($"{file.FullName} does not exist.");
        return shipped.OverriddenBy(file.Name, json);
    }

    /// <summary>Makes <paramref name="run"/> the command's action. It returns whether all went well.</summary>
    public static Command Runs(this Command command, Func<ParseResult, bool> run)
    {
        command.SetAction(parsed =>
        {
            Machine.IsEditor = true;
            Assets.Folder = parsed.GetRequiredValue(AssetsOption).FullName;
            ConfigAssets.Writer = WriteAsset;

            // Run from anywhere but the project's root, the default folder is not the project's.
            if (!File.Exists(Path.Combine(Assets.Folder, "config", "settings.json")))
            {
                parsed.InvocationConfiguration.Error.WriteLine(
                    $"kavro-tools looked for the game's assets in {Assets.Folder}, and they are not there: run it in the project's root, "
                    + "or name the assets folder with --assets FOLDER.");
                return 1;
            }

            try
            {
                return run(parsed) ? 0 : 1;
            }
            catch (Exception error)
            {
                parsed.InvocationConfiguration.Error.WriteLine(OneLine(error));
                return 1;
            }
        });
        return command;
    }

    /// <summary>What went wrong, in one line: an author needs the cause, not the stack.</summary>
    public static string OneLine(Exception error)
    {
        // A fault inside a parallel check arrives wrapped; the first one is enough to go on.
        while (error is AggregateException { InnerExceptions: [var first, ..] })
            error = first;

        var message = error.Message.ReplaceLineEndings(" ");
        return error is ConfigException or IOException or UnauthorizedAccessException or FormatException or OverflowException
            or MissingAssetException
            ? message
            : $"Stopped by an unexpected {error.GetType().Name}: {message}";
    }

    private static void WriteAsset(string name, string text)
    {
        var file = new FileInfo(Assets.PathOf(name));
        new DataFolder(file.DirectoryName!).WriteText(file.Name, text);
    }
}
