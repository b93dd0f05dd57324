namespace Kavro.Meta.Achievements;

/// <summary>The long-running goals: first those to claim, then those under way, then those that are done with.</summary>
public sealed partial class ScreenAchievement : ScreenUI
{
    public required AchievementItemUI itemTemplate;

    /// <summary>The goals reached, claimed or not, out of all.</summary>
    public required Label txtAchievementAmount;

    /// <summary>Where claimed gold flies. Its counter covers the tally for that moment.</summary>
    public required SceneObject goldTarget;

    /// <summary>In the order of the configuration, whatever their order on the screen.</summary>
    public List<AchievementItemUI> listItem = [];

    private bool m_IsCreatedItem;

    public override void Show()
    {
        base.Show();
        SetupItem();

        // Whatever waits to be claimed is at the top.
        Object.Find<ScrollView>()!.ScrollTo(0);
    }

    public void SetupItem()
    {
        CreateItem();
        UpdateItem();
        txtAchievementAmount.Text = $"{listItem.Count(item => item.IsReached)}/{listItem.Count}";
    }

    public void CreateItem()
    {
        if (m_IsCreatedItem)
            return;

        m_IsCreatedItem = true;
        for (var index = 0; index < GameConfig.achievementData.listConfig.Count; index++)
        {
            var item = CloneHelper.Clone<AchievementItemUI>(itemTemplate, itemTemplate.Object.Parent);
            item.index = index;
            listItem.Add(item);
        }

        itemTemplate.SetActive(false);
    }

    public void UpdateItem()
    {
        foreach (var item in listItem)
            item.UpdateItem();
        OrderItem();
    }

    /// <summary>A claimed row leaves for the end of the list at once, so the coins are all that shows what it paid.</summary>
    public void ShowReward(long gold) =>
        GameController.GroupEffect.EffectCoinClaim.SpawnEffect(gold, PlayerData.money, target: goldTarget);

    public void OrderItem()
    {
        foreach (var (place, item) in listItem.OrderBy(item => item.IsClaimed).ThenByDescending(item => item.OrderItem()).Index())
            item.Object.SiblingIndex = place;
    }
}
