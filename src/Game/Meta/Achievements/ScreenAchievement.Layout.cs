namespace Kavro.Meta.Achievements;

public sealed partial class ScreenAchievement
{
    public static SceneObject Build()
    {
        var (back, template) = (Kit.BackButton(), AchievementItemUI.Build());
        // Narrow, since it counts no further than the goals, which leaves the long title its room.
        var tally = Kit.Pill(Icons.Get("sports-medal"), out var amount, 240);
        return EffectUI.Fading(Kit.Page("Achievements", Kit.Scroll(Kit.Column(template)), back, tally))
            .With(new ScreenAchievement
            {
                itemTemplate = template,
                txtAchievementAmount = amount,
                goldTarget = tally.Children[^1],
                btnClose = back,
            });
    }
}
