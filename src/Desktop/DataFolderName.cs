using System.Text;
using System.Text.Unicode;

namespace Kavro.Desktop;

/// <summary>
/// Makes sure that the data folder is the one the player named. The runtime reads the command line and the environment as
/// UTF-8 and puts U+FFFD where bytes are not, and a folder under that made-up name would hold a new player's progress
/// beside the real one, which no path of the runtime's can reach.
/// </summary>
internal static class DataFolderName
{
    private const char MadeUp = '\uFFFD';

    // Where the default folder comes from, in the order the runtime looks.
    private static readonly string[] s_Sources = ["XDG_DATA_HOME", "HOME"];

    /// <exception cref="LaunchException">The folder's name was made up from bytes that are not UTF-8 text.</exception>
    public static void Check(string folder)
    {
        // A name can hold U+FFFD itself, written as UTF-8 like any other letter, and that folder opens as named.
        if (folder.Contains(MadeUp))
            Check(folder, ReadItems("/proc/self/cmdline"), ReadItems("/proc/self/environ"));
    }

    /// <summary>Checks the name against the command line and the environment as the system holds them, byte for byte.</summary>
    internal static void Check(string folder, IEnumerable<byte[]> arguments, IEnumerable<byte[]> environment)
    {
        if (Undecodable(arguments).Any(argument => argument.Contains(folder, StringComparison.Ordinal)))
            throw new LaunchException($"The data folder's name must be UTF-8 text, and '{folder}' is not. Rename the folder, or name another with --data-dir.");

        foreach (var variable in Undecodable(environment))
        {
            var source = s_Sources.FirstOrDefault(name => variable.StartsWith(name + "=", StringComparison.Ordinal));
            if (source is not null && folder.StartsWith(variable[(source.Length + 1)..], StringComparison.Ordinal))
                throw new LaunchException($"The data folder's name must be UTF-8 text, and '{folder}', from {source}, is not. Name another with --data-dir.");
        }
    }

    /// <summary>The items of a list of NUL-terminated byte strings, such as the system keeps of the command line.</summary>
    internal static IEnumerable<byte[]> ReadItems(string file)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Not Linux, or no /proc: the name is taken as it came.
            return [];
        }

        List<byte[]> items = [];
        foreach (var item in bytes.AsSpan().Split((byte)0))
        {
            if (item.End.Value > item.Start.Value)
                items.Add(bytes[item]);
        }

        return items;
    }

    /// <summary>The items that are not UTF-8, as the runtime decoded them.</summary>
    private static IEnumerable<string> Undecodable(IEnumerable<byte[]> items) =>
        items.Where(item => !Utf8.IsValid(item)).Select(item => Encoding.UTF8.GetString(item));
}
