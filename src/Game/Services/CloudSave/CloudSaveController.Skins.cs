/*
 * Moves the player's skins between the game's transfer object and the cloud variables, where each
 * list is JSON text and the themes are split into chunks. SaveAdditionalData and
 * LoadAdditionalData both end in Write, which sets the variables but does not submit them; that
 * takes a separate SubmitSaveCloudData. Unreadable cloud skins come back as null, the same as
 * missing ones.
 */
using System.Text.Json;
using Kavro.Data.Transfer;

namespace Kavro.Services.CloudSave;

public sealed partial class CloudSaveController
{
    /// <summary>
    /// Five variables of six give room for 30 themes. Write and the list in LoadAdditionalData must
    /// name the same variables in the same order.
    /// </summary>
    private const int ThemesPerVariable = 6;

    /// <summary>Up to <paramref name="count"/> entries as a JSON array, which is empty past the list's end.</summary>
    public static string GetRangeSafe<T>(List<T> list, int index, int count) =>
        NumberFormatter.JsonSerialize(list.Skip(index).Take(count).ToList());

    public void SaveAdditionalData() => Write(new DataLoadController.AdditionalData(PlayerSecret));

    /// <returns>Null when the cloud has no skins, or none that can be read.</returns>
    public DataLoadController.AdditionalData? LoadAdditionalData()
    {
        // Write fills all five, using an empty JSON array where the themes run out, so a blank one
        // means that skins were not fully written.
        string[] themes =
        [
            CloudVariables.unlockedTheme, CloudVariables.unlockedTheme2, CloudVariables.unlockedTheme3,
            CloudVariables.unlockedTheme4, CloudVariables.unlockedTheme5,
        ];

        // A cloud that no computer has mirrored skins to yet has none, which is no fault.
        if (themes.Append(CloudVariables.unlockedBall).Append(CloudVariables.unlockedTube).Any(string.IsNullOrEmpty))
            return null;

        try
        {
            var data = new DataLoadController.AdditionalData
            {
                currentBallType = CloudVariables.currentBallType,
                currentTubeType = CloudVariables.currentTubeType,
                currentThemeType = (ThemeType)CloudVariables.currentThemeType,
                unlockedBall = ReadIds(CloudVariables.unlockedBall),
                unlockedTube = ReadIds(CloudVariables.unlockedTube),
                unlockedTheme = [.. themes.SelectMany(ReadIds).Select(id => (ThemeType)id)],
            };
            // Reached only after every list has parsed, so a broken save is not partly rewritten.
            // The themes are packed six to a variable again, however they were split before.
            Write(data);
            return data;
        }
        catch (JsonException error)
        {
            Log.Warning($"The skins in the cloud save cannot be read, so the local ones are kept: {error.Message}".ReplaceLineEndings(" "));
            return null;
        }
    }

    /// <summary>
    /// The JSON text null parses without an error but yields no list; throwing JsonException sends
    /// it down the same path as malformed text.
    /// </summary>
    private static List<int> ReadIds(string json) =>
        JsonSerializer.Deserialize(json, GameJsonTypes.Default.ListInt32) ?? throw new JsonException("A list of skins is missing.");

    private static void Write(DataLoadController.AdditionalData data)
    {
        CloudVariables.currentBallType = data.currentBallType;
        CloudVariables.currentTubeType = data.currentTubeType;
        CloudVariables.currentThemeType = (int)data.currentThemeType;
        CloudVariables.unlockedBall = NumberFormatter.JsonSerialize(data.unlockedBall);
        CloudVariables.unlockedTube = NumberFormatter.JsonSerialize(data.unlockedTube);
        CloudVariables.unlockedTheme = Themes(0);
        CloudVariables.unlockedTheme2 = Themes(1);
        CloudVariables.unlockedTheme3 = Themes(2);
        CloudVariables.unlockedTheme4 = Themes(3);
        CloudVariables.unlockedTheme5 = Themes(4);

        // With 8 themes, chunk 0 holds entries 0 to 5, chunk 1 holds entries 6 and 7, and chunks 2
        // to 4 are empty arrays.
        string Themes(int chunk) => GetRangeSafe(data.unlockedTheme, chunk * ThemesPerVariable, ThemesPerVariable);
    }
}
