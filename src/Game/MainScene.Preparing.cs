using System.Security.Cryptography;
using Kavro.LevelFlow.Sound;
using Kavro.Meta.Leaderboard;
using Kavro.Meta.LevelRace;
using Kavro.Services.Analytics;
using Kavro.Services.Missions;

namespace Kavro;

public static partial class MainScene
{
    private static Task? s_Preparing;
    private static Task<BaseGameConfig>? s_BaseGameConfig;

    /// <summary>
    /// Starts, on workers, what <see cref="Load"/> will need that can be had without the scene, meant for while the window
    /// opens: how to read the assets and the save, the sounds, the crypto library of the save, the home screen's icons, and the
    /// main configuration, which comes from its files alone. Nothing of it can be seen, and a fault is raised where it always
    /// was: the configuration's where it is used, the icons' where they are painted, and that of the rest when
    /// <see cref="Load"/> does the same work again.
    /// </summary>
    public static void Prepare()
    {
        var config = s_BaseGameConfig = Task.Run(() =>
        {
            Quietly(PrepareConfigJson);
            return BaseGameConfig.Load();
        });
        var work = Task.WhenAll(
            Task.Run(() => Quietly(() =>
            {
                PrepareRecordJson();
                SoundController.MakeClips();
                _ = MD5.HashData([]);
                using var aes = Aes.Create();
                aes.Key = new byte[32];
                _ = aes.EncryptCbc(new byte[16], new byte[16]);
            })),
            Task.Run(() => Quietly(() => Icons.Prepare(ScreenHome.ButtonIcons))));

        // What the workers made lasts the whole run. Collected while the main thread is busy in the window's drivers, it is
        // aged at no cost to the start, and the first collection that the scene sets off has that much less to go through.
        s_Preparing = Task.WhenAll(work, config).ContinueWith(_ => GC.Collect(), TaskScheduler.Default);
    }

    private static void Quietly(Action work)
    {
        try
        {
            work();
        }
        catch (Exception)
        {
            // Done again where it is needed, which reports it in its own words.
        }
    }

    private static void PrepareConfigJson() => ConfigJson.Prepare(
        typeof(Settings),
        typeof(ServicesConfig),
        typeof(AdjustAnalyticEventConfig),
        typeof(BaseGameConfig),
        typeof(LevelList),
        typeof(MoveCountEntity),
        typeof(DailyChallengeConfig),
        typeof(LockModeData),
        typeof(LockModeLevelData),
        typeof(LevelDesignMoveBomb),
        typeof(Level8BallConfig),
        typeof(Level86BallsConfig),
        typeof(TorvikLevelConfig),
        typeof(ChallengeModeConfig),
        typeof(LevelRaceConfig),
        typeof(AchievementData),
        typeof(ThemeData),
        typeof(InterDelayConfig),
        typeof(DifficultyConfig),
        typeof(FakeLeaderboardDataConfig),
        typeof(List<string>));

    private static void PrepareRecordJson() => JsonRules.Prepare(
        JsonRules.Records,
        typeof(PlayerSecret),
        typeof(ServiceData),
        typeof(AnalyticSaveData),
        typeof(FakeLeaderboardDataSave),
        typeof(Dictionary<string, MissionData>),
        typeof(UserVersionData),
        typeof(UserVersion),
        typeof(DateTime?));

    // The scene is built on the main thread alone, so the workers' part is done before any of it starts.
    private static void FinishPreparing() => Interlocked.Exchange(ref s_Preparing, null)?.Wait();

    /// <exception cref="ConfigException">As <see cref="BaseGameConfig.Load"/>.</exception>
    private static BaseGameConfig TakeBaseGameConfig() =>
        Interlocked.Exchange(ref s_BaseGameConfig, null)?.GetAwaiter().GetResult() ?? BaseGameConfig.Load();
}
