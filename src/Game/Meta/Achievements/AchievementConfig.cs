namespace Kavro.Meta.Achievements;

/// <summary>One achievement: its goal, its texts and its reward.</summary>
public sealed class AchievementConfig : IValidatedConfig
{
    /// <summary>Stands for the goal in a description's term, so that one translation serves every step.</summary>
    public const string Placeholder = "&&param";

    /// <summary>A term.</summary>
    public string title = "";

    /// <summary>In English, with the goal written out.</summary>
    public string description = "";

    /// <summary>In gold.</summary>
    public int rewardAmount;

    public AchievementTarget target = new();

    public bool IsDoInShop => target.type == AchievementType.UnlockItem;

    public bool IsDoInGamePlay => !IsDoInShop;

    /// <summary>The term of the description.</summary>
    public string Description => description.Replace($"{target.amount}", Placeholder);

    public void Validate(ConfigCheck check)
    {
        check.That(rewardAmount >= 0, nameof(rewardAmount), "must not be negative");
        check.In(nameof(target)).That(target.amount > 0, nameof(target.amount), "must be above 0");
    }
}
