/*
 * Carries one mission's key with its mutable count and flags; the parameterless constructor leaves
 * the key empty.
 */
namespace Kavro.Services.Missions;

/// <summary>Today's progress in one mission.</summary>
public sealed class MissionData(string keyName)
{
    public string KeyName = keyName;
    public int Value;
    public bool IsClaimed;
    public bool IsDone;

    public MissionData()
        : this("")
    {
    }
}
