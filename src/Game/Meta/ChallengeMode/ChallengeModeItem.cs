/*
 * Works out a card's state from the player's level and two saved lists, shows the matching group
 * and handles its button. Init must run before ReloadData, as it supplies the level, cost and
 * reward that the rest reads. No state is stored, so whatever changes the level or the lists has
 * to call ReloadData for the card to follow.
 */
namespace Kavro.Meta.ChallengeMode;

/// <summary>The card of one challenge. It is locked, for sale, ready to play, or won and on offer for an advertisement.</summary>
public sealed partial class ChallengeModeItem : _BaseBehaviour
{
    /// <summary>What every card shows once it is no longer locked.</summary>
    public required SceneObject groupGeneric;

    public required Image emblem;
    public required Label txtLevelID;

    public required SceneObject groupLocked;
    public required Label txtLockedCompleteLevel;

    public required SceneObject groupUnlock;
    public required Label txtUnlockCost;
    public required Label txtUnlockReward;
    public required Button btnUnlock;

    public required SceneObject groupReadyToPlay;
    public required Label textReadyToPlayReward;
    public required Button btnPlay;

    public required SceneObject groupPlayAgain;
    public required Button btnPlayAgain;

    private int m_LevelID;
    private int m_LevelUnlock;
    private int m_Cost;
    private int m_Reward;

    /// <summary>
    /// Reaching the level is enough: with m_LevelUnlock at 10, a player at 9 is locked out and one
    /// at 10 is not.
    /// </summary>
    public bool IsLocked => PlayerData.unlockLevel < m_LevelUnlock;

    public bool IsNeedUnlock => !IsLocked && !IsBought;

    public bool IsReadyToPlay => !IsLocked && IsBought && IsPaid;

    /// <summary>
    /// Bought but absent from the paid list, which is what separates a replay for an advertisement
    /// from a paid try.
    /// </summary>
    public bool IsPlayAgain => !IsLocked && IsBought && !IsPaid;

    private bool IsBought => PlayerData.listChallengeModeLevelsUnlocked.Contains(m_LevelID);

    private bool IsPaid => PlayerData.listChallengeModeLevelsPaid.Contains(m_LevelID);

    /// <summary>
    /// Sets values and texts but adds no click handlers, so a second call would not double the
    /// clicks.
    /// </summary>
    public void Init(ChallengeModeData data)
    {
        (m_LevelID, m_LevelUnlock, m_Cost, m_Reward) = (data.levelID, data.levelUnlock, data.cost, data.reward);
        emblem.Sprite = ChallengeArt.ShieldOf(m_LevelID);
        txtLevelID.Text = $"{m_LevelID}";
        LocalizationWrapper.Translation(txtLockedCompleteLevel, "LEVEL", suffix: $" {m_LevelUnlock}");
        txtUnlockCost.Text = $"{m_Cost}";
        txtUnlockReward.Text = $"{m_Reward}";
    }

    public void ReloadData()
    {
        HideAllGroups();
        groupGeneric.SetActive(!IsLocked);
        textReadyToPlayReward.Text = $"{m_Reward}";
        // The three tests exclude one another, and when none holds the card is locked.
        var group = IsNeedUnlock ? groupUnlock
            : IsReadyToPlay ? groupReadyToPlay
            : IsPlayAgain ? groupPlayAgain
            : groupLocked;
        group.SetActive(true);
        ShowMoney();
    }

    /// <summary>A price that the gold cannot pay is drawn on a button that is off, as a tap on it buys nothing.</summary>
    public void ShowMoney() => btnUnlock.Interactable = PlayerData.money >= m_Cost;

    public void HideAllGroups()
    {
        foreach (var group in new[] { groupLocked, groupUnlock, groupReadyToPlay, groupPlayAgain })
            group.SetActive(false);
    }

    public void OnUnlockClick()
    {
        // Tested again at the click: after a purchase IsNeedUnlock is false, so a second tap
        // cannot charge twice.
        if (!IsNeedUnlock || PlayerData.money < m_Cost)
            return;

        Services.PushEvent(new ChallengeUnlock($"{m_LevelID}"));
        PlayerData.money -= m_Cost;
        PlayerData.listChallengeModeLevelsUnlocked.Add(m_LevelID);
        // Joins both lists at once, so the card goes straight from for sale to ready to play.
        PlayerData.listChallengeModeLevelsPaid.Add(m_LevelID);
        // Raised after the deduction. PopupChallengeMode answers by updating its gold and every
        // buy button: with 500 gold, paying 300 turns off another card that costs 300.
        EventController.RaiseEvent(EventList.GamePlay.UPDATE_MONEY);
        // Comes after the gold and both lists have changed, so that a save made now holds the
        // payment together with what it bought.
        EventController.RaiseEvent(EventList.GamePlay.SAVE_DATA);
        // The money event refreshes buttons but not groups, so the card switches its own group
        // here.
        ReloadData();
    }

    public void OnPlayClick()
    {
        if (!IsReadyToPlay)
            return;

        Services.PushEvent(new ChallengePlay($"{m_LevelID}"));
        StartLevel();
    }

    public void OnPlayAgain()
    {
        // The level starts in the callback handed to the advertisement, not on the tap itself.
        if (IsPlayAgain)
            Services.ShowRewardAds(OnWatched, isResetInterCD: true);

        void OnWatched()
        {
            Services.PushEvent(new SraPosition("challenge_play_again"));
            StartLevel();
        }
    }

    public void StartLevel()
    {
        // Both values are set before the level starts, so they are in place when GameController
        // runs.
        Game.isInChallengeMode = true;
        Game.challengeModeLevel = m_LevelID;
        GameController.StartLevel();
        GroupPopup.PopupChallengeMode.Hide();
        GroupScreen.ScreenHome.Hide();
    }

    protected override void OnCreate()
    {
        btnUnlock.OnClick.Add(OnUnlockClick);
        btnPlay.OnClick.Add(OnPlayClick);
        btnPlayAgain.OnClick.Add(OnPlayAgain);
    }
}
