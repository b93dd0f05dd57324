using Kavro.Data.Transfer;
using Kavro.Platform.Outside;
using Kavro.Platform.Outside.Saves;

namespace Kavro.Services.CloudSave;

/// <summary>
/// Mirrors the player's progress to the cloud. When the cloud is ahead at the start, the player chooses which save to keep;
/// until the load has succeeded and that choice is made, nothing is written.
/// </summary>
public sealed partial class CloudSaveController : _BaseController, IEventListener, IEventStart
{
    public const string LeaderboardId = "LevelLeaderboard";

    public bool cloudSaveEnabled = true;
    public bool autoSignIn = true;
    public bool autoCloudLoad = true;

    private DataLoadController.AdditionalData? m_CloudSaveAdditionalData;
    private Phase m_Phase;

    private enum Phase
    {
        NotLoaded,
        Choosing,

        /// <summary>The local save was chosen. It replaces the cloud's whole, so the two are never mixed.</summary>
        OverwriteDue,
        Mirroring,
    }

    private static ICloudSave Cloud => OutsideServices.Current.CloudSave;

    public bool IsActive() => Object.IsActive;

    public void BehaviourStart()
    {
        if (OperatingSystem.IsAndroid())
            return;

        foreach (var variable in CloudVariables.All)
            Cloud.Define(variable);
        Cloud.Initialized += OnInitialized;
        Cloud.Initialize(cloudSaveEnabled, autoSignIn, autoCloudLoad);

        ChoicePopup.buttonChooseLocal.OnClick.Add(OnClickChooseLocal);
        ChoicePopup.buttonChooseCloud.OnClick.Add(OnClickChooseCloudSave);
        ModuleController.cheatCode?.AddCheatCodeButton("Cloud Leaderboard", _ => Cloud.ShowLeaderboard(LeaderboardId));
        ModuleController.cheatCode?.AddCheatCodeButton("DELETE ALL CLOUD DATA!!!", _ => DeleteEverything());
    }

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.CloudSave.SAVE_GOLD when BeginMirroring():
                SaveDataGold();
                SubmitSaveCloudData();
                break;
            case EventList.CloudSave.SAVE_LEVEL when BeginMirroring():
                SaveDataLevel();
                SubmitSaveCloudData();
                SubmitScoreLeaderboard();
                break;
            case EventList.CloudSave.SAVE_ADDITIONAL_DATA when BeginMirroring():
                SaveAdditionalData();
                if (param.p0 is true)
                    SubmitSaveCloudData();
                break;
        }
    }

    public void SaveDataGold() => CloudVariables.gold = (int)Math.Clamp(PlayerSecret.money, 0, int.MaxValue);

    public void SaveDataLevel() => CloudVariables.level = PlayerSecret.unlockLevel;

    public void SubmitSaveCloudData() => Cloud.Save();

    public void SubmitScoreLeaderboard() => Cloud.SubmitScore(LeaderboardId, CloudVariables.level + 1L);

    private static void DeleteEverything()
    {
        foreach (var variable in CloudVariables.All)
            Cloud.Reset(variable.Key);
        Cloud.Save();
        CheatCode.ResetEverything();
    }

    /// <returns>Whether the cloud may be written to.</returns>
    private bool BeginMirroring()
    {
        if (m_Phase == Phase.OverwriteDue)
            MirrorEverything();
        return m_Phase == Phase.Mirroring;
    }

    private void MirrorEverything()
    {
        m_Phase = Phase.Mirroring;
        SaveDataGold();
        SaveDataLevel();
        SaveAdditionalData();
    }

    private void OnInitialized()
    {
        Cloud.Initialized -= OnInitialized;
        Cloud.NewValues += OnNewCloudValues;
        Cloud.LoadCompleted += OnCloudLoadComplete;
    }

    private void OnNewCloudValues() => Cloud.NewValues -= OnNewCloudValues;

    private void OnCloudLoadComplete(bool isSuccess)
    {
        // After a failure the variables hold their defaults, and any local save would look like the better one.
        if (!isSuccess)
            return;

        Cloud.LoadCompleted -= OnCloudLoadComplete;
        // An echo for whoever follows the log, at every start: nothing here is wrong.
        Log.Info("Load Data:");
        Log.Info($"Level: {CloudVariables.level}");
        Log.Info($"Gold: {CloudVariables.gold}");
        Log.Info("Unlocked Ball: " + CloudVariables.unlockedBall);
        Log.Info("Unlocked Tube: " + CloudVariables.unlockedTube);
        Log.Info("unlocked Theme: " + CloudVariables.unlockedTheme);
        m_CloudSaveAdditionalData = LoadAdditionalData();

        if (PlayerSecret.unlockLevel < CloudVariables.level)
        {
            OfferChoice();
            return;
        }

        MirrorEverything();
        SubmitSaveCloudData();
        SubmitScoreLeaderboard();
    }
}
