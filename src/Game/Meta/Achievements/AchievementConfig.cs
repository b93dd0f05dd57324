namespace Kavro.Meta.Achievements;

public sealed class AchievementConfig
{
    /// <summary>A term.</summary>
    public string title = "";

    public string description = "";

    /// <summary>In gold.</summary>
    public int rewardAmount;

    public AchievementTarget target = new();

    public bool IsDoInShop => target.type == AchievementType.UnlockItem;

    public bool IsDoInGamePlay => !IsDoInShop;
}
