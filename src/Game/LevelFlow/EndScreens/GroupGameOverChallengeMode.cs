namespace Kavro.LevelFlow.EndScreens;

/// <summary>The end of a challenge: its reward, and the way back to the list of challenges.</summary>
public sealed partial class GroupGameOverChallengeMode : _BaseBehaviour
{
    public required Label txtReward;
    public required Button btnNext;

    /// <summary>Shows the prize that the win has booked, which Claim pays.</summary>
    public void Show()
    {
        txtReward.Text = $"{GameController.LevelGiftDue}";
        SetActive(true);
    }

    public void Hide() => SetActive(false);

    public void OnBtnNextClick()
    {
        // The win has booked the prize, and used up the fee of a challenge with bars.
        var list = GroupPopup.PopupChallengeMode;
        GameController.PayLevelGift(list.iconGold);

        Game.isInChallengeMode = false;
        Hide();
        GameController.confetti.StopEffect(false);
        GroupScreen.ScreenHome.Show();
        list.Show();
        GameController.StartLevel();
    }

    protected override void OnCreate() => btnNext.OnClick.Add(OnBtnNextClick);
}
