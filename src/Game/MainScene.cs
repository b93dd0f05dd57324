using Kavro.Data.Transfer;
using Kavro.LevelFlow.Sound;
using Kavro.Meta.DailyPuzzle;
using Kavro.Meta.Leaderboard;
using Kavro.Meta.LevelRace;
using Kavro.Platform.Outside;
using Kavro.Platform.Outside.Saves;
using Kavro.Platform.Storage;
using Kavro.Services.ABTests;
using Kavro.Services.CloudSave;
using Kavro.Services.Consent;
using Kavro.Services.Notifications;
using Kavro.Services.Remote;

namespace Kavro;

/// <summary>The one place where the scene is put together, in dispatch order.</summary>
public static partial class MainScene
{
    /// <summary>Builds the scene and brings it to life. <see cref="Machine"/> must be set up first.</summary>
    /// <param name="services">Replaces the shipped services configuration.</param>
    /// <exception cref="ConfigException">A configuration file is broken. Nothing has run yet, so no save was touched.</exception>
    public static void Load(ServicesConfig? services = null)
    {
        FinishPreparing();
        Settings.Current = Settings.Load();
        if (Settings.Current.CloudSaveFolder is not "" and var cloudFolder)
            OutsideServices.Current.CloudSave = new FolderCloudSave(new DataFolder(Path.Combine(Machine.DataFolder, cloudFolder)));

        services ??= ServicesConfig.Load();
        Offers.PlayAds = !services.IsNoAds;

        var notice = ServiceNotice.Build();
        var camera = new Camera { Background = Color.Hex(0x10163A) }.OnObject("Main Camera");
        var levelFlow = GameController.Build(camera, out var levelViews);

        // The event controller comes last: creating it starts the game, and every view has to exist by then.
        Scene.Load(
            ModuleController.Build(),
            camera,
            levelViews,
            new AutoSolve().OnObject("Solver"),
            GroupScreen.Build(),
            GroupPopup.Build(),
            GroupEffect.Build(),
            GroupAdsLoading.Build(),
            GroupLoading.Build(),
            notice,
            new SaveWatch { notice = notice }.OnObject("Save Watch"),
            TestAdsView.Build(),
            ConsentController.Build(),
            StaticControllers(new ServicesController { config = services, notice = notice }),
            SceneControllers(levelFlow));
    }

    /// <summary>The controllers that last the whole run. They get every call before the scene's own.</summary>
    private static SceneObject StaticControllers(ServicesController services)
    {
        var controllers = new SceneObject(
            "Controllers",
            services.OnObject("Services Controller"),
            new DataController { baseGameConfig = TakeBaseGameConfig(), gameResources = new GameResources() }
                .OnObject("Data Controller"),
            new DataLoadController().OnObject("Data Load Controller"));
        return new StaticObjectsContainer { staticControllersParent = controllers.Transform }
            .OnObject("Static Objects", controllers);
    }

    private static SceneObject SceneControllers(GameController levelFlow) => new EventController().OnObject(
        "Event Controller",
        ABTestController.Build(),
        new RemoteController().OnObject("Remote Controller"),
        new AdsController().OnObject("Ads Controller"),
        levelFlow,
        SoundController.Build(),
        new DailyPuzzleController().OnObject("Daily Puzzle Controller"),
        new FakeLeaderboardController { dataConfig = FakeLeaderboardDataConfig.Load() }.OnObject("Leaderboard Controller"),
        new LevelRaceController().OnObject("Level Race Controller"),
        new GiftCodeController().OnObject("Gift Code Controller"),
        new NotificationController().OnObject("Notification Controller"),
        new CloudSaveController().OnObject("Cloud Save Controller"),
        new CheatCodeController().OnObject("Debug Commands"),
        new PopupController().OnObject("Popup Controller"));
}
