using System.Text.Json;

namespace Kavro.Meta.GiftCodes;

/// <summary>What the server says that a code is worth. A member that is not positive gives nothing.</summary>
/// <param name="Level">The level to jump to, counted from 1.</param>
public readonly record struct GiftCodeReward(long Gold, int Level)
{
    // Far beyond any honest gift, and far enough below the end of its type for the player to go on earning.
    private const long MostGold = 1_000_000_000;

    /// <returns>Null for a text that is no JSON object, or whose gold or level is no whole number within bounds.</returns>
    public static GiftCodeReward? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            return root.ValueKind == JsonValueKind.Object
                && Member(root, "gold") is <= MostGold and var gold
                && Member(root, "level") is <= PlayerSecret.MaxPlausibleLevel and var level
                ? new GiftCodeReward(Math.Max(0, gold), (int)Math.Max(0, level))
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static long? Member(JsonElement root, string name)
    {
        if (!root.TryGetProperty(name, out var member))
            return 0;
        return member.ValueKind == JsonValueKind.Number && member.TryGetInt64(out var value) ? value : null;
    }
}
