using System.Runtime.CompilerServices;

namespace Kavro.Config;

/// <summary>Loads and saves the configuration assets, the JSON files in <c>assets/config</c>.</summary>
public static class ConfigAssets
{
    private static readonly ConditionalWeakTable<object, string> s_Names = [];

    /// <summary>
    /// Takes an asset's path below <c>assets</c> and its new text. Only the tools set it: the game never changes its own files.
    /// </summary>
    public static Action<string, string>? Writer { get; set; }

    public static bool Exists(string name) => Assets.Exists(PathOf(name));

    /// <summary>Reads and validates <c>assets/config/{name}.json</c>, afresh on every call.</summary>
    /// <exception cref="ConfigException">The file is missing, malformed or breaks one of its type's rules.</exception>
    public static T Load<T>(string name) where T : class
    {
        var asset = Parse<T>($"assets/{PathOf(name)}", ReadText(name));
        s_Names.Add(asset, name);
        return asset;
    }

    /// <summary>Loads the asset that is named after its type.</summary>
    public static T Load<T>() where T : class => Load<T>(typeof(T).Name);

    /// <summary>As <see cref="Load{T}()"/>, for an asset that a build may go without.</summary>
    public static T? LoadIfPresent<T>() where T : class => Exists(typeof(T).Name) ? Load<T>() : null;

    /// <summary>Reads and validates a text as <see cref="Load{T}(string)"/> does; errors blame <paramref name="file"/>.</summary>
    public static T Parse<T>(string file, string json) where T : class
    {
        var asset = ConfigJson.Read<T>(file, json);
        (asset as IValidatedConfig)?.Validate(new ConfigCheck(file));
        return asset;
    }

    /// <summary>The text of an asset's file.</summary>
    public static string ToJson(object asset) => ConfigJson.Write(asset);

    /// <summary>Hands the asset to the <see cref="Writer"/>, unless the game could not start with it.</summary>
    public static void Save(string name, object asset)
    {
        if (Writer is null)
            return;

        (asset as IValidatedConfig)?.Validate(new ConfigCheck($"assets/{PathOf(name)}"));
        Writer(PathOf(name), ToJson(asset));
    }

    /// <summary>The name that an asset was loaded by, or null for one that has no file of its own.</summary>
    public static string? NameOf(object asset) => s_Names.TryGetValue(asset, out var name) ? name : null;

    private static string PathOf(string name) => $"config/{name}.json";

    private static string ReadText(string name)
    {
        try
        {
            return Assets.ReadText(PathOf(name));
        }
        catch (MissingAssetException error)
        {
            throw new ConfigException($"assets/{PathOf(name)}", "", "is missing or cannot be read", error);
        }
    }
}
