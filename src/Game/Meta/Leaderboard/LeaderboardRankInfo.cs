namespace Kavro.Meta.Leaderboard;

/// <summary>Says what share of the players reach a rank.</summary>
public sealed class LeaderboardRankInfo : Component
{
    public required Label m_ProgressTxt;
    public required float m_Percent;

    protected override void OnStart() =>
        LocalizationWrapper.Translation(m_ProgressTxt, "Top", suffix: FormattableString.Invariant($" {m_Percent}%"));
}
