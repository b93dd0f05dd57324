using Kavro.Services.ABTests;

namespace Kavro.Data;

/// <summary>Loads the player's record and the version history at start-up, and writes both back whole at every save.</summary>
public sealed class DataController : BaseBehaviour, IController, IEventListener, IEventAwake, IEventStart
{
    public const string PLAYER_DATA_KEY = "PlayerData";

    // The last A/B test that shipped before there was a version history.
    private const int LastTestWithoutHistory = 20240103;

    public required BaseGameConfig baseGameConfig;
    public required GameResources gameResources;

    private PlayerSecret? m_PlayerSecret;
    private IDataService? m_DataService;
    private bool m_IsSaveHeld;

    public static ServicesController ServicesController => SingleFind<ServicesController>();

    public static GameController GameController => SingleFind<GameController>();

    public PlayerSecret PlayerSecret => m_PlayerSecret ??= Pool.Get<PlayerSecret>();

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Object.IsActive;

    public void BehaviourAwake() => InitData();

    public void BehaviourStart() { }

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.GamePlay.START_LEVEL or EventList.GamePlay.SAVE_DATA:
                SaveData();
                break;
            case EventList.GamePlay.APPLY_AB_TEST:
                PlayerSecret.InitAchievement();
                PlayerSecret.SetDefaultSoundAndVibrate();
                break;
        }
    }

    public void InitData()
    {
        UpdatePool();
        m_DataService = ServicesController.DataSecure();
        LoadData(m_DataService);
    }

    public void UpdatePool()
    {
        Pool.Set(baseGameConfig);
        Pool.Set(gameResources);
    }

    public void SaveData()
    {
        // Before the load there is only a blank record, which must never be written over the player's.
        if (m_DataService is null || m_IsSaveHeld || Pool.Get<Game>().isDebugReset)
            return;

        m_DataService.SetObject(PLAYER_DATA_KEY, PlayerSecret);
        m_DataService.SetObject(UserVersionData.KEY, Pool.Get<UserVersionData>());
        m_DataService.Save();
    }

    /// <summary>Stores changes that belong together in one save, whatever saves they ask for on the way.</summary>
    public void SaveTogether(Action changes)
    {
        m_IsSaveHeld = true;
        try
        {
            changes();
        }
        finally
        {
            m_IsSaveHeld = false;
        }

        SaveData();
    }

    /// <summary>Starts the player afresh. The version history stays.</summary>
    public void ResetData()
    {
        m_PlayerSecret = new PlayerSecret();
        m_PlayerSecret.AfterInit();
        Pool.Set(m_PlayerSecret);
    }

    /// <summary>Does nothing: the services keep the server's time, and the player's record holds none of it.</summary>
    public void CheckTimeServer()
    {
    }

    /// <summary>Does nothing: <see cref="PlayerSecret.AfterInit"/> has repaired the record by the time anybody can ask.</summary>
    public void ValidateData()
    {
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            SaveData();
    }

    protected override void OnQuit() => SaveData();

    private void LoadData(IDataService store)
    {
        m_PlayerSecret = store.GetObject(PLAYER_DATA_KEY, new PlayerSecret());
        Pool.Set(m_PlayerSecret);
        Pool.Set(store.GetObject(UserVersionData.KEY, Pool.Get<UserVersionData>()));
        InitUserVersionData(store);
        m_PlayerSecret.AfterInit();
        InitPlayerSecretData();
    }

    // An install that is older than the history gives itself away by the A/B test it was last in.
    private void InitUserVersionData(IDataService store)
    {
        var history = Pool.Get<UserVersionData>();
        history.listInfo.RemoveAll(info => info is null);
        if (!history.IsEmpty())
            return;

        var tests = ServicesController.config.GetListAbTestConfig();
        var forced = store.GetString(ABTestController.FORCE_SET_KEY, ABTestController.NO_FORCE_SET);
        var lastTest = tests.FindLast(test => test.KeyName == forced)
            ?? tests.FindLast(test => ServicesController.ABTest().HasValue(test.KeyName));
        if (lastTest is { Date: <= LastTestWithoutHistory })
            history.AddUserVersion(new UserVersion("17.0.0", "AB_20231224_v620", isOverride: false));
    }

    private void InitPlayerSecretData()
    {
        if (PlayerSecret.undoCount < 0)
            PlayerSecret.undoCount = baseGameConfig.numberUndoStart;
        PlayerSecret.DropUnknownSkins(gameResources);
    }
}
