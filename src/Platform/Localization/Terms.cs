using System.Text.Json;
using Kavro.Platform.Outside;

namespace Kavro.Platform.Localization;

/// <summary>The game's texts by key, in the current language. Each language is one flat file in <c>assets/text</c>.</summary>
public static class Terms
{
    public const string DefaultLanguage = "English";

    private static readonly Dictionary<string, Dictionary<string, string>> s_Tables = [];
    private static readonly SortedSet<string> s_Missing = new(StringComparer.Ordinal);

    /// <summary>Raised when every text on show has to be looked up again.</summary>
    public static event Action? Changed;

    public static IReadOnlyList<string> Languages { get; } = [DefaultLanguage, "Japanese", "French", "German", "Korean"];

    public static string Language { get; private set; } = DefaultLanguage;

    /// <summary>The keys that were asked for and that the language of the moment lacked.</summary>
    public static IReadOnlyCollection<string> Missing => s_Missing;

    /// <summary>True for a supported language, named with or without a region: "French", "French (Canada)".</summary>
    public static bool HasLanguage(string language) => Find(language) is not null;

    /// <summary>Switches to a supported language and ignores any other.</summary>
    public static void SetLanguage(string language)
    {
        if (Find(language) is not { } found || found == Language)
            return;

        Language = found;
        Changed?.Invoke();
    }

    /// <summary>Labels follow a switch by themselves, so there is only work to do here when it is forced.</summary>
    public static void Relocalize(bool isForce)
    {
        if (isForce)
            Changed?.Invoke();
    }

    public static bool Has(string term) => Table(Language).ContainsKey(term);

    /// <summary>The translation. A term without one falls back to English and then to its key, so no text is ever blank.</summary>
    public static string Get(string term)
    {
        if (term.Length == 0)
            return "";
        if (Table(Language).TryGetValue(term, out var text))
            return text;

        s_Missing.Add(term);
        return Table(DefaultLanguage).GetValueOrDefault(term, term);
    }

    /// <summary>The translation in the form that the count takes in the language of the moment: "1 Level", "2 Levels".
    /// A singular that no table holds is recorded, and the plural stands in for it rather than a key.</summary>
    public static string Get(string term, long count)
    {
        var key = Plurals.KeyFor(term, Language, count);
        if (key == term || Table(Language).ContainsKey(key) || Table(DefaultLanguage).ContainsKey(key))
            return Get(key);

        s_Missing.Add(key);
        return Get(term);
    }

    /// <summary>Back to the state of a fresh process.</summary>
    public static void Reset()
    {
        Language = DefaultLanguage;
        Changed = null;
        s_Missing.Clear();
    }

    internal static Dictionary<string, string> Table(string language)
    {
        if (!s_Tables.TryGetValue(language, out var table))
            s_Tables[language] = table = Load($"text/{language.ToLowerInvariant()}.json");
        return table;
    }

    private static Dictionary<string, string> Load(string asset)
    {
        try
        {
            return JsonSerializer.Deserialize(Assets.ReadText(asset), PlatformJsonTypes.Default.DictionaryStringString)
                ?? throw new JsonException("It holds no table.");
        }
        catch (JsonException error)
        {
            throw new MissingAssetException(asset, error);
        }
    }

    private static string? Find(string language)
    {
        var name = language.Split('(')[0].Trim();
        return Languages.FirstOrDefault(known => known.Equals(name, StringComparison.OrdinalIgnoreCase));
    }
}
