using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Kavro.Config;

/// <summary>
/// Every host, address and key, from <c>assets/config/settings.json</c>. A <c>settings.json</c> in the data folder overrides
/// single entries. A host is a base address such as <c>https://example.com</c>, kept without a closing slash; while it is
/// empty, nothing is sent to it.
/// </summary>
public sealed partial record Settings : IValidatedConfig
{
    private const string OverrideFile = "settings.json";

    /// <summary>Far more than every entry written out at length needs. The tools hold their own file to it too.</summary>
    public const long MaxFileBytes = 256 * 1024;

    // An entry longer than these is a mistake, and a long one would end up in a notice, a request or a path.
    public const int MaxAddressLength = 2000;
    public const int MaxMailLength = 254;
    public const int MaxWordLength = 256;
    public const int MaxPathLength = 4096;

    private static Settings? s_Current;

    /// <summary>The settings of this run, loaded on first use.</summary>
    public static Settings Current
    {
        get => s_Current ??= Load();
        set => s_Current = value;
    }

    // Each entry has a setter rather than an init: the generated reader hands an init a null for every entry that a file
    // leaves out, where these keep their defaults.

    /// <summary>Serves the time and gift codes.</summary>
    public string GameServerHost { get; set => field = value.TrimEnd('/'); } = "";

    public string GeolocationHost { get; set => field = value.TrimEnd('/'); } = "";
    public string AnalyticsCollectorHost { get; set => field = value.TrimEnd('/'); } = "";

    public string SupportEmail { get; set; } = "";
    public string SupportUploadUrl { get; set; } = "";
    public string PrivacyPolicyUrl { get; set; } = "";

    public string PasteHost { get; set => field = value.TrimEnd('/'); } = "";
    public string PasteDeveloperKey { get; set; } = "";
    public string PasteUserKey { get; set; } = "";

    /// <summary>The debug panel's daily access code is derived from it. While it is empty, no code is accepted.</summary>
    public string DebugAccessKey { get; set; } = "";

    /// <summary>Typed in as a gift code, it opens the log viewer. An empty one matches nothing.</summary>
    public string DebugLogViewerCode { get; set; } = "";

    public string SpreadsheetHost { get; set => field = value.TrimEnd('/'); } = "";
    public string SheetRelayHost { get; set => field = value.TrimEnd('/'); } = "";
    public string SheetRelayToken { get; set; } = "";
    public string SheetTestUrl { get; set; } = "";

    /// <summary>Where the cloud save is kept, from the data folder unless it is absolute. Empty, there is none.</summary>
    public string CloudSaveFolder { get; set; } = "";

    // Saves and transfer texts are enciphered with the next four. Change one, and none of them can be read any more.
    public string StoreKeyPassPhrase { get; set; } = "";
    public string StoreCipherPassPhrase { get; set; } = "";

    /// <summary>Eight bytes in hexadecimal.</summary>
    public string StoreSalt { get; set; } = "";

    /// <summary>The key of the string cipher, which guards transfer texts and the support log.</summary>
    public string TransferKey { get; set; } = "";

    public void Validate(ConfigCheck check)
    {
        Address(GameServerHost, nameof(GameServerHost));
        Address(GeolocationHost, nameof(GeolocationHost));
        Address(AnalyticsCollectorHost, nameof(AnalyticsCollectorHost));
        Address(SupportUploadUrl, nameof(SupportUploadUrl));
        Address(PrivacyPolicyUrl, nameof(PrivacyPolicyUrl));
        Address(PasteHost, nameof(PasteHost));
        Address(SpreadsheetHost, nameof(SpreadsheetHost));
        Address(SheetRelayHost, nameof(SheetRelayHost));
        Address(SheetTestUrl, nameof(SheetTestUrl));
        Hexadecimal(StoreKeyPassPhrase, 32, nameof(StoreKeyPassPhrase));
        Hexadecimal(StoreCipherPassPhrase, 32, nameof(StoreCipherPassPhrase));
        Hexadecimal(StoreSalt, 16, nameof(StoreSalt));
        check.That(TransferKey.Length == 32 && Ascii.IsValid(TransferKey), nameof(TransferKey), "must be 32 ASCII characters");
        AtMost(SupportEmail, MaxMailLength, nameof(SupportEmail));
        AtMost(PasteDeveloperKey, MaxWordLength, nameof(PasteDeveloperKey));
        AtMost(PasteUserKey, MaxWordLength, nameof(PasteUserKey));
        AtMost(DebugAccessKey, MaxWordLength, nameof(DebugAccessKey));
        AtMost(DebugLogViewerCode, MaxWordLength, nameof(DebugLogViewerCode));
        AtMost(SheetRelayToken, MaxWordLength, nameof(SheetRelayToken));
        AtMost(CloudSaveFolder, MaxPathLength, nameof(CloudSaveFolder));
        check.That(CloudSaveFolder.Length == 0 || IsUsablePath(CloudSaveFolder), nameof(CloudSaveFolder), "must be empty or a usable folder path");

        void Address(string value, string field)
        {
            AtMost(value, MaxAddressLength, field);
            check.That(
                value.Length == 0 || (Uri.TryCreate(value, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"),
                field,
                "must be empty or an http or https address");
        }

        void AtMost(string value, int length, string field) => check.That(
            value.Length <= length,
            field,
            string.Create(CultureInfo.InvariantCulture, $"must be at most {length:N0} characters long, not {value.Length:N0}"));

        void Hexadecimal(string value, int length, string field) => check.That(
            value.Length == length && value.All(char.IsAsciiHexDigitLower),
            field,
            $"must be {length} lower-case hexadecimal digits");
    }

    private static bool IsUsablePath(string path)
    {
        if (path.AsSpan().IndexOfAny(Path.GetInvalidPathChars()) >= 0)
            return false;

        try
        {
            Path.GetFullPath(path);
            return true;
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }

    /// <summary>These settings, with the entries that the text names replaced.</summary>
    public Settings OverriddenBy(string file, string json)
    {
        // Some editors on Windows begin a file with a byte-order mark, which says nothing that UTF-8 needs said.
        if (json.StartsWith('\uFEFF'))
            json = json[1..];

        var merged = JsonNode.Parse(ConfigJson.Write(this))!;
        json = WithoutUnknownEntries(file, json, merged.AsObject().Select(entry => entry.Key).ToHashSet());

        // Read on its own first, so that a mistake is reported with its line in the file that has it.
        ConfigJson.Read<Settings>(file, json);

        foreach (var (name, value) in JsonNode.Parse(json)!.AsObject())
            merged[name] = value?.DeepClone();
        return ConfigAssets.Parse<Settings>(file, merged.ToJsonString());
    }

    /// <exception cref="ConfigException">The shipped file or the overriding one is broken.</exception>
    public static Settings Load()
    {
        var shipped = ConfigAssets.Load<Settings>("settings");
        var file = Machine.Files.PathOf(OverrideFile);
        try
        {
            return Machine.Files.ReadText(OverrideFile, MaxFileBytes) is { } json ? shipped.OverriddenBy(file, json) : shipped;
        }
        catch (IOException error)
        {
            throw new ConfigException(file, "", $"cannot be read: {error.Message}", error);
        }
    }

    internal static void Forget() => s_Current = null;
}
