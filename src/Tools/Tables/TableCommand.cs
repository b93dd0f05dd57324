using System.CommandLine;
using Kavro.Platform.Logging;

namespace Kavro.Tools.Tables;

/// <summary>A command that edits one of several named tables, and shows the game's log as it does.</summary>
internal static class TableCommand
{
    public static Command Create(string name, string description, (string Name, string Help, Func<bool> Run)[] tables)
    {
        var command = new Command(name, description) { ToolCommand.SettingsOption };
        foreach (var table in tables)
            command.Add(new Command(table.Name, table.Help).Runs(parsed => Run(parsed, table.Run)));
        return command;
    }

    /// <summary>Loads an asset, and writes it back if <paramref name="change"/> succeeds and leaves it valid.</summary>
    public static bool TryEdit<T>(string file, Func<T, bool> change) where T : class
    {
        var asset = ConfigAssets.Load<T>(file);
        if (!change(asset))
            return false;

        EditorHelper.SetDirtyAndSave(asset);
        return true;
    }

    /// <inheritdoc cref="TryEdit"/>
    public static bool Edit<T>(string file, Action<T> change) where T : class => TryEdit<T>(file, asset =>
    {
        change(asset);
        return true;
    });

    /// <summary>Stops the command with a message that says what to fill in where.</summary>
    public static void Require(string value, string file, string field)
    {
        if (string.IsNullOrWhiteSpace(value))
            throw new ConfigException($"assets/config/{file}.json", field, "must be filled in for this command");
    }

    private static bool Run(ParseResult parsed, Func<bool> edit)
    {
        var (console, sink) = (parsed.InvocationConfiguration, Log.Sink);
        Settings.Current = ToolCommand.LoadSettings(parsed);
        Log.Sink = entry => (entry.Level >= LogLevel.Error ? console.Error : console.Output).WriteLine(entry.Message);
        try
        {
            if (edit())
                return true;
        }
        catch (Exception error)
        {
            Log.Error(ToolCommand.OneLine(error));
        }
        finally
        {
            Log.Sink = sink;
        }

        console.Error.WriteLine("Nothing was changed.");
        return false;
    }
}
