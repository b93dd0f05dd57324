namespace Kavro.Platform;

/// <summary>The read-only files that ship beside the executable, named by paths such as "config/settings.json".</summary>
public static class Assets
{
    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string name) => Path.Combine(Folder, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <exception cref="MissingAssetException">The file is absent or cannot be read.</exception>
    public static string ReadText(string name) => Read(name, File.ReadAllText);

    /// <exception cref="MissingAssetException">The file is absent or cannot be read.</exception>
    public static byte[] ReadBytes(string name) => Read(name, File.ReadAllBytes);

    private static T Read<T>(string name, Func<string, T> read)
    {
        try
        {
            return read(PathOf(name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new MissingAssetException(name, error);
        }
    }
}
