namespace Kavro.Data.Player;

/// <summary>The player's count for one type of achievement, and the achievements of that type already claimed.</summary>
public sealed class AchievementSaveData
{
    public AchievementType type;
    public int progress;
    public List<AchievementClaimData> listClaimData = [];

    public bool IsClaimed(int index) => FindClaim(index) is { isClaimed: true };

    public void Claim(int index)
    {
        if (FindClaim(index) is { } claim)
            claim.isClaimed = true;
        else
            listClaimData.Add(new AchievementClaimData { index = index, isClaimed = true });
    }

    private AchievementClaimData? FindClaim(int index) => listClaimData.Find(claim => claim.index == index);
}
