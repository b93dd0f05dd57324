using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Kavro.Meta.Leaderboard;
using Kavro.Meta.LevelRace;
using Kavro.Services.Analytics;
using Kavro.Services.Missions;
using Kavro.Services.Notifications;
using Kavro.Services.Regions;

namespace Kavro.Data.Json;

/// <summary>
/// Every type that the game and its tools read or write as JSON, worked out when the game is built: learning them by
/// reflection at the start cost about half the launch. A type missing here cannot be read or written at all, which the
/// tests find at once. The rules of each format (<see cref="JsonRules"/>, <see cref="ConfigJson"/>) come on top.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
// The configuration assets.
[JsonSerializable(typeof(AchievementData))]
[JsonSerializable(typeof(AdjustAnalyticEventConfig))]
[JsonSerializable(typeof(BaseGameConfig))]
[JsonSerializable(typeof(ChallengeModeConfig))]
[JsonSerializable(typeof(DailyChallengeConfig))]
[JsonSerializable(typeof(DifficultyConfig))]
[JsonSerializable(typeof(FakeLeaderboardDataConfig))]
[JsonSerializable(typeof(InterDelayConfig))]
[JsonSerializable(typeof(Level86BallsConfig))]
[JsonSerializable(typeof(Level8BallConfig))]
[JsonSerializable(typeof(LevelDesignMoveBomb))]
[JsonSerializable(typeof(LevelList))]
[JsonSerializable(typeof(LevelRaceConfig))]
[JsonSerializable(typeof(LockModeData))]
[JsonSerializable(typeof(LockModeLevelData))]
[JsonSerializable(typeof(LuckyWheelConfig))]
[JsonSerializable(typeof(MoveCountEntity))]
[JsonSerializable(typeof(NotificationData))]
[JsonSerializable(typeof(ServicesConfig))]
[JsonSerializable(typeof(Settings))]
[JsonSerializable(typeof(StartIOConfig))]
[JsonSerializable(typeof(ThemeData))]
[JsonSerializable(typeof(TorvikLevelConfig))]
// The records of the save.
[JsonSerializable(typeof(AnalyticSaveData))]
[JsonSerializable(typeof(DateTime?))]
[JsonSerializable(typeof(Dictionary<string, MissionData>))]
[JsonSerializable(typeof(FakeLeaderboardDataSave))]
[JsonSerializable(typeof(PlayerSecret))]
[JsonSerializable(typeof(ServiceData))]
[JsonSerializable(typeof(UserVersionData))]
[JsonSerializable(typeof(UserVersion))]
// Remote values, the answer of the location service, and the lists of the transfer and of the cloud save's skins.
[JsonSerializable(typeof(LevelStuckPoint))]
[JsonSerializable(typeof(UserLocationIP.CountryInfoIP))]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(List<List<string?>?>))]
// What only goes to the log: boards, levels, the support report and analytics' parameters.
[JsonSerializable(typeof(List<List<int>>))]
[JsonSerializable(typeof(LevelData))]
[JsonSerializable(typeof(List<Logs>))]
[JsonSerializable(typeof(Dictionary<string, object>))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(object[]))]
// Rows whose names their tables share.
[JsonSerializable(typeof(DailyPuzzleConfig.Param), TypeInfoPropertyName = "DailyPuzzleRow")]
[JsonSerializable(typeof(List<DailyPuzzleConfig.Param>), TypeInfoPropertyName = "DailyPuzzleRows")]
[JsonSerializable(typeof(MoveCountEntity.Param), TypeInfoPropertyName = "MoveCountRow")]
[JsonSerializable(typeof(List<MoveCountEntity.Param>), TypeInfoPropertyName = "MoveCountRows")]
[JsonSerializable(typeof(ThemeData.Param), TypeInfoPropertyName = "ThemeRow")]
[JsonSerializable(typeof(List<ThemeData.Param>), TypeInfoPropertyName = "ThemeRows")]
[JsonSerializable(typeof(AdjustAnalyticEventConfig.Param), TypeInfoPropertyName = "AdjustEventRow")]
[JsonSerializable(typeof(List<AdjustAnalyticEventConfig.Param>), TypeInfoPropertyName = "AdjustEventRows")]
internal sealed partial class GameJsonTypes : JsonSerializerContext
{
    /// <summary>
    /// Where the tests put the records that they make up for themselves, before anything is read or written. The game has
    /// none: each of its types is above.
    /// </summary>
    internal static List<IJsonTypeInfoResolver> Others { get; } = [];
}
