using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Kavro.Services.Remote;

/// <summary>
/// What a remote value must be for the game to take it. Each rule answers why a text cannot be taken, or null when it can.
/// Whoever runs the remote service may type anything, and a value that is taken is kept and read again at every start, so
/// a bad one would otherwise come back for good.
/// </summary>
public static class RemoteValueRules
{
    /// <summary>A remote value is a setting of a line or two; a text this long cannot be one.</summary>
    public const int MaxLength = 4096;

    /// <summary>The first level number at which a stuck point may act, and the first one it may deal.</summary>
    public const int MinStuckLevel = 1;

    /// <summary>The rules of the keys that the game reads, by key.</summary>
    public static Dictionary<string, Func<string, string?>> For(ServicesConfig config, IJsonService json)
    {
        var rules = new Dictionary<string, Func<string, string?>> { [RemoteController.StuckPointKey] = StuckPoint(json) };
        if (config.remoteCustomEventFirebase is { } customEvents)
            rules[customEvents.keyName] = Flag;
        return rules;
    }

    public static string? Length(string text) =>
        text.Length > MaxLength
            ? string.Create(CultureInfo.InvariantCulture, $"it is {text.Length:N0} characters long, longer than any setting ({MaxLength:N0})")
            : null;

    public static string? Flag(string text) => bool.TryParse(text, out _) ? null : "it is neither true nor false";

    /// <summary>Both level numbers within the save's own bounds, so that no shift of a seed can leave them.</summary>
    public static Func<string, string?> StuckPoint(IJsonService json) => text =>
    {
        LevelStuckPoint? point;
        try
        {
            point = json.FromJson<LevelStuckPoint>(text);
        }
        catch (JsonException error)
        {
            return "it cannot be read: " + OneLine(error.Message);
        }

        // A null stands for no value, which leaves the saved one as it is.
        return point switch
        {
            null => null,
            { dataLevel: < MinStuckLevel or > Plausible.MaxLevel } or { levelIndex: < MinStuckLevel or > Plausible.MaxLevel } =>
                $"dataLevel and levelIndex must be from {MinStuckLevel} to {Plausible.MaxLevel}",
            { isDefault: not (0 or 1) } => "isDefault must be 0 or 1",
            _ => null,
        };
    };

    /// <summary>A message that holds whatever it quotes to one short line.</summary>
    public static string OneLine(string message)
    {
        const int MaxMessage = 200;
        if (message.Length <= MaxMessage)
            return Printable(message);

        // A cut between the halves of a pair would leave half a character.
        var cut = char.IsHighSurrogate(message[MaxMessage - 1]) ? MaxMessage - 1 : MaxMessage;
        return Printable(message[..cut]) + "…";
    }

    private static string Printable(string text)
    {
        var line = new StringBuilder(text);
        for (var i = 0; i < line.Length; i++)
        {
            if (char.IsControl(line[i]))
                line[i] = ' ';
        }

        return line.ToString();
    }
}
