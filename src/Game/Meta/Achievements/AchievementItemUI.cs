/*
 * Draws one achievement from the configuration and the player's saved progress, and pays its
 * reward. The row stores only its index and looks up the rest at each read, so the index must be
 * set before UpdateItem or a click. A claim changes the player's data first, then redraws this
 * row, and then has ScreenAchievement sort the list and show the coins.
 */
namespace Kavro.Meta.Achievements;

/// <summary>The row of one achievement.</summary>
public sealed partial class AchievementItemUI : _BaseBehaviour
{
    private const float OpenSpacing = 6;
    private const float ClaimedSpacing = 22;

    /// <summary>The achievement's place in the configuration's list.</summary>
    public int index;

    public required SceneObject progressingPanel;
    public required SceneObject donePanel;
    public required Button btnClaim;
    public required Button btnGo;
    public required Image medal;
    public required Image sign;
    public required Label txtReward;
    public required Label txtTitle;
    public required Label txtDescription;
    public required Label txtProgress;
    public required Slider progressBar;
    public required LayoutGroup layout;

    /// <summary>
    /// Without a save the comparison is null == true, which is false, so an untouched achievement
    /// counts as unclaimed.
    /// </summary>
    public bool IsClaimed => Save?.IsClaimed(index) == true;

    /// <summary>
    /// Rows of one type share their progress: at 20, a goal of 10 is reached and a goal of 50 is
    /// not.
    /// </summary>
    public bool IsReached => Progress >= Config.target.amount;

    private AchievementConfig Config => GameConfig.achievementData.GetConfig(index);

    /// <summary>Shared by every achievement of the type; null until the player has made some progress.</summary>
    private AchievementSaveData? Save => PlayerData.GetAchievementData(Config.target.type);

    private int Progress => Save?.progress ?? 0;

    /// <summary>Whether the row goes first, which it does while its reward is waiting.</summary>
    public bool OrderItem() => !IsClaimed && IsReached;

    public void UpdateItem()
    {
        var (config, goal, isClaimed) = (Config, Config.target.amount, IsClaimed);
        medal.Sprite = AchievementArt.MedalOf(GameConfig.achievementData.StepOf(index));
        sign.Sprite = AchievementArt.SignOf(config.target.type);
        // The player's culture decides the capitals, as in Turkish, where i becomes İ.
        txtTitle.Text = LocalizationWrapper.GetTranslation(config.title).ToUpper(PlayerData.GetLocalizeCultureInfo());
        txtDescription.Text = LocalizationWrapper.GetTranslation(config.Description, goal)
            .Replace(AchievementConfig.Placeholder, $"{goal}");
        txtProgress.Text = $"{Progress}/{goal}";
        // The cap keeps the bar at 1 once progress passes the goal, and the cast avoids integer
        // division: 30 of 50 gives 0.6. The goal must be above zero.
        progressBar.Value = (float)Math.Min(Progress, goal) / goal;
        txtReward.Text = $"{config.rewardAmount}";
        if (isClaimed)
            txtTitle.Color = txtDescription.Color = Color.White;

        layout.Spacing = isClaimed ? ClaimedSpacing : OpenSpacing;
        SetActive(progressBar, !isClaimed);
        SetActive(progressingPanel, !isClaimed);
        SetActive(donePanel, isClaimed);
        // At most one of Go, Claim and the done panel shows. With a goal of 50, progress of 30
        // shows Go, 50 shows Claim, and a claimed row shows the panel.
        SetActive(btnGo, !isClaimed && !IsReached);
        SetActive(btnClaim, OrderItem());
    }

    public void OnClaimClick()
    {
        if (!OrderItem())
            return;

        // The gold comes first: the claim saves the player's record, and the two belong in one save.
        PlayerData.money += Config.rewardAmount;
        PlayerData.ClaimAchievement(Config, index);
        // Raised after the gold is added, so that listeners read the new total.
        EventController.RaiseEvent(EventList.GamePlay.UPDATE_MONEY);
        UpdateItem();
        GroupScreen.ScreenAchievement.OrderItem();
        GroupScreen.ScreenAchievement.ShowReward(Config.rewardAmount);
        Services.PushEvent(new ClickBtnClaimAchievement(index));
    }

    public void OnGoClick()
    {
        GroupScreen.ScreenAchievement.Hide();
        // The two flags are tested separately, so one achievement may close the home screen, open
        // the shop, do both or do neither.
        if (Config.IsDoInGamePlay)
            GroupScreen.ScreenHome.Hide();
        if (Config.IsDoInShop)
            GameController.OnClickShop();
    }

    protected override void OnStart()
    {
        btnClaim.OnClick.Add(OnClaimClick);
        btnGo.OnClick.Add(OnGoClick);
    }
}
