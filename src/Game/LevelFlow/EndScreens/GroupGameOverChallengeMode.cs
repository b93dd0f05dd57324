namespace Kavro.LevelFlow.EndScreens;

/// <summary>The end of a challenge: its reward, and the way back to the list of challenges.</summary>
public sealed partial class GroupGameOverChallengeMode : _BaseBehaviour
{
    public required Label txtReward;
    public required Button btnNext;

    private int m_Reward;

    public void Show()
    {
        m_Reward = GameConfig.challengeModeConfig.GetLevelByLevelID(Game.challengeModeLevel).reward;
        txtReward.Text = $"{m_Reward}";
        SetActive(true);
    }

    public void Hide() => SetActive(false);

    public void OnBtnNextClick()
    {
        var list = GroupPopup.PopupChallengeMode;
        EventController.RaiseEvent(EventList.GamePlay.ADD_MONEY, new EventParam(this, (long)m_Reward, list.iconGold));

        // The fee for a challenge with bars buys one win.
        if (Game.IsInLockMultiTube)
            PlayerData.listChallengeModeLevelsPaid.Remove(Game.challengeModeLevel);

        Game.isInChallengeMode = false;
        Hide();
        GameController.confetti.StopEffect(false);
        GroupScreen.ScreenHome.Show();
        list.Show();
        GameController.StartLevel();
    }

    protected override void OnCreate() => btnNext.OnClick.Add(OnBtnNextClick);
}
